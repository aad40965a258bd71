using SkiaSharp;
using static Skarnvel.Art.Theme.Figures;

namespace Skarnvel.Art.Theme;

/// <summary>Our own drawings of the characters that the typefaces lack, so that none shows as an empty box.</summary>
internal static class Symbols
{
    // Heavier than an icon's, to match the letters beside it.
    private const float PenWidth = 6;
    private const float SizeInEms = 0.92f;
    private const float AdvanceInEms = 1;

    private static readonly Pictogram Dot = new("", Circle(32, 32, 9));

    private static readonly Dictionary<int, Pictogram> Drawings = Index(
        ("✅✓✔☑", Pictogram.Check),
        ("❌✕✖✗✘", Pictogram.Cross),
        ("⚠", Pictogram.Warning),
        ("⏳⌛", Pictogram.Hourglass),
        ("🎬", Pictogram.Video),
        ("▶►", Pictogram.Play),
        ("☆", Pictogram.OpenStar),
        ("★⭐", Pictogram.FullStar),
        ("→➡", new("M7 34 H56 M41 19 L56 34 L41 49")),
        ("←⬅", new("M57 34 H8 M23 19 L8 34 L23 49")),
        ("↑⬆", new("M32 55 V10 M17 25 L32 10 L47 25")),
        ("↓⬇", new("M32 9 V54 M17 39 L32 54 L47 39")),
        ("═", new("M0 25 H64 M0 41 H64")),
        ("─━", new("M0 33 H64")),
        ("🔸🔹◆", Pictogram.Solid(Polygon(32, 32, 15, 4))),
        ("🔍🔎", Pictogram.Lens),
        ("🚨", new("M9 56 H55" + Spokes(32, 33, 23, 28, 3, 50, -50), "M17 48 V34 A15 15 0 0 1 47 34 V48 Z")),
        ("🧠", new("M32 14 C26 4 13 10 15 21 C3 24 4 39 13 41 C11 55 28 59 32 49 C36 59 53 55 51 41 "
            + "C60 39 61 24 49 21 C51 10 38 4 32 14 V49 M15 21 Q17 28 22 29 M49 21 Q47 28 42 29")));

    /// <summary>Control characters, joiners and variation selectors, which have neither ink nor width.</summary>
    public static bool IsInvisible(int codePoint) =>
        codePoint is < ' ' or (>= 0x7F and < 0xA0) or (>= 0x200B and <= 0x200F) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF;

    public static float Advance(int codePoint) => Drawings.ContainsKey(codePoint) ? AdvanceInEms : AdvanceInEms / 2;

    /// <summary>The character's shape with the pen at the origin, y down, centred on the capitals.</summary>
    public static SKPath Outline(int codePoint, float em, float capHeight)
    {
        var outline = Drawings.GetValueOrDefault(codePoint, Dot).Outline(PenWidth);
        float scale = SizeInEms * em / Pictogram.Size;
        float left = (Advance(codePoint) - SizeInEms) / 2 * em;
        float top = -(capHeight + SizeInEms) / 2 * em;
        outline.Transform(SKMatrix.CreateScaleTranslation(scale, scale, left, top));
        return outline;
    }

    private static Dictionary<int, Pictogram> Index(params (string Characters, Pictogram Drawing)[] rows) =>
        rows.SelectMany(row => row.Characters.EnumerateRunes().Select(rune => (rune.Value, row.Drawing)))
            .ToDictionary();
}
