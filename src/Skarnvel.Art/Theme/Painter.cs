using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarnvel.Art.Theme;

/// <summary>Turns drawings into textures and sprites, and mixes the paints that they are drawn with.</summary>
/// <remarks>A picture is painted once, so its paints and paths may be left to the collector.</remarks>
public static class Painter
{
    /// <summary>A texture drawn in pixels, y down, when it is first needed.</summary>
    public static PixelTexture Texture(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, () => Paint(width, height, draw));

    /// <summary>Like <see cref="Texture"/>, for a picture that tiles.</summary>
    public static PixelTexture Tile(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, () => Paint(width, height, draw)) { Repeats = true };

    /// <summary>A sprite drawn in canvas units, y down, with <paramref name="density"/> pixels to the unit.</summary>
    public static Sprite Sprite(float width, float height, Action<SKCanvas> draw, float border = 0, float density = 2)
    {
        int columns = (int)MathF.Ceiling(width * density);
        int rows = (int)MathF.Ceiling(height * density);
        var texture = Texture(columns, rows, canvas =>
        {
            canvas.Scale(columns / width, rows / height);
            draw(canvas);
        });
        return new Sprite(texture, new Vector2(width, height), border);
    }

    public static SKColor ToSkia(this Color color)
    {
        uint packed = color.Pack();
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    public static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) => Fill(color).Stroked(width);

    /// <summary>Colours evenly spaced along the line between two points.</summary>
    public static SKPaint Gradient(float x0, float y0, float x1, float y1, params Color[] colors) =>
        Shade(SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Colours evenly spaced between two heights.</summary>
    public static SKPaint Vertical(float top, float bottom, params Color[] colors) =>
        Gradient(0, top, 0, bottom, colors);

    /// <summary>Colours evenly spaced from a centre outwards.</summary>
    public static SKPaint Radial(float x, float y, float radius, params Color[] colors) =>
        Shade(SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Makes the paint draw outlines, with round ends and corners.</summary>
    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Softens the paint's edges, for shadows and glows. It reaches about three times the radius.</summary>
    public static SKPaint Blurred(this SKPaint paint, float radius)
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        return paint;
    }

    /// <summary>Draws SVG path data, such as <see cref="Figures"/> writes.</summary>
    public static void Draw(this SKCanvas canvas, string figure, SKPaint paint)
    {
        using var path = Figures.Parse(figure);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws a line of text whose capitals are centred on a point, by default in the display face.</summary>
    public static void DrawCentred(
        this SKCanvas canvas, string text, float x, float y, float size, SKPaint paint, SKTypeface? typeface = null)
    {
        using var font = Fonts.Unhinted(typeface ?? Fonts.DisplayTypeface, size);
        canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
    }

    /// <summary>Draws with the origin moved to a point, scaled, and turned clockwise by degrees.</summary>
    public static void At(this SKCanvas canvas, float x, float y, float scale, float turn, Action<SKCanvas> draw)
    {
        int saved = canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        draw(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws only inside a figure.</summary>
    public static void Inside(this SKCanvas canvas, string figure, Action<SKCanvas> draw)
    {
        using var path = Figures.Parse(figure);
        int saved = canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw(canvas);
        canvas.RestoreToCount(saved);
    }

    internal static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        var layout = Layout(width, height);
        byte[] pixels = new byte[layout.BytesSize];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(layout, pin.AddrOfPinnedObject());
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        return pixels;
    }

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, ToSkia);

    private static SKPaint Shade(SKShader shader) => new() { Shader = shader, IsAntialias = true, IsDither = true };
}
