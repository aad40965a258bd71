/*
 * Shades figures given as SVG path data with gradients mixed from four tones, light to dark. The
 * instance methods paint onto the caller's canvas in layers, so the order of their draws matters:
 * later ones cover earlier ones. BoundsOf measures a figure so that gradients fit it. Gloss and
 * Glint use white alone and need no instance.
 */
using SkiaSharp;
using static Skarnvel.Art.Theme.Painter;

namespace Skarnvel.Art.Theme;

/// <summary>The four tones of a shiny stuff, and how emblems are shaded with them, lit from the top left.</summary>
internal sealed record Lustre(Color Shine, Color Body, Color Shade, Color Deep)
{
    private Lustre(uint shine, uint body, uint shade, uint deep)
        : this(Color.Hex(shine), Color.Hex(body), Color.Hex(shade), Color.Hex(deep))
    {
    }

    public static Lustre Gold { get; } = new(0xFFF8C8, 0xF8D23F, 0xDB9416, 0x8A4F0A);

    public static Lustre Silver { get; } = new(0xFFFFFF, 0xD9DEE6, 0x929BAB, 0x474E5C);

    public static Lustre Pewter { get; } = new(0x8A909C, 0x555B67, 0x383D46, 0x1B1E23);

    public static Lustre Graphite { get; } = new(0x6B717D, 0x3B4049, 0x24272E, 0x111317);

    public static Lustre Red { get; } = new(0xFF9C8C, 0xEE3F36, 0xB41C26, 0x640E19);

    public static Lustre Orange { get; } = new(0xFFD29A, 0xFF8A24, 0xD5550F, 0x782B08);

    public static Lustre Green { get; } = new(0xC4F9B0, 0x4FCB52, 0x218F42, 0x0E4D29);

    public static Lustre Ice { get; } = new(0xE9FDFF, 0x5CDDFB, 0x1B9BE6, 0x0F4FA5);

    public static Lustre Blue { get; } = new(0xA8D0FF, 0x3585F5, 0x1D4FC0, 0x10286B);

    public static Lustre Violet { get; } = new(0xE3BDFF, 0xA457F2, 0x6E2CC2, 0x39166F);

    public static Lustre Of(Color body) =>
        new(Color.Lerp(body, Color.White, 0.4f), body, body.Shaded(0.68f), body.Shaded(0.36f));

    /// <summary>From full shine at 0 to deepest shadow at 1.</summary>
    public Color Tone(float darkness) => (darkness * 3) switch
    {
        < 1 and var t => Color.Lerp(Shine, Body, t),
        < 2 and var t => Color.Lerp(Body, Shade, t - 1),
        var t => Color.Lerp(Shade, Deep, t - 2),
    };

    /// <summary>The shading of an upright cylinder between two sides.</summary>
    public SKPaint Round(float left, float right) =>
        Gradient(left, 0, right, 0, Shade, Shine, Body, Body, Shade, Tone(0.85f));

    /// <summary>A raised piece: its thickness shows below it and its edge catches the light.</summary>
    public void Emboss(SKCanvas canvas, string figure, float depth = 4)
    {
        var box = BoundsOf(figure);
        // Starts with the farthest copy and stops short of zero: a depth of 4 draws at 4, 3, 2 and
        // 1, and the face then covers the top.
        for (float drop = depth; drop > 0; drop--)
        {
            canvas.At(0, drop, 1, 0, c => c.Draw(figure, Fill(Deep)));
        }

        canvas.Draw(figure, Across(box, Tone(0.1f), Body, Shade));
        // The clip keeps the inner half of the 3-wide stroke, so 1.5 shows and the outline does
        // not grow.
        canvas.Inside(figure, c => c.Draw(figure, Across(box, Shine, Tone(0.15f), Tone(0.45f)).Stroked(3)));
    }

    /// <summary>A sunken field, shaded under its upper edge.</summary>
    public void Recess(SKCanvas canvas, string figure)
    {
        var box = BoundsOf(figure);
        // Darkest at the top: 0.72 times 3 is 2.16, or 16% of the way from Shade to Deep, while
        // 0.42 gives 1.26, nearer Body.
        canvas.Draw(figure, Across(box, Tone(0.72f), Tone(0.58f), Tone(0.42f)));
        canvas.Draw(figure, Vertical(box.Top, box.Bottom, Deep, Shade, Tone(0.1f)).Stroked(2));
    }

    /// <summary>A star about the origin, cut in facets that meet at its centre.</summary>
    public void FacetStar(SKCanvas canvas, float radius)
    {
        const float LightAngle = -40;
        float waist = radius * 0.5f;
        string star = Figures.Star(0, 0, radius, waist);
        canvas.At(0, radius * 0.05f, 1, 0, c => c.Draw(star, Stroke(Deep, radius * 0.1f)));
        canvas.Draw(star, Fill(Body));
        for (int facet = 0; facet < 10; facet++)
        {
            // Integer division pairs the facets: 1 and 2 share the tip at 72 degrees, and facet 9
            // comes round to 360, the tip of facet 0.
            float tip = (facet + 1) / 2 * 72;
            float side = facet % 2 == 0 ? 1 : -1;
            // A facet faces 70 degrees to its side of the tip. Facet 9 faces 290, 30 from the
            // light, which gives 0.87 and a tone near 0.09; facet 0 gives -0.34 and 0.49.
            float lit = MathF.Cos(float.DegreesToRadians(tip + side * 70 - LightAngle));
            canvas.Draw(
                $"M0 0 L{Figures.Around(0, 0, radius, tip)} L{Figures.Around(0, 0, waist, tip + side * 36)} Z",
                Fill(Tone(0.38f - 0.33f * lit)));
        }

        canvas.Draw(star, Vertical(-radius, radius, Shine, Body, Shade).Stroked(radius * 0.05f));
    }

    /// <summary>Two slanting bands of reflected light across a figure.</summary>
    public static void Gloss(SKCanvas canvas, string figure, float strength = 0.22f)
    {
        var box = BoundsOf(figure);
        // The clip is set before the turn, so it keeps to the unturned figure. Bands are measured
        // in hundredths of its height: at 50 high, the wider one is 10 across.
        canvas.Inside(figure, inside => inside.At(box.MidX, box.MidY, box.Height / 100, 35, c => c.Draw(
            Figures.Box(-30, -200, -10, 200) + Figures.Box(-4, -200, 2, 200), Fill(Color.White.WithAlpha(strength)))));
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static void Glint(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.DrawCircle(x, y, radius, Radial(x, y, radius * 0.7f, new(1, 1, 1, 0.6f), new(1, 1, 1, 0)));
        canvas.Draw(Figures.Star(x, y, radius, radius * 0.2f, 4), Fill(Color.White));
    }

    /// <summary>
    /// The lean follows the height, not the width: a box 50 high runs from 10 left of its middle to
    /// 10 right.
    /// </summary>
    private static SKPaint Across(SKRect box, params Color[] colors) =>
        Gradient(box.MidX - box.Height / 5, box.Top, box.MidX + box.Height / 5, box.Bottom, colors);

    private static SKRect BoundsOf(string figure)
    {
        using var path = Figures.Parse(figure);
        return path.TightBounds;
    }
}
