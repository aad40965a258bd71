using SkiaSharp;

namespace Skarnvel.Art.Theme;

/// <summary>Writes common shapes as SVG path data, y down, so that figures can be joined with a plus.</summary>
/// <remarks>Angles are degrees clockwise from straight up.</remarks>
public static class Figures
{
    public static SKPath Parse(string figure) =>
        SKPath.ParseSvgPathData(figure) ?? throw new FormatException($"Not path data: {figure}");

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float radiusX, float radiusY)
    {
        string half = $"A{radiusX} {radiusY} 0 0 1";
        return $"M{x - radiusX} {y} {half} {x + radiusX} {y} {half} {x - radiusX} {y} Z";
    }

    public static string Box(float left, float top, float right, float bottom, float radius = 0)
    {
        string corner = $"A{radius} {radius} 0 0 1";
        return $"M{left + radius} {top} H{right - radius} {corner} {right} {top + radius} "
            + $"V{bottom - radius} {corner} {right - radius} {bottom} "
            + $"H{left + radius} {corner} {left} {bottom - radius} V{top + radius} {corner} {left + radius} {top} Z";
    }

    /// <summary>An open arc, clockwise between two angles.</summary>
    public static string Arc(float x, float y, float radius, float from, float to) =>
        $"M{Around(x, y, radius, from)} A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 {Around(x, y, radius, to)}";

    /// <summary>A slice of a disc, clockwise between two angles.</summary>
    public static string Wedge(float x, float y, float radius, float from, float to) =>
        Arc(x, y, radius, from, to) + $" L{x} {y} Z";

    /// <summary>A star with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Closed(points * 2, i => Around(x, y, i % 2 == 0 ? outer : inner, i * 180f / points));

    /// <summary>A regular polygon with one corner straight up.</summary>
    public static string Polygon(float x, float y, float radius, int corners) =>
        Closed(corners, i => Around(x, y, radius, i * 360f / corners));

    /// <summary>A toothed wheel whose teeth narrow towards their tips.</summary>
    public static string Cog(float x, float y, float outer, float inner, int teeth)
    {
        float[] toothCorners = [-0.3f, -0.17f, 0.17f, 0.3f];
        return Closed(teeth * 4, i =>
            Around(x, y, i % 4 is 1 or 2 ? outer : inner, (i / 4 + toothCorners[i % 4]) * 360 / teeth));
    }

    /// <summary>Lines that radiate from a centre between two radii, the first at <paramref name="from"/>.</summary>
    public static string Spokes(float x, float y, float inner, float outer, int count, float step, float from = 0) =>
        string.Concat(Enumerable.Range(0, count).Select(i =>
            $"M{Around(x, y, inner, from + i * step)} L{Around(x, y, outer, from + i * step)}"));

    /// <summary>Every other square of a board, starting with its top left one.</summary>
    public static string Chequers(float left, float top, float square, int columns, int rows) => string.Concat(
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        where (row + column) % 2 == 0
        select $"M{left + column * square} {top + row * square} h{square} v{square} h{-square} Z");

    /// <summary>The point at an angle and a distance from a centre, as "x y".</summary>
    public static string Around(float x, float y, float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return $"{x + radius * sin:F2} {y - radius * cos:F2}";
    }

    private static string Closed(int corners, Func<int, string> corner) =>
        $"M{string.Join(" L", Enumerable.Range(0, corners).Select(corner))} Z";
}
