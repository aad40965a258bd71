using SkiaSharp;

namespace Skarnvel.Art.Theme;

/// <summary>The game's two typefaces: as fonts for widgets, and as outlines for painting dials and signs.</summary>
public static class Fonts
{
    public static SKTypeface DisplayTypeface { get; } = Load("Display.ttf");

    public static SKTypeface BodyTypeface { get; } = Load("Body.ttf");

    /// <summary>Heavy, condensed and italic, for titles, buttons and numbers.</summary>
    public static Font Display { get; } = new AtlasFont(DisplayTypeface);

    /// <summary>Upright, for sentences.</summary>
    public static Font Body { get; } = new AtlasFont(BodyTypeface);

    /// <summary>
    /// Enters the printable ASCII characters of both fonts, so that a text first shown mid-ride neither draws its
    /// characters nor sends a changed atlas page in that frame.
    /// </summary>
    public static void WarmUp() => Parallel.Invoke(() => Enter(Display), () => Enter(Body));

    /// <summary>A face whose shapes and spacing stay true at any scale.</summary>
    public static SKFont Unhinted(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private static void Enter(Font font)
    {
        for (int codePoint = ' '; codePoint <= '~'; codePoint++)
        {
            font.Advance(codePoint);
            font.GetGlyph(codePoint);
        }
    }

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
