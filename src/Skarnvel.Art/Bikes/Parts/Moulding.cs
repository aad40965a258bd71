using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Parts;

/// <summary>A curved surface on the bike's right, from which panels of any outline are cut.</summary>
/// <param name="Reach">How far out it lies at a (z, y).</param>
internal readonly record struct Moulding(Func<Vector2, float> Reach)
{
    private const float LongestEdge = 100, Bevel = 5;

    /// <summary>Fullest at one place, and falling away by so much at 300 along and 300 up or down from it.</summary>
    public static Moulding Dome(float z, float y, float x, float fallAlong, float fallUp) =>
        new(p => x - (fallAlong * (p.X - z) * (p.X - z) + fallUp * (p.Y - y) * (p.Y - y)) / (300 * 300));

    public Moulding Raised(float lift)
    {
        var reach = Reach;
        return new(p => reach(p) + lift);
    }

    /// <summary>A panel and its twin, whose edges turn in by <paramref name="depth"/>.</summary>
    public Geometry Panels(Surface finish, float depth, params (float Z, float Y)[] corners)
    {
        var outline = Drafting.Side(corners).Anticlockwise().Rounded(14, 1);
        Geometry face = new();
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            Fill(face, outline[a], outline[b], outline[c]);
        }

        Vector2[] edge = [.. outline.SelectMany((p, i) => Halved(p, outline[(i + 1) % outline.Length]))];
        var outer = edge.Inset(-Bevel);
        var reach = Reach;
        Vector3[] Ring(Vector2[] points, float sunk) =>
            [.. points.Select(p => View.Side.Place(p, MathF.Max(reach(p) - sunk, 0)))];

        var rim = Shapes.Loft([Ring(edge, 0), Ring(outer, Bevel), Ring(outer, depth)], caps: false);
        var back = Shapes.Polygon(Ring(outline, depth)).TwoFaced().Paint(Finishes.Void);
        return face.Add(rim).Paint(finish).Add(back).BothSides();
    }

    // An edge is halved by its length alone, so that both of its triangles cut it at the same places.
    private static IEnumerable<Vector2> Halved(Vector2 from, Vector2 to) => Vector2.Distance(from, to) > LongestEdge
        ? Halved(from, (from + to) / 2).Concat(Halved((from + to) / 2, to))
        : [from];

    private void Fill(Geometry face, Vector2 a, Vector2 b, Vector2 c)
    {
        float ab = Vector2.Distance(a, b);
        if (ab < Vector2.Distance(b, c) || ab < Vector2.Distance(c, a))
        {
            Fill(face, b, c, a);
        }
        else if (ab > LongestEdge)
        {
            Fill(face, a, (a + b) / 2, c);
            Fill(face, (a + b) / 2, b, c);
        }
        else
        {
            face.AddTriangle(At(a), At(c), At(b));
        }
    }

    private Corner At(Vector2 p)
    {
        const float Step = 8;
        Vector2 along = new(Step, 0), up = new(0, Step);
        Vector3 normal = new(2 * Step, Reach(p - up) - Reach(p + up), Reach(p - along) - Reach(p + along));
        return new(View.Side.Place(p, Reach(p)), normal.Unit(), default, Finishes.Primer);
    }
}
