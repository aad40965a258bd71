/*
 * Paints the dial faces of a cockpit by day or lit, for Dashboard to lay over its flat face shapes
 * according to their position on the panel. SpeedScale comes first: its result goes into Paint and
 * also sets how far the speed needle turns, so both must use the same number. Paint places each
 * dial and leaves its markings to DrawDial, which works in hundredths of the radius with y
 * downward. Needles, speed figures and rev bar are separate objects in front.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Theme;
using SkiaSharp;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>Paints a whole instrument panel into one texture.</summary>
internal static class DialFaces
{
    /// <summary>The metres of panel that the texture covers.</summary>
    public static readonly Vector2 Extent = new(0.256f, 0.144f);

    private const float PixelsPerMetre = 2500;

    /// <summary>A dial is drawn at this radius and scaled to its own.</summary>
    private const float Radius = 100;
    private const float RedFrom = 0.8f;

    private static readonly Color Black = Color.Hex(0x0A0D12), Red = Color.Hex(0xF0301E);

    /// <summary>What a pale face's lamps tint it at night.</summary>
    private static readonly Color Lamplight = Color.Hex(0xFFB347);

    private const float GlowBlur = 5;

    /// <summary>The speedometer's last numeral.</summary>
    public static int SpeedScale(float topSpeed)
    {
        // Rounding up to a whole step ends the dial on a numeral: 210 has a step of 40, so 5.25
        // steps become 6 and the scale is 240. A top speed of zero still gets one step, as the
        // scale is divided by later.
        int step = SpeedStep(topSpeed);
        return Math.Max(1, (int)MathF.Ceiling(topSpeed / step)) * step;
    }

    /// <param name="isLit">At night the markings glow, as if the face were lit from behind.</param>
    public static Texture Paint(CockpitDesign design, DialLayout layout, int speedScale, bool isLit) =>
        Painter.Texture((int)(Extent.X * PixelsPerMetre), (int)(Extent.Y * PixelsPerMetre), canvas =>
        {
            // Turns panel metres, y up from the middle, into pixels, y down from the corner.
            // Dashboard.FaceShapes maps its corners by the same rule, so change both together.
            void At(Vector2 place, float radius, Action<SKCanvas> draw) => canvas.At(
                (Extent.X / 2 + place.X) * PixelsPerMetre,
                (Extent.Y / 2 - place.Y) * PixelsPerMetre,
                radius * PixelsPerMetre / Radius,
                0,
                draw);

            var light = Color.Hex(design.Accent);
            canvas.Clear(Color.Lerp(Black, light, 0.07f).ToSkia());
            // Steps of two would miss an odd last numeral, so 9 counts singly and 14 in twos.
            int revStep = design.Revs % 2 == 0 ? 2 : 1;
            At(layout.Revs.Center, layout.Revs.Radius, c => DrawDial(c, design, design.Revs, revStep, true, isLit));
            if (layout.Speed is { } dial)
            {
                At(dial.Center, dial.Radius, c => DrawDial(c, design, speedScale, SpeedStep(speedScale), false, isLit));
            }
            else
            {
                At(layout.Figures, 0.05f, c => c.DrawCentred("km/h", 0, 56, 24, Painter.Fill(light)));
            }
        });

    /// <summary>
    /// 180 and 240 are multiples of their own steps, so a rounded-up scale stays in its band and
    /// Paint finds the step that SpeedScale used: 190 and its scale of 200 both give 40.
    /// </summary>
    private static int SpeedStep(float topSpeed) => topSpeed <= 180 ? 30 : topSpeed <= 240 ? 40 : 60;

    private static void DrawDial(SKCanvas canvas, CockpitDesign design, int scale, int step, bool isRevs, bool isLit)
    {
        // Angles run clockwise from the right: -210 is the lower left, -90 the top.
        const float Sweep = 2 * Dashboard.HalfSweepDegrees, Start = -90 - Dashboard.HalfSweepDegrees;
        var light = Color.Hex(design.Accent);
        var (middle, edge, ink) = design.HasPaleDials
            ? (Color.Hex(0xF2EBD8), Color.Hex(0xB5AC96), Black)
            : (Black, Color.Lerp(Black, light, 0.25f), Color.White);
        if (isLit)
        {
            // A pale face glows warm all over; a dark one is lit at its rim and leaves its markings to shine.
            (middle, edge) = design.HasPaleDials
                ? (Color.Lerp(middle, Lamplight, 0.18f), Color.Lerp(edge, Lamplight, 0.35f))
                : (Color.Lerp(Black, light, 0.06f), Color.Lerp(Black, light, 0.45f));
        }

        canvas.DrawCircle(0, 0, Radius + 4, Painter.Radial(0, 0, Radius, middle, middle, middle, edge));
        var glow = design.HasPaleDials ? Lamplight : light;
        void Markings(Func<Color, float, SKPaint> stroke, Func<Color, SKPaint> fill)
        {
            SKRect rim = new(-93, -93, 93, 93);
            canvas.DrawArc(rim, Start, Sweep, false, stroke(design.HasPaleDials ? ink : light, 3));
            if (isRevs)
            {
                rim.Inflate(-4, -4);
                canvas.DrawArc(rim, Start + Sweep * RedFrom, Sweep * (1 - RedFrom), false, stroke(Red, 12));
            }

            // Two ticks to a step, with numerals at the even ones. Revs of 10 in twos give ticks 0
            // to 10; tick 8 has a share of 0.8, so 8 and 10 turn red.
            int ticks = scale / step * 2;
            for (int i = 0; i <= ticks; i++)
            {
                float share = (float)i / ticks;
                var way = Vectors.Polar(Start + Sweep * share);
                bool isMajor = i % 2 == 0;
                Vector2 from = way * (isMajor ? 79 : 85), to = way * 92, numeral = way * (isRevs ? 62 : 57);
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, stroke(ink, isMajor ? 4 : 2.5f));
                if (isMajor)
                {
                    var paint = fill(isRevs && share >= RedFrom ? Red : ink);
                    canvas.DrawCentred($"{i / 2 * step}", numeral.X, numeral.Y, isRevs ? 31 : 26, paint);
                }
            }
        }

        if (isLit)
        {
            Color Halo(Color color) => color == Red ? Red : glow;
            // The blurred, double-width pass goes first so that the sharp markings lie over their
            // glow.
            Markings(
                (color, width) => Painter.Stroke(Halo(color), width * 2).Blurred(GlowBlur),
                color => Painter.Fill(Halo(color)).Blurred(GlowBlur));
        }

        Markings(Painter.Stroke, Painter.Fill);

        // This panel's rev bar lies on the display beside the dial, so the dial needs no window
        // for it.
        if (isRevs && design.Cluster == Cluster.RacePanel)
        {
            canvas.DrawCentred("×1000", 0, 58, 20, Painter.Fill(ink.WithAlpha(0.7f)));
            return;
        }

        SKRect window = new(-48, isRevs ? 45 : 39, 48, isRevs ? 74 : 80);
        canvas.DrawRoundRect(window, 9, 9, Painter.Fill(Color.Lerp(Black, light, 0.1f)));
        canvas.DrawRoundRect(window, 9, 9, Painter.Stroke(light.WithAlpha(0.4f), 1.5f));
    }
}
