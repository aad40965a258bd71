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

    /// <summary>A face whose shapes and spacing stay true at any scale.</summary>
    public static SKFont Unhinted(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
