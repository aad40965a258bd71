/*
 * Draws the medals, stars, trophy and other reward pictures, and holds the helpers that the rest
 * of the class builds on. Emblem moves the origin to the middle of the canvas before it calls a
 * drawing method, so coordinates here run from -64 to 64 with y down. An empty medal or star goes
 * through the same method as the won one with duller metals, which keeps their outlines identical.
 * Shapes are painted from back to front, and many rely on a later one to hide their ends.
 */
using SkiaSharp;
using static Skarnvel.Art.Theme.Figures;
using static Skarnvel.Art.Theme.Painter;

namespace Skarnvel.Art.Theme;

/// <summary>Full-colour pictures with depth and shine, 128 units square unless they say otherwise.</summary>
public static partial class Emblems
{
    private const float Size = 128;

    public static Sprite Medal { get; } = Emblem(canvas => DrawMedal(canvas, Lustre.Gold, Lustre.Red));

    /// <summary>The place of a medal that is still to be won.</summary>
    public static Sprite MedalEmpty { get; } = Emblem(canvas => DrawMedal(canvas, Lustre.Pewter, Lustre.Graphite));

    public static Sprite Star { get; } = Emblem(canvas => DrawStar(canvas, Lustre.Gold));

    public static Sprite StarEmpty { get; } = Emblem(canvas => DrawStar(canvas, Lustre.Pewter));

    public static Sprite Trophy { get; } = Emblem(DrawTrophy);

    public static Sprite Gift { get; } = Emblem(DrawGift);

    public static Sprite Ticket { get; } = Emblem(canvas => canvas.At(0, -2, 1, -16, DrawTicket));

    public static Sprite NoAds { get; } = Emblem(DrawNoAds);

    /// <summary>A sprite that is drawn about its centre.</summary>
    private static Sprite Emblem(Action<SKCanvas> draw, float width = Size, float height = Size, float density = 2) =>
        Painter.Sprite(width, height, canvas => canvas.At(width / 2, height / 2, 1, 0, draw), density: density);

    /// <summary>
    /// Draws the text twice, the shadow first and 0.045 of the size lower: 1.71 units for a size of
    /// 38. The small shift to the left grows with the size too.
    /// </summary>
    private static void Letter(SKCanvas canvas, string text, float y, float size, Color shadow)
    {
        // Italics lean out of their advance to the right.
        float x = -size * 0.03f;
        canvas.DrawCentred(text, x, y + size * 0.045f, size, Fill(shadow));
        canvas.DrawCentred(text, x, y, size, Fill(Color.White));
    }

    private static void DrawStar(SKCanvas canvas, Lustre metal) => canvas.At(0, 3, 1, 0, c => metal.FacetStar(c, 61));

    private static void DrawMedal(SKCanvas canvas, Lustre metal, Lustre ribbon)
    {
        const string Band = "M-16 -70 H16 V0 H-16 Z";
        // Trims the turned bands at y = -61, as their corners would otherwise reach about -74 and
        // leave the square. The lower cut at 0 is hidden by the disc.
        canvas.Inside(Box(-64, -61, 64, 0), clipped =>
        {
            // The second band lies over the first where they cross, and its different tone keeps
            // the two apart.
            foreach (float turn in (float[])[26, -26])
            {
                clipped.At(0, -4, 1, turn, c =>
                {
                    c.Draw(Band, Vertical(-66, -10, ribbon.Tone(turn > 0 ? 0.55f : 0.28f), ribbon.Shade));
                    c.Draw(Box(-4, -70, 4, 0), Vertical(-66, -10, metal.Shine, metal.Body));
                });
            }
        });

        metal.Emboss(canvas, Cog(0, 17, 43, 40, 20), 3);
        metal.Recess(canvas, Circle(0, 17, 32));
        canvas.At(0, 17, 1, 0, c => metal.FacetStar(c, 25));
        // The gloss follows the red channel of the metal, so a darker medal shines less: a value
        // of 0.5 gives 0.1.
        Lustre.Gloss(canvas, Circle(0, 17, 40), 0.2f * metal.Body.R);
    }

    private static void DrawTrophy(SKCanvas canvas)
    {
        const string Handles = "M-32 -42 H-51 C-53 -18 -42 -8 -22 -4 M32 -42 H51 C53 -18 42 -8 22 -4";
        var gold = Lustre.Gold;
        // The handles go first so that the cup hides their inner ends. The thinner second stroke
        // on the same path leaves a darker edge on both sides.
        canvas.Draw(Handles, Vertical(-46, 0, gold.Body, gold.Tone(0.8f)).Stroked(8));
        canvas.Draw(Handles, Vertical(-46, 0, gold.Shine, gold.Shade).Stroked(2.5f));
        canvas.Draw("M-7 6 H7 Q5 28 21 37 H-21 Q-5 28 -7 6 Z", gold.Round(-16, 16));
        canvas.Draw("M-36 -52 H36 C37 -14 24 7 0 13 C-24 7 -37 -14 -36 -52 Z", gold.Round(-36, 36));
        // A collar over the joint, where the tip of the cup at 13 overlaps the top of the stem at
        // 6.
        canvas.Draw(Box(-12, 10, 12, 17, 3.5f), gold.Round(-12, 12));
        // Shade below the rim. The rim is drawn next and covers it down to -50, which leaves a
        // strip of 3 units.
        canvas.Draw(Box(-36, -52, 36, -47), Fill(gold.Deep.WithAlpha(0.45f)));
        canvas.Draw(Box(-40, -59, 40, -50, 4), gold.Round(-40, 40));
        canvas.At(0, -23, 1, 0, c => gold.FacetStar(c, 17));
        Lustre.Graphite.Emboss(canvas, Box(-31, 36, 31, 58, 4), 3);
        gold.Emboss(canvas, Box(-16, 43, 16, 51, 2), 1);
        Lustre.Glint(canvas, -27, -50, 12);
    }

    private static void DrawGift(SKCanvas canvas)
    {
        const string Bow = "M0 -27 C-12 -68 -48 -62 -39 -36 Q-34 -24 0 -27 C12 -68 48 -62 39 -36 Q34 -24 0 -27 Z";
        var (paper, ribbon) = (Lustre.Red, Lustre.Gold);
        paper.Emboss(canvas, Box(-45, -8, 45, 56, 6));
        // Drawn before the lid's shadow, so that the shadow falls on ribbon and paper alike. The
        // piece on the lid is separate for that reason and follows once the lid is in place.
        canvas.Draw(Box(-10, -8, 10, 57), ribbon.Round(-14, 14));
        canvas.Draw(Box(-45, 0, 45, 20), Vertical(0, 20, paper.Deep.WithAlpha(0.8f), paper.Deep.WithAlpha(0)));
        paper.Emboss(canvas, Box(-53, -24, 53, 0, 5), 2);
        Lustre.Gloss(canvas, Box(-53, -24, 53, 0, 5) + Box(-45, 0, 45, 56, 6), 0.1f);
        canvas.Draw(Box(-12, -24, 12, 2), ribbon.Round(-16, 16));
        ribbon.Emboss(canvas, Bow, 2);
        canvas.Draw(
            "M-6 -30 C-18 -52 -34 -46 -28 -36 Q-24 -31 -6 -30 M6 -30 C18 -52 34 -46 28 -36 Q24 -31 6 -30",
            Fill(ribbon.Tone(0.85f)));
        // The knot, last because both loops and their dark insides meet beneath it near (0, -27).
        ribbon.Emboss(canvas, Box(-9, -38, 9, -22, 6), 2);
    }

    private static void DrawTicket(SKCanvas canvas)
    {
        // The side arcs of radius 9 sweep inwards, which cuts a half-round notch into each end of
        // the card.
        const string Card = "M-49 -32 H49 Q54 -32 54 -27 V-9 A9 9 0 0 0 54 9 V27 Q54 32 49 32 "
            + "H-49 Q-54 32 -54 27 V9 A9 9 0 0 0 -54 -9 V-27 Q-54 -32 -49 -32 Z";
        Lustre.Gold.Emboss(canvas, Card);
        Lustre.Red.Recess(canvas, Box(-38, -23, 20, 23, 5));
        canvas.At(-9, 1, 1, 0, c => Lustre.Gold.FacetStar(c, 18));
        // Seven holes, from -24 to 24. Multiples of 8 are exact in a float, so the last one is not
        // lost to rounding.
        for (float y = -24; y <= 24; y += 8)
        {
            canvas.DrawCircle(31, y, 2, Fill(Lustre.Gold.Deep));
        }

        Lustre.Gloss(canvas, Card);
    }

    private static void DrawNoAds(SKCanvas canvas)
    {
        canvas.Draw(Circle(0, 0, 52), Vertical(-52, 52, Lustre.Silver.Shine, Lustre.Silver.Body));
        // The slash lies under the letters to keep them readable, and its ends, about 51 from the
        // middle, disappear under the ring, which begins near 46.5.
        canvas.Draw("M-36 -36 L36 36", Stroke(Lustre.Red.Body, 11));
        canvas.DrawCentred("ADS", -1, 0, 52, Fill(Lustre.Graphite.Deep));
        // A darker ring 3 units lower than the next one, so that its edge shows below as
        // thickness.
        canvas.Draw(Circle(0, 2, 53), Stroke(Lustre.Red.Deep, 13));
        canvas.Draw(Circle(0, -1, 53), Vertical(-60, 60, Lustre.Red.Tone(0.2f), Lustre.Red.Shade).Stroked(13));
        canvas.Draw(Arc(0, -1, 55, -75, -10), Stroke(Color.White.WithAlpha(0.55f), 3));
    }
}
