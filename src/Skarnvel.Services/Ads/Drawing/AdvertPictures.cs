/*
 * Paints four 1280 by 720 landscapes that differ only in three colours and a skyline path. Road
 * lays each one down from back to front (sky, glow, sun, skyline, ground, road, lines), so the
 * order of its calls decides what hides what. Strip gives the road its perspective by drawing
 * every band towards one vanishing point on the horizon.
 */
using Skarnvel.Art.Theme;
using SkiaSharp;

namespace Skarnvel.Services.Ads;

/// <summary>The game's places, painted as travel posters.</summary>
internal static class AdvertPictures
{
    private const float Width = 1280;
    private const float Height = 720;
    /// <summary>
    /// The skyline paths stand on y = 400 and span x from 0 to 1280, so they must be redrawn if
    /// this or Width changes.
    /// </summary>
    private const float Horizon = 400;
    private const float SunY = 340;
    private const float VanishingX = 880;

    private const string Hills = "M0 400V340Q160 270 340 345T700 350Q800 400 940 385T1280 300V400Z";
    private const string Mesas =
        "M0 400V330H90L130 250H330L370 340H520L560 400ZM1010 400L1050 310H1090L1110 230H1220L1250 320H1280V400Z";
    private const string Towers =
        "M0 400V300H90V220H170V320H260V260H350V330H470V190H550V290H640V240H710V350H800V400Z"
        + "M970 400V310H1030V170H1110V280H1170V220H1280V400Z";
    private const string Peaks =
        "M0 400V320L150 190L290 320L450 220L620 350L720 310L850 400L1000 300L1140 160L1280 290V400Z";

    public static Sprite Highway { get; } = Road(0x2B1B5A, 0xFF8A4C, 0x2A1733, Hills);

    public static Sprite Desert { get; } = Road(0x2C6FB5, 0xFFD58A, 0x9A4A28, Mesas);

    public static Sprite City { get; } = Road(0x070B2A, 0xC04BD6, 0x11122E, Towers);

    public static Sprite Winter { get; } = Road(0x17427F, 0xBFE6FF, 0x6F95C2, Peaks);

    /// <summary>A road that runs to a low sun behind a skyline.</summary>
    private static Sprite Road(uint zenith, uint glow, uint land, string skyline) => Painter.Sprite(
        Width,
        Height,
        canvas =>
        {
            (Color light, Color ground) = (Color.Hex(glow), Color.Hex(land));
            canvas.DrawPaint(Painter.Vertical(0, Horizon, Color.Hex(zenith), light));
            canvas.DrawPaint(Painter.Radial(
                VanishingX, SunY, 380, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)));
            canvas.DrawCircle(VanishingX, SunY, 105, Painter.Fill(Color.Lerp(light, Color.White, 0.75f)));
            // The gradient starts at 160 because that is the top of the highest skyline, the
            // summit in Peaks.
            canvas.Draw(skyline, Painter.Vertical(160, Horizon, Color.Lerp(ground, light, 0.4f), ground));
            canvas.DrawRect(0, Horizon, Width, Height, Painter.Vertical(Horizon, Height, ground, ground.Shaded(0.45f)));
            Strip(canvas, -700, 700, 0, 1, Painter.Vertical(Horizon, Height, light.Shaded(0.55f), Palette.Glass));
            Strip(canvas, -660, -635, 0, 1, Painter.Fill(Palette.Text));
            Strip(canvas, 635, 660, 0, 1, Painter.Fill(Palette.Text));
            // Halving gives six dashes, at nearness 1, 0.5, 0.25 and so on to 0.03125. Each starts
            // at 0.68 of its near end: the first covers y 617.6 to 720, and the next ends at 560,
            // which leaves a gap that shrinks with distance.
            for (float nearness = 1; nearness > 0.02f; nearness /= 2)
            {
                Strip(canvas, -16, 16, nearness * 0.68f, nearness, Painter.Fill(Palette.Accent));
            }
        },
        density: 1.5f);

    /// <summary>A band of road: its sides as at the picture's foot, its ends from 0 (horizon) to 1 (foot).</summary>
    private static void Strip(SKCanvas canvas, float left, float right, float far, float near, SKPaint paint)
    {
        // Every side meets at (880, 400) when nearness is 0. The left edge, -700, lies at (530,
        // 560) for 0.5 and at (180, 720) for 1.
        canvas.Draw($"M{At(left, far)}L{At(right, far)}L{At(right, near)}L{At(left, near)}Z", paint);

        static string At(float side, float nearness) =>
            $"{VanishingX + side * nearness} {Horizon + (Height - Horizon) * nearness}";
    }
}
