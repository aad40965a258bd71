using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Bikes.Parts.Drafting;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>Saddles, and the small things that sit beside them on top of a bike.</summary>
internal static class Seats
{
    public static Surface Tan { get; } = Plastic(0x8A5530, 0.45f);

    public static Surface Oxblood { get; } = Plastic(0x55261E, 0.45f);

    /// <summary>A cushion through its sections, from the back to the front.</summary>
    public static Geometry Pad(Surface cover, params (float Z, float Width, float Bottom, float Top)[] sections) =>
        Loft(sections.Select(s => new Station(s.Z, s.Width, s.Bottom, s.Top, 3.4f, 0.08f)), 16, 3).Paint(cover);

    /// <summary>Adds seams across a cushion.</summary>
    public static Geometry Ribbed(this Geometry pad, float from, float to)
    {
        const float Pitch = 55;
        var seam = pad.Corners[0].Surface.Shaded(0.45f);
        return pad.Add([.. Enumerable.Range(0, (int)((to - from) / Pitch) + 1).Select(i => from + i * Pitch)
            .Select(z => pad.Decal(View.Top, Outlines.Rect(-300, z, 300, z + 6), 0.8f).Paint(seam))]);
    }

    /// <param name="tilt">Degrees by which the tank slopes down to the back there.</param>
    public static Geometry Filler(Vector3 at, float tilt) =>
        Lathe(Side((46, -14), (44, 5), (34, 7), (31, 7), (28, 11), (0, 13)), 18, p =>
            p.Along == 2 ? Finishes.Void : Alloy)
            .Rotate(-tilt, 0, 0).Move(at);
}
