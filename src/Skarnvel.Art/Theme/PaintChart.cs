/*
 * Paints a texture pixel by pixel, working out each colour from its column's hue and its row's
 * lightness.
 */
namespace Skarnvel.Art.Theme;

/// <summary>The paints to choose from: greys, then every hue, dark at the foot and pale at the top.</summary>
public static class PaintChart
{
    private const int Width = 256;
    private const int Height = 48;
    private const int GreyColumns = 14;
    private const float Saturation = 0.77f;
    private const float Darkest = 0.07f;
    private const float Palest = 0.95f;

    public static Sprite Sprite { get; } = new(Painter.Texture(Width, Height, canvas =>
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                using var paint = Painter.Fill(PaintAt(x, y));
                canvas.DrawRect(x, y, 1, 1, paint);
            }
        }
    }));

    private static Color PaintAt(int x, int y)
    {
        float lightness = float.Lerp(Palest, Darkest, y / (Height - 1f));
        // Shrinks towards black and white so that value stays within 1: a lightness of 0.5 gives
        // 0.385 and a value of 0.885.
        float halfChroma = x < GreyColumns ? 0 : Saturation * MathF.Min(lightness, 1 - lightness);
        float value = lightness + halfChroma;
        // Grey columns have zero saturation, so their hue has no effect. The last column reaches
        // 241/242, just short of repeating the first hue.
        return Color.FromHsv(Maths.InverseLerp(GreyColumns, Width, x), 2 * halfChroma / value, value);
    }
}
