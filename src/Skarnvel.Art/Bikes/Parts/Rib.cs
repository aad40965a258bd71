using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>A cross-section of creased bodywork: three heights, and how far out it reaches at each.</summary>
/// <param name="Lean">How far its top stands ahead of its bottom.</param>
internal readonly record struct Rib(
    float Z, float Bottom, float Shoulder, float Top, float BottomX, float ShoulderX, float TopX, float Lean = 0)
{
    public Vector3[] Ring(float rounding)
    {
        var rib = this;
        var outline = Outlines.Symmetric(
            new(BottomX, Bottom),
            new(ShoulderX, Shoulder),
            new(TopX, float.Lerp(Shoulder, Top, 0.82f)),
            new(0, Top));
        return [.. outline.Rounded(rounding)
            .Select(p => new Vector3(p, rib.Z + rib.Lean * (p.Y - rib.Bottom) / (rib.Top - rib.Bottom)))];
    }
}
