using System.Runtime.CompilerServices;

namespace Skarnvel.Art.Modelling;

public static partial class Shapes
{
    /// <summary>A smooth body along z through rounded cross-sections: a tank, a seat, a finger.</summary>
    [OverloadResolutionPriority(1)]
    public static Geometry Loft(
        IEnumerable<Station> stations, int sides = 16, int steps = 3, Func<Patch, Surface>? paint = null,
        bool caps = true) =>
        Loft([.. stations.Select(station => station.Ring(sides))], steps, paint, caps);

    /// <summary>
    /// A skin over closed rings of equally many points, which may lie anywhere and turn either way. One step keeps the
    /// spans straight; more curve them, and then a ring given twice makes a sharp turn.
    /// </summary>
    public static Geometry Loft(
        IReadOnlyList<Vector3[]> rings, int steps = 1, Func<Patch, Surface>? paint = null, bool caps = true)
    {
        var skin = Skin([.. rings.Select(ring => (Vector3[])[.. ring, ring[0]])], steps, paint);
        Geometry Cap(int along, Vector3[] ring) =>
            Polygon(ring).Paint(paint?.Invoke(new(along, 0, Center(ring))) ?? Finishes.Primer);

        var solid = new Geometry(skin, Cap(0, [.. Enumerable.Reverse(rings[0])]), Cap(rings.Count - 2, rings[^1]));
        var result = caps ? solid : skin;
        return (solid.Volume < 0 ? result.Flip() : result).Smooth();
    }

    /// <summary>An open sheet over rows of points. Rows that run along +x and are stacked up +y face +z.</summary>
    public static Geometry Sheet(IReadOnlyList<Vector3[]> rows, int steps = 1, Func<Patch, Surface>? paint = null) =>
        Skin(rows, steps, paint).Smooth();

    /// <summary>Ground that faces up, over x and z from one corner to the other.</summary>
    public static Geometry HeightGrid(Vector2 from, Vector2 to, int columns, int rows, Func<float, float, float> height)
    {
        Vector2 min = Vector2.Min(from, to), max = Vector2.Max(from, to);
        Vector3 Point(int column, int row)
        {
            float x = float.Lerp(min.X, max.X, (float)column / columns);
            float z = float.Lerp(max.Y, min.Y, (float)row / rows);
            return new(x, height(x, z), z);
        }

        return Sheet([.. Enumerable.Range(0, rows + 1)
            .Select(row => Enumerable.Range(0, columns + 1).Select(column => Point(column, row)).ToArray())]);
    }

    /// <summary>
    /// Turns a profile of (radius, y) round the y axis. It is closed only where the profile reaches the axis or meets
    /// itself. Turns of the profile sharper than the crease angle stay hard.
    /// </summary>
    public static Geometry Lathe(
        IReadOnlyList<Vector2> profile, int sides = 16, Func<Patch, Surface>? paint = null, float creaseDegrees = 40)
    {
        // A profile that climbs on its outer side faces outward; a flat one faces up.
        float swept = profile.Zip(profile.Skip(1), (a, b) => (a.X * a.X + a.X * b.X + b.X * b.X) * (b.Y - a.Y)).Sum();
        float sense = swept > 0 || (swept == 0 && profile[0].X > profile[^1].X) ? 1 : -1;
        Vector2 Outward(int span) => span < 0 || span >= profile.Count - 1
            ? Vector2.Zero
            : new Vector2(profile[span + 1].Y - profile[span].Y, profile[span].X - profile[span + 1].X).Unit() * sense;

        Corner At(int span, int end, int side, Surface surface)
        {
            Vector2 own = Outward(span), other = Outward(span + end * 2 - 1);
            var normal = Vector2.Dot(own, other) > Vectors.Polar(creaseDegrees).X ? (own + other).Unit() : own;
            var round = Vectors.Polar(-360f * (side % sides) / sides * sense);
            Vector3 Turned(Vector2 v) => new(v.X * round.X, v.Y, v.X * round.Y);
            Vector2 uv = new((float)side / sides, (float)(span + end) / (profile.Count - 1));
            return new(Turned(profile[span + end]), Turned(normal), uv, surface);
        }

        Geometry turned = new();
        for (int span = 0; span < profile.Count - 1; span++)
        {
            for (int side = 0; side < sides; side++)
            {
                var center = (At(span, 0, side, default).Position + At(span, 1, side + 1, default).Position) / 2;
                var s = paint?.Invoke(new(span, side, center)) ?? Finishes.Primer;
                AddQuad(turned, At(span, 0, side, s), At(span, 0, side + 1, s), At(span, 1, side + 1, s),
                    At(span, 1, side, s));
            }
        }

        return turned;
    }

    /// <summary>A round tube along a path; curve the path first with <see cref="Spline"/>.</summary>
    public static Geometry Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8, bool caps = true) =>
        Tube(path, _ => radius, sides, caps);

    /// <summary>A tube whose radius follows the fraction, 0..1, of the path's length.</summary>
    public static Geometry Tube(
        IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8, bool caps = true) =>
        Sweep(path, Outlines.Circle(1, sides), radius, caps);

    /// <summary>Carries an outline along a path without twisting it. It sets out with its y upward.</summary>
    public static Geometry Sweep(
        IReadOnlyList<Vector3> path, Vector2[] outline, Func<float, float>? scale = null, bool caps = true)
    {
        float length = path.Zip(path.Skip(1), Vector3.Distance).Sum(), travelled = 0;
        var across = Vector3.Transform(Vector3.UnitX, Maths.LookRotation(path[1] - path[0]));
        List<Vector3[]> rings = [];
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 here = path[i], behind = here - path[Math.Max(i - 1, 0)];
            var forward = (behind.Unit() + (path[Math.Min(i + 1, path.Count - 1)] - here).Unit()).Unit();
            across = (across - forward * Vector3.Dot(across, forward)).Unit();
            View frame = new(across, Vector3.Cross(forward, across), forward);
            travelled += behind.Length();
            float size = scale?.Invoke(Maths.Clamp01(travelled / length)) ?? 1;
            rings.Add([.. outline.Select(p => here + frame.Place(p * size, 0))]);
        }

        return Loft(rings, caps: caps);
    }

    /// <summary>An outline in x and y, concave or not, given a depth that is centred on z = 0.</summary>
    public static Geometry Extrude(Vector2[] outline, float depth, float bevel = 0, int bevelSteps = 1)
    {
        Vector2[] edge = bevel > 0 ? Outlines.Arc(bevel, 0, 90, bevelSteps) : [Vector2.Zero];
        Vector3[] Ring(Vector2 p, float side) => outline.Inset(bevel - p.X).At(side * (depth / 2 - bevel + p.Y));
        return Loft([.. Enumerable.Reverse(edge).Select(p => Ring(p, -1)), .. edge.Select(p => Ring(p, 1))]);
    }

    /// <summary>A side view in (z, y) given a width that is centred on x = 0: a swing arm, a bracket.</summary>
    public static Geometry ExtrudeSide(Vector2[] outline, float width, float bevel = 0, int bevelSteps = 1) =>
        Extrude(outline, width, bevel, bevelSteps).Rotate(0, -90, 0);

    private static Geometry Skin(IReadOnlyList<Vector3[]> rows, int steps, Func<Patch, Surface>? paint)
    {
        Vector3[][] lines = [.. rows[0].Select((_, i) => Spline.Through([.. rows.Select(row => row[i])], steps))];
        Vector2 last = new(lines.Length - 1, lines[0].Length - 1);
        Geometry skin = new();
        for (int v = 0; v < last.Y; v++)
        {
            for (int u = 0; u < last.X; u++)
            {
                var center = (lines[u][v] + lines[u + 1][v] + lines[u][v + 1] + lines[u + 1][v + 1]) / 4;
                var surface = paint?.Invoke(new(v / steps, u, center)) ?? Finishes.Primer;
                Corner At(int x, int y) => new(lines[x][y], default, new Vector2(x, y) / last, surface);
                AddQuad(skin, At(u, v), At(u + 1, v), At(u + 1, v + 1), At(u, v + 1));
            }
        }

        return skin;
    }

    // Cut along the shorter diagonal, so that the two sides of a symmetric body come out alike.
    private static Geometry AddQuad(Geometry geometry, Corner a, Corner b, Corner c, Corner d) =>
        Vector3.DistanceSquared(a.Position, c.Position) <= Vector3.DistanceSquared(b.Position, d.Position)
            ? geometry.AddTriangle(a, b, c).AddTriangle(a, c, d)
            : geometry.AddTriangle(a, b, d).AddTriangle(b, c, d);

    private static Vector3 Center(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;
}
