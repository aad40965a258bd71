/*
 * Paints every portrait from the same two outlines, so that riders differ only in three metals and
 * a livery pattern. Avatar builds the picture from back to front: a coloured disc, the rider's
 * shoulders, a shadow, the helmet and the rim. DrawHelmet does the helmet itself, and relies on
 * the shell's outline to trim whatever pattern it is given.
 */
using SkiaSharp;
using static Skarnvel.Art.Theme.Figures;
using static Skarnvel.Art.Theme.Painter;

namespace Skarnvel.Art.Theme;

/// <summary>The riders' portraits: one helmet, seen from the side, in eight liveries.</summary>
public static partial class Emblems
{
    /// <summary>
    /// Serves as shadow, painted surface and clip for the livery, so a change here moves all three
    /// together. Its points lie within 54 units of the origin, which keeps the helmet on the disc
    /// of 62 though nothing clips it there.
    /// </summary>
    private const string HelmetShell =
        "M42 -16 C36 -35 20 -45 -2 -45 C-29 -45 -46 -26 -46 -3 "
        + "Q-46 13 -38 24 L24 41 Q31 42 36 37 L49 20 Q51 2 42 -16 Z";

    private const string HelmetVisor = "M43 -17 L2 -16 Q-12 -14 -9 -3 Q0 12 50 16 Q52 0 43 -17 Z";

    /// <summary>
    /// Each entry gives shell, trim, visor and livery; the trim colours the livery. A livery may
    /// run past the shell, as the last does with corners at -60, because DrawHelmet cuts it to
    /// shape.
    /// </summary>
    public static IReadOnlyList<Sprite> Avatars { get; } =
    [
        Avatar(
            Lustre.Gold,
            Lustre.Graphite,
            Lustre.Graphite,
            Arc(-2, 0, 37, -120, 70) + "L20 -20 A29 29 0 0 0 -28 18 Z"),
        Avatar(
            Lustre.Red,
            Lustre.Silver,
            Lustre.Graphite,
            "M-50 -4 L40 -42 L44 -30 L-50 8 Z M-50 13 L50 24 V30 L-50 18 Z"),
        Avatar(Lustre.Blue, Lustre.Silver, Lustre.Gold, Figures.Star(-24, -12, 16, 7) + "M-50 12 L50 22 V31 L-50 20 Z"),
        Avatar(Lustre.Silver, Lustre.Graphite, Lustre.Blue, Chequers(-50, -47, 9, 5, 8)),
        Avatar(
            Lustre.Graphite,
            Lustre.Orange,
            Lustre.Red,
            "M50 -14 L30 -42 Q10 -30 -18 -40 Q-10 -30 0 -28 Q-22 -24 -38 -26 Q-30 -15 -16 -15 Q-28 -6 -44 -6 "
                + "Q-32 4 -16 2 Q-22 12 -34 15 Q0 26 50 30 Z"),
        Avatar(
            Lustre.Green,
            Lustre.Graphite,
            Lustre.Gold,
            "M24 -42 L-22 -26 L-14 -18 L-48 4 L-24 0 L-30 26 L0 -4 L-2 -26 Z"),
        Avatar(
            Lustre.Violet,
            Lustre.Ice,
            Lustre.Ice,
            "M-50 -22 L-26 -4 L-44 22 H-34 L-16 -4 L-46 -28 Z M-32 -40 L40 -28 V-22 L-24 -32 Z"),
        Avatar(Lustre.Orange, Lustre.Silver, Lustre.Violet, "M-60 6 Q-20 -44 40 -30 V-60 H-60 Z" + Circle(-22, 6, 9)),
    ];

    private static Sprite Avatar(Lustre shell, Lustre trim, Lustre visor, string livery) => Emblem(canvas =>
    {
        string disc = Circle(0, 0, 62);

        // A black helmet would be lost against its own colour.
        var backdrop = shell == Lustre.Graphite ? Lustre.Silver : shell;
        canvas.Draw(disc, Vertical(-62, 62, backdrop.Deep.Shaded(0.7f), backdrop.Deep, backdrop.Tone(0.85f)));
        canvas.Inside(disc, c =>
        {
            Lustre.Graphite.Emboss(c, "M-30 16 L14 30 L16 46 Q36 52 40 70 H-60 Q-56 40 -34 34 Z", 0);
            c.Draw("M-46 46 Q-14 44 8 62", Stroke(backdrop.Body, 5));
            // The helmet covers the inner half of this stroke, and the rest shows as a dark edge
            // that lifts it off the disc.
            c.Draw(HelmetShell, Stroke(Color.Black.WithAlpha(0.6f), 5).Blurred(2));
        });
        DrawHelmet(canvas, shell, trim, visor, livery);
        // The rim comes last, to cover the edge where the shoulders are cut off.
        canvas.Draw(disc, Vertical(-62, 62, backdrop.Tone(0.15f), backdrop.Shade).Stroked(3));
    });

    private static void DrawHelmet(SKCanvas canvas, Lustre shell, Lustre trim, Lustre visor, string livery)
    {
        var rubber = Lustre.Graphite.Deep;
        canvas.Draw(HelmetShell, Radial(4, -30, 80, shell.Tone(0.15f), shell.Body, shell.Shade));
        canvas.Inside(HelmetShell, c =>
        {
            c.Draw(livery, Vertical(-45, 40, trim.Tone(0.25f), trim.Tone(0.5f)));
            // DrawPaint fills the whole clip, so it belongs inside the shell. Coming after the
            // livery, it darkens pattern and shell alike towards the edge, and both look equally
            // round.
            c.DrawPaint(Radial(8, -16, 70, Color.Clear, Color.Clear, Color.Black.WithAlpha(0.4f)));
            c.Draw("M-40 23 L28 42", Stroke(rubber, 8));
        });
        // The visor is painted after the livery, which would otherwise run across it.
        canvas.Draw(HelmetVisor, Gradient(10, -18, 24, 16, visor.Deep, visor.Shade, visor.Tone(0.15f)));
        Lustre.Gloss(canvas, HelmetVisor, 0.3f);
        canvas.Draw(HelmetVisor, Stroke(rubber, 2.5f));
        Lustre.Silver.Emboss(canvas, Circle(-1, -7, 3.5f), 1);
        canvas.Draw("M30 25 L39 24 M28 31 L35 30", Stroke(rubber, 2.5f));
        canvas.Draw(Arc(-2, -1, 39, -50, 10), Stroke(Color.White.WithAlpha(0.6f), 3).Blurred(1));
    }
}
