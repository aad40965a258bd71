/*
 * Builds the sprites for a prize wheel and for celebrating a win, each from a drawing callback
 * that Emblem runs with (0, 0) at the middle of the canvas. The face, rim and hub are separate
 * sprites, so the face can turn under parts that stay still. They fit together through WheelRadius
 * and WheelSegments: the face fills the disc, the rim is laid out from its edge, and the segment
 * count sets the width of the wedges. Within each callback later draws cover earlier ones, so the
 * order of the calls is part of the picture.
 */
using SkiaSharp;
using static Skarnvel.Art.Theme.Figures;
using static Skarnvel.Art.Theme.Painter;

namespace Skarnvel.Art.Theme;

/// <summary>The prize wheel, and what celebrates a prize.</summary>
public static partial class Emblems
{
    public const int WheelSegments = 8;
    private const float WheelSize = 720;
    private const float WheelRadius = 320;

    /// <summary>720 units square, like its rim. The middle of the first segment points straight up.</summary>
    public static Sprite WheelFace { get; } = Emblem(DrawWheelFace, WheelSize, WheelSize, density: 1.5f);

    /// <summary>Lies over the face and stays still.</summary>
    public static Sprite WheelRim { get; } = Emblem(DrawWheelRim, WheelSize, WheelSize, density: 1.5f);

    public static Sprite WheelHub { get; } = Emblem(canvas =>
    {
        Lustre.Gold.Emboss(canvas, Circle(0, 0, 59));
        Lustre.Graphite.Recess(canvas, Circle(0, 0, 47));
        Lustre.Gold.FacetStar(canvas, 35);
    });

    /// <summary>80 by 112, pointing down.</summary>
    public static Sprite WheelPointer { get; } = Emblem(DrawWheelPointer, 80, 112);

    /// <summary>A white sunburst for tinting, 512 units square, to turn behind a reward.</summary>
    public static Sprite Rays { get; } = Emblem(DrawRays, 512, 512, density: 1.5f);

    /// <summary>A burst of paper, 1024 by 512, that leaves its middle free.</summary>
    public static Sprite Confetti { get; } = Emblem(DrawConfetti, 1024, 512, density: 1.5f);

    private static void DrawWheelFace(SKCanvas canvas)
    {
        // With 8 segments a step is 45°. Segment 0 runs from -22.5° to 22.5°, which puts its
        // middle straight up, and segment 1 goes on from there to 67.5°.
        const float Step = 360f / WheelSegments;
        // Even segments take these in turn, as segments 0, 2, 4 and 6 give indexes 0 to 3; odd
        // ones are graphite, so no two neighbours match while the count is even.
        Lustre[] hues = [Lustre.Orange, Lustre.Blue, Lustre.Red, Lustre.Violet];
        for (int segment = 0; segment < WheelSegments; segment++)
        {
            // Dark enough throughout for white figures and gold coins to stand out.
            var hue = segment % 2 == 0 ? hues[segment / 2 % hues.Length] : Lustre.Graphite;
            canvas.Draw(
                Wedge(0, 0, WheelRadius, (segment - 0.5f) * Step, (segment + 0.5f) * Step),
                Radial(0, 0, WheelRadius, hue.Deep, hue.Tone(0.85f), hue.Shade, hue.Tone(0.45f)));
        }

        // Starts half a step round, at 22.5°, so that the gold lines fall on the borders between
        // wedges and hide their seams.
        canvas.Draw(Spokes(0, 0, 0, WheelRadius, WheelSegments, Step, Step / 2), Stroke(Lustre.Gold.Body, 4));
    }

    private static void DrawWheelRim(SKCanvas canvas)
    {
        const int Bulbs = 24;
        // Centre line of the ring: at 334 with a 48 wide stroke it covers 310 to 358, overlapping
        // the face by 10 and staying inside the 360 that half the sprite allows.
        const float Middle = WheelRadius + 14;
        var gold = Lustre.Gold;
        var brass = Gradient(-200, -Middle, 200, Middle, gold.Shine, gold.Body, gold.Shade, gold.Body, gold.Tone(0.8f));
        // The shadow the rim casts on the face. It comes before the brass, which then covers its
        // outer part and leaves only the inward blur.
        canvas.Draw(Circle(0, 0, WheelRadius - 8), Stroke(Color.Black.WithAlpha(0.6f), 18).Blurred(8));
        canvas.Draw(Circle(0, 0, Middle), brass.Stroked(48));
        // Narrower than the brass by 15, so a gold edge of 7.5 stays visible on both sides.
        canvas.Draw(Circle(0, 0, Middle), Stroke(Lustre.Graphite.Tone(0.85f), 33));
        for (int bulb = 0; bulb < Bulbs; bulb++)
        {
            // Turning the canvas by 15° a bulb lets each one be drawn at the top, glow first and
            // then the lamp over it.
            canvas.At(0, 0, 1, bulb * 360f / Bulbs, c =>
            {
                c.DrawCircle(0, -Middle, 22, Radial(0, -Middle, 22, gold.Body, gold.Shade.WithAlpha(0)));
                c.DrawCircle(0, -Middle, 8, Radial(0, -Middle, 8, Color.White, gold.Shine, gold.Tone(0.2f)));
            });
        }
    }

    private static void DrawWheelPointer(SKCanvas canvas)
    {
        // The arc of radius 30 has its centre near (0, -20), which is where the silver stud goes;
        // the tip is at y = 46.
        const string Drop = "M0 46 L-27 -7 A30 30 0 1 1 27 -7 Z";
        canvas.At(0, 3, 1, 0, c => c.Draw(Drop, Fill(Color.Black.WithAlpha(0.7f)).Blurred(3)));
        Lustre.Gold.Emboss(canvas, Drop, 3);
        canvas.At(0, -4, 0.74f, 0, c => Lustre.Red.Recess(c, Drop));
        Lustre.Silver.Emboss(canvas, Circle(0, -20, 8), 2);
    }

    private static void DrawRays(SKCanvas canvas)
    {
        const int Count = 14;
        const float Radius = 254;
        const float Step = 360f / Count;
        static SKPaint Fade(float radius, float alpha) =>
            Radial(0, 0, radius, new(1, 1, 1, alpha), new(1, 1, 1, alpha * 0.4f), new(1, 1, 1, 0));

        for (int ray = 0; ray < Count; ray++)
        {
            // A ray fills 0.48 of its step, about 12.3° of 25.7°, so the gaps are slightly wider
            // than the rays.
            canvas.Draw(Wedge(0, 0, Radius, ray * Step, (ray + 0.48f) * Step), Fade(Radius, 0.85f));
        }

        // The glow over the middle has faded out at 0.6 * 254 = 152.4, well before the rays end.
        canvas.DrawCircle(0, 0, Radius, Fade(Radius * 0.6f, 0.7f));
    }

    // A fixed scatter, the same on every run; drawn off the game's streams, so that painting it shifts no race.
#pragma warning disable RS0030
    private static void DrawConfetti(SKCanvas canvas)
    {
        const int Scraps = 110;
        const float GoldenAngle = 2.39996f;
        Lustre[] papers =
            [Lustre.Gold, Lustre.Red, Lustre.Ice, Lustre.Gold, Lustre.Silver, Lustre.Green, Lustre.Violet];
        string[] cuts =
        [
            Box(-9, -5, 9, 5), "M-9 -6 L10 -3 L7 6 L-10 3 Z", Circle(0, 0, 5), Figures.Star(0, 0, 10, 4.5f),
            "M-18 0 Q-9 -12 0 -3 T18 -6 V0 Q9 12 0 3 T-18 6 Z",
        ];
        // Each scrap draws its reach, scale and turn from this in that order, so adding or moving
        // a call changes every scrap after it.
        var random = new Random(7);
        for (int scrap = 0; scrap < Scraps; scrap++)
        {
            var (sin, cos) = MathF.SinCos(scrap * GoldenAngle);
            // The lower bound of 0.4 keeps the middle free, as no scrap is centred within 194
            // across or 92 down. The root favours the outside: a draw of 0.25 gives 0.5, and so a
            // reach of 0.7.
            float reach = float.Lerp(0.4f, 1, MathF.Sqrt(random.NextSingle()));
            // Seven papers and five cuts share no factor, so a pairing of indexes only comes back
            // after 35 scraps.
            var paper = papers[scrap % papers.Length];
            string cut = cuts[scrap % cuts.Length];
            canvas.At(485 * reach * cos, 230 * reach * sin, 0.6f + 0.6f * random.NextSingle(), random.Next(360), c =>
                c.Draw(cut, Gradient(-10, 0, 10, 0, paper.Tone(0.15f), paper.Tone(0.55f))));
        }
    }
#pragma warning restore RS0030
}
