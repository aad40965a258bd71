namespace Skarnvel.Art.Modelling;

/// <summary>One corner of a triangle that is still being worked on.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Surface Surface)
{
    /// <summary>A place on the edge between two corners; it is made of what the first is made of.</summary>
    public static Corner Lerp(in Corner a, in Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Vector3.Lerp(a.Normal, b.Normal, t).Unit(),
        Vector2.Lerp(a.Uv, b.Uv, t),
        a.Surface);
}
