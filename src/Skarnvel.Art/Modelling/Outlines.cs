namespace Skarnvel.Art.Modelling;

/// <summary>Closed flat figures, as arrays of points. The ready-made ones are centred on the origin.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides = 16) => Superellipse(radius * 2, radius * 2, 2, sides);

    /// <summary>A power of 2 is an ellipse, 4 a soft box, 1 a diamond. Starts at the bottom.</summary>
    public static Vector2[] Superellipse(float width, float height, float power, int sides = 16)
    {
        float Bulge(float v) => MathF.Abs(v) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(v), 2 / power), v);
        return [.. Enumerable.Range(0, sides)
            .Select(i => Vectors.Polar(360f * i / sides - 90))
            .Select(p => new Vector2(Bulge(p.X) * width, Bulge(p.Y) * height) / 2)];
    }

    public static Vector2[] Rect(float width, float height) => Rect(-width / 2, -height / 2, width / 2, height / 2);

    public static Vector2[] Rect(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    public static Vector2[] RoundedRect(float width, float height, float radius, int steps = 3) =>
        Rect(width, height).Rounded(radius, steps);

    /// <summary>An open run of points, anticlockwise from +x, with both ends.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => Vectors.Polar(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius)];

    /// <summary>Completes a right half with its mirror image. Points on x = 0 are not doubled.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0).Select(p => p with { X = -p.X })];

    public static Vector2[] Rounded(this Vector2[] outline, float reach, int steps = 3) =>
        Spline.Bent2D(outline, reach, steps, closed: true);

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        [.. outline.Select(p => p + new Vector2(x, y))];

    /// <summary>Stands the outline up at a place along z, as a ring of a loft.</summary>
    public static Vector3[] At(this IEnumerable<Vector2> outline, float z) =>
        [.. outline.Select(p => new Vector3(p, z))];

    /// <summary>Every edge moved inward by a distance, or outward by a negative one.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        const float SharpestMitre = 0.3f;
        float inward = MathF.Sign(Area(outline)) * distance;
        return [.. outline.Select((point, i) =>
        {
            var before = (point - outline[(i + outline.Length - 1) % outline.Length]).Unit();
            var after = (outline[(i + 1) % outline.Length] - point).Unit();
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
            return point + new Vector2(-mitre.Y, mitre.X) * inward;
        })];
    }

    public static Vector2[] Anticlockwise(this Vector2[] outline) =>
        Area(outline) >= 0 ? outline : [.. Enumerable.Reverse(outline)];

    /// <summary>Fills an outline, concave or not, with triangles that turn the same way as it does.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        float sense = Area(outline) < 0 ? -1 : 1;
        float Side(int from, int to, int point) =>
            sense * Vectors.Turn(outline[to] - outline[from], outline[point] - outline[from]);

        List<int> left = [.. Enumerable.Range(0, outline.Length)
            .Where(i => outline[i] != outline[(i + 1) % outline.Length])];
        (int A, int B, int C) Tip(int i) => (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
        bool IsEar((int A, int B, int C) t) => Side(t.A, t.B, t.C) > 0 && !left.Exists(p =>
            p != t.A && p != t.B && p != t.C
            && Side(t.A, t.B, p) >= 0 && Side(t.B, t.C, p) >= 0 && Side(t.C, t.A, p) >= 0);

        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Tip(i)));
            yield return Tip(ear);
            left.RemoveAt((ear + 1) % left.Count);
        }
    }

    private static float Area(Vector2[] outline) =>
        outline.Select((p, i) => Vectors.Turn(p - outline[0], outline[(i + 1) % outline.Length] - p)).Sum() / 2;
}
