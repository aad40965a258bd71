using SkiaSharp;
using static Skarnvel.Art.Theme.Figures;

namespace Skarnvel.Art.Theme;

/// <summary>A one-colour picture on a 64-unit grid, y down. Those named here serve as icons and characters.</summary>
/// <param name="Lines">Drawn with the set's one pen.</param>
/// <param name="Solids">Filled.</param>
internal sealed record Pictogram(string Lines, string Solids = "")
{
    public const float Size = 64;
    private const float PenWidth = 5;

    public static Pictogram Check { get; } = new("M11 34 L25 48 L53 17");

    public static Pictogram Cross { get; } = new("M15 15 L49 49 M49 15 L15 49");

    public static Pictogram Warning { get; } = new("M32 6 L60 57 H4 Z M32 27 V37", Circle(32, 46.5f, 3.2f));

    public static Pictogram Play { get; } = Solid("M20 11 L53 32 L20 53 Z");

    public static Pictogram OpenStar { get; } = new(Star(32, 34.5f, 27, 13));

    public static Pictogram FullStar { get; } = Solid(OpenStar.Lines);

    public static Pictogram Video { get; } = new(Box(6, 12, 58, 52, 7), "M25 21 L44 32 L25 43 Z");

    public static Pictogram Lens { get; } = new(Circle(27, 27, 18) + "M41 41 L56 56");

    public static Pictogram Hourglass { get; } = new(
        "M13 7 H51 M13 57 H51 M18 7 C18 26 28 26 28 32 C28 38 18 38 18 57 M46 7 C46 26 36 26 36 32 C36 38 46 38 46 57",
        "M32 43 L44 56 H20 Z");

    /// <summary>Filled, with corners rounded by the pen.</summary>
    public static Pictogram Solid(string figure) => new(figure, figure);

    /// <summary>Everything that is inked, as one shape.</summary>
    public SKPath Outline(float penWidth = PenWidth)
    {
        using var pen = Painter.Stroke(Color.White, penWidth);
        using var lines = Parse(Lines);
        using var stroked = pen.GetFillPath(lines, resScale: 4);
        using var solids = Parse(Solids);
        return stroked.Op(solids, SKPathOp.Union);
    }

    public void Draw(SKCanvas canvas, Color color)
    {
        canvas.Draw(Lines, Painter.Stroke(color, PenWidth));
        canvas.Draw(Solids, Painter.Fill(color));
    }
}
