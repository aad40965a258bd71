namespace Skarnvel.Art.Modelling;

/// <summary>What models are made of. Each is new, unpainted and, unless given places, on the origin.</summary>
public static partial class Shapes
{
    /// <summary>A bevel costs 60 triangles in place of 12, and catches the light on every edge.</summary>
    public static Geometry Box(float width, float height, float depth, float bevel = 0, int bevelSteps = 1)
    {
        if (bevel <= 0)
        {
            return Extrude(Outlines.Rect(width, height), depth);
        }

        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) / 2);
        var inner = new Vector3(width, height, depth) / 2 - new Vector3(bevel);
        Vector3[] Ring(Vector2 edge, float side) => Outlines.Rect(inner.X * 2, inner.Y * 2)
            .SelectMany((corner, i) =>
                Outlines.Arc(edge.X, 180 + 90 * i, 270 + 90 * i, bevelSteps).Moved(corner.X, corner.Y))
            .At(side * (inner.Z + edge.Y));

        var arc = Outlines.Arc(bevel, 0, 90, bevelSteps);
        return Loft([.. Enumerable.Reverse(arc).Select(p => Ring(p, -1)), .. arc.Select(p => Ring(p, 1))])
            .MapNormals(corner => corner.Position - Vector3.Clamp(corner.Position, -inner, inner));
    }

    /// <summary>A box between two opposite corners.</summary>
    public static Geometry Box(Vector3 from, Vector3 to, float bevel = 0, int bevelSteps = 1)
    {
        var size = Vector3.Abs(to - from);
        return Box(size.X, size.Y, size.Z, bevel, bevelSteps).Move((from + to) / 2);
    }

    public static Geometry Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, bool caps = true) =>
        Cone(from, to, radius, radius, sides, caps);

    public static Geometry Cone(
        Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 12, bool caps = true)
    {
        float length = Vector3.Distance(from, to);
        Vector2[] wall = [new(fromRadius, 0), new(toRadius, length)];
        return Lathe(caps ? [Vector2.Zero, .. wall, new(0, length)] : wall, sides).AlignY(to - from).Move(from);
    }

    public static Geometry Capsule(Vector3 from, Vector3 to, float radius, int sides = 12) =>
        TaperedCapsule(from, to, radius, radius, sides);

    /// <summary>Two balls and the skin between them: a finger joint, a forearm.</summary>
    public static Geometry TaperedCapsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 12)
    {
        int steps = Math.Max(2, sides / 4);
        var start = Outlines.Arc(fromRadius, -90, 0, steps);
        var end = Outlines.Arc(toRadius, 0, 90, steps).Moved(0, Vector3.Distance(from, to));
        return Lathe([.. start, .. end], sides, creaseDegrees: 89).AlignY(to - from).Move(from);
    }

    public static Geometry Sphere(float radius, int sides = 12) =>
        Lathe(Outlines.Arc(radius, -90, 90, Math.Max(2, sides / 2)), sides).MapNormals(corner => corner.Position);

    public static Geometry Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 12) =>
        Sphere(1, sides).Scale(radiusX, radiusY, radiusZ);

    /// <summary>A ring that lies flat, round the y axis.</summary>
    public static Geometry Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 8) =>
        Lathe(Outlines.Arc(tubeRadius, -180, 180, tubeSides).Moved(radius, 0), sides).MapNormals(corner =>
            corner.Position - (corner.Position with { Y = 0 }).Unit() * radius);

    /// <summary>Faces -z, so that a rider who looks ahead sees its texture whole and upright.</summary>
    public static Geometry Quad(float width, float height) => Panel(Outlines.Rect(width, height));

    /// <summary>Faces -z, as <see cref="Quad(float, float)"/> does.</summary>
    public static Geometry Disc(float radius, int sides = 16) => Panel(Outlines.Circle(radius, sides));

    /// <summary>A flat outline that faces -z, with a texture stretched over its bounds.</summary>
    public static Geometry Panel(Vector2[] outline)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max);
        return Polygon(outline.Anticlockwise().At(0)).Flip()
            .MapUv(corner => new Vector2(corner.Position.X - min.X, max.Y - corner.Position.Y) / (max - min));
    }

    /// <summary>A flat face through the points, concave or not. It is seen from where they run clockwise.</summary>
    public static Geometry Polygon(params Vector3[] points)
    {
        var normal = points.Zip(points.Skip(1), (a, b) => Vector3.Cross(a - points[0], b - points[0]))
            .Aggregate(Vector3.Add).Unit();
        var toPlane = Quaternion.Conjugate(Maths.LookRotation(normal));
        Corner At(int i) => new(points[i], normal, default, Finishes.Primer);

        Geometry face = new();
        Vector2[] outline = [.. points.Select(p => View.Front.Flatten(Vector3.Transform(p - points[0], toPlane)))];
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            face.AddTriangle(At(a), At(b), At(c));
        }

        return face;
    }
}
