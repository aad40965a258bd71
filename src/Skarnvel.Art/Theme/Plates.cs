namespace Skarnvel.Art.Theme;

/// <summary>The white, stretchable shapes that panels and controls are tinted from.</summary>
public static class Plates
{
    /// <summary>How far the theme's edges lean: the angle of the display face's italics.</summary>
    public const float Slant = 0.21f;

    // A clear pixel round each shape gives slanted edges something to fade into.
    private const string BlockFigure = "M6 1H26Q31 1 31 6V26Q31 31 26 31H6Q1 31 1 26V6Q1 1 6 1Z";
    private const string BlockRimFigure = "M6 2H26Q30 2 30 6V26Q30 30 26 30H6Q2 30 2 26V6Q2 2 6 2Z";
    private const string PanelFigure = "M27 1H79V53L53 79H1V27Z";
    private const string PanelRimFigure = "M27.4 2H78V52.6L52.6 78H2V27.4Z";

    /// <summary>A rectangle with eased corners: buttons, cards, bars.</summary>
    public static Sprite Block { get; } = Plate(32, 8, BlockFigure, Painter.Fill(Color.White));

    public static Sprite BlockRim { get; } = Rim(32, 8, BlockRimFigure, 2);

    /// <summary>A <see cref="Block"/> painted in a colour, for an image whose state its sprite shows.</summary>
    public static Sprite BlockIn(Color color) => Plate(32, 8, BlockFigure, Painter.Fill(color));

    /// <summary>A rim heavy enough to mark the chosen one of several.</summary>
    public static Sprite BlockFrame { get; } =
        Rim(32, 10, "M7 3H25Q29 3 29 7V25Q29 29 25 29H7Q3 29 3 25V7Q3 3 7 3Z", 4.5f);

    /// <summary>A rectangle with two corners cut off: dialogs and panels.</summary>
    public static Sprite Panel { get; } = Plate(80, 32, PanelFigure, Painter.Fill(Color.White));

    public static Sprite PanelRim { get; } = Rim(80, 32, PanelRimFigure, 2);

    public static Sprite Disc { get; } =
        Painter.Sprite(128, 128, c => c.DrawCircle(64, 64, 63, Painter.Fill(Color.White)));

    public static Sprite Ring { get; } =
        Painter.Sprite(192, 192, c => c.DrawCircle(96, 96, 88, Painter.Stroke(Color.White, 13)));

    /// <summary>A soft round light.</summary>
    public static Sprite Glow { get; } = Painter.Sprite(64, 64, c => c.DrawPaint(Painter.Radial(
        32, 32, 32,
        Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0))));

    /// <summary>Clear at the top, solid at the foot.</summary>
    public static Sprite Fade { get; } = Painter.Sprite(4, 128, c => c.DrawPaint(Painter.Vertical(
        0, 128, Color.White.WithAlpha(0), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.8f), Color.White)));

    /// <summary>Clear in the middle, solid in the corners.</summary>
    public static Sprite Vignette { get; } = Painter.Sprite(64, 64, c => c.DrawPaint(Painter.Radial(
        32, 32, 46, Color.White.WithAlpha(0), Color.White.WithAlpha(0), Color.White.WithAlpha(0.15f), Color.White)));

    private static Sprite Plate(float size, float border, string figure, SkiaSharp.SKPaint paint) =>
        Painter.Sprite(size, size, canvas => canvas.Draw(figure, paint), border);

    private static Sprite Rim(float size, float border, string figure, float width) =>
        Plate(size, border, figure, Painter.Stroke(Color.White, width)) with { IsHollow = true };
}
