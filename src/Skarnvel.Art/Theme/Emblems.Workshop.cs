/*
 * Draws the thumbnails of decals, key chains and gloves. Decals and key chains are fixed lists,
 * where a shared frame method paints the sticker or the ring and calls back for the motif or
 * charm. Gloves depend on two colours, so they are made on demand and kept in a dictionary for
 * later calls. The motifs are drawn about (0, 0), which lets the frames clip, shrink or turn them
 * without their knowing.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static Skarnvel.Art.Theme.Figures;
using static Skarnvel.Art.Theme.Painter;

namespace Skarnvel.Art.Theme;

/// <summary>Thumbnails of what a rider can wear or put on a bike.</summary>
public static partial class Emblems
{
    private const string Flame = "M2 -44 C6 -24 32 -14 32 12 C32 32 18 43 0 43 C-20 43 -32 30 -32 12 Q-32 -4 -20 -16 "
        + "Q-20 -4 -12 0 C-16 -20 -8 -34 2 -44 Z";


    /// <summary>
    /// Keyed by leather and armour in that order. Nothing is removed, so it grows with each new
    /// pair of colours. Callers racing for the same pair may both build a sprite, but they get the
    /// one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(Color, Color), Sprite> Gloves = new();

    /// <summary>Stripes, chevrons, chequers and flames, as on the bikes.</summary>
    public static IReadOnlyList<Sprite> Decals { get; } =
    [
        Decal(Lustre.Blue, c => Lustre.Silver.Emboss(c, "M4 -60 h20 l-54 120 h-20 Z M32 -60 h20 l-54 120 h-20 Z", 0)),
        Decal(Lustre.Violet, c => Lustre.Gold.Emboss(
            c, "M-42 -34h20l28 34l-28 34h-20l28 -34Z M-4 -34h20l28 34l-28 34h-20l28 -34Z")),
        Decal(Lustre.Silver, c => c.At(0, 0, 1, -15, d => d.Draw(Chequers(-77, -77, 22, 7, 7), Fill(Color.Black)))),
        Decal(Lustre.Graphite, DrawFlame),
    ];

    /// <summary>A tag, a die, a star and a gem, as on the bikes, each on a ring.</summary>
    public static IReadOnlyList<Sprite> KeyChains { get; } =
    [
        KeyChain(c =>
        {
            Lustre.Red.Emboss(c, Box(-26, -46, 26, 46, 12));
            // Turned by 90° so that the word runs along the tag's 92 units of height rather than
            // its 52 of width.
            c.At(0, 2, 1, 90, d => Letter(d, "RIDE", 0, 38, Lustre.Red.Deep));
        }),
        KeyChain(c => c.At(0, 0, 1, 45, DrawDie)),
        KeyChain(c => Lustre.Gold.FacetStar(c, 50)),
        KeyChain(c => c.At(0, -6, 0.85f, 0, DrawGem)),
    ];

    /// <summary>The back of a riding glove.</summary>
    public static Sprite Glove(Color leather, Color armour) => Gloves.GetOrAdd(
        (leather, armour),
        _ => Emblem(canvas => canvas.At(3, 0, 0.98f, 10, c => DrawGlove(c, Lustre.Of(leather), Lustre.Of(armour)))));

    /// <summary>
    /// Motifs may run past the sticker, as the stripes do at ±60, because they are clipped to its
    /// ±54. The gloss has to follow the motif to lie on it, and the border comes last to cover the
    /// clipped edge.
    /// </summary>
    private static Sprite Decal(Lustre ground, Action<SKCanvas> drawMotif) => Emblem(canvas =>
    {
        string sticker = Box(-54, -54, 54, 54, 16);
        ground.Emboss(canvas, sticker);
        canvas.Inside(sticker, drawMotif);
        Lustre.Gloss(canvas, sticker, 0.1f);
        canvas.Draw(sticker, Vertical(-54, 54, Color.White, Lustre.Silver.Shade).Stroked(4));
    });

    private static Sprite KeyChain(Action<SKCanvas> drawCharm) => Emblem(canvas =>
    {
        var steel = Lustre.Silver;
        canvas.Draw(Circle(0, -44, 15), Vertical(-60, -28, steel.Shine, steel.Shade, steel.Body).Stroked(4.5f));
        canvas.Draw(Box(-4, -22, 4, -6, 4), Stroke(steel.Shade, 3));
        canvas.Draw("M0 -32 V-19", Stroke(steel.Body, 4));
        // Charms are designed at full size about their own centre: a tag from -46 to 46 ends up
        // between about -12 and 58. Drawn last, it hides the lower end of the link.
        canvas.At(0, 23, 0.76f, 0, drawCharm);
    });

    private static void DrawFlame(SKCanvas canvas)
    {
        Lustre.Orange.Emboss(canvas, Flame, 2);
        // The same outline at half size. Moved down by 18, its base lies at 39.5, just inside the
        // outer flame's 43.
        canvas.At(0, 18, 0.5f, 0, c => Lustre.Gold.Emboss(c, Flame, 0));
    }

    private static void DrawDie(SKCanvas canvas)
    {
        Lustre.Silver.Emboss(canvas, Box(-35, -35, 35, 35, 12));
        // The spokes are only 0.1 long, which leaves four pips about 17.7 from the middle both
        // ways, towards the corners. The red one makes five.
        canvas.Draw(Spokes(0, 0, 25, 25.1f, 4, 90, 45), Stroke(Lustre.Graphite.Deep, 13));
        canvas.DrawCircle(0, 0, 7, Fill(Lustre.Red.Body));
    }

    private static void DrawGlove(SKCanvas canvas, Lustre leather, Lustre armour)
    {
        const string Back = "M-29 -14 Q0 -22 31 -10 Q33 16 22 34 H-22 Q-32 16 -29 -14 Z";
        (float X, float Y, float Length, float Turn)[] digits =
            [(-17, 26, 52, -50), (24, -4, 39, 13), (9, -8, 47, 4), (-21, -8, 45, -9), (-6, -8, 51, -2)];
        foreach (var (x, y, length, turn) in digits)
        {
            canvas.At(x, y, 1, turn, c =>
            {
                // Reaches up from the root and 4 below it. The plates are measured from the tip,
                // so a length of 39 puts the first between -30 and -23.
                string digit = Box(-8, -length, 8, 4, 8);
                c.Draw(digit, Stroke(leather.Deep, 1.5f));
                leather.Emboss(c, digit, 0);
                armour.Emboss(c, Box(-4.5f, 9 - length, 4.5f, 16 - length, 3), 1);
                armour.Emboss(c, Box(-4.5f, 20 - length, 4.5f, 29 - length, 3), 1);
            });
        }

        // Comes after the digits to cover their roots. The cuff then covers the lower edge of the
        // back, and the strap the seam between the two.
        leather.Emboss(canvas, Back, 0);
        armour.Emboss(canvas, "M-26 -11 Q0 -19 28 -8 L26 6 Q0 -1 -24 4 Z", 2);
        canvas.Draw("M-12 -12 V-1 M1 -12 V-1 M14 -10 V1", Stroke(armour.Deep, 1.5f));
        canvas.Draw("M-14 13 L0 21 L15 14", Stroke(armour.Body, 3.5f));
        leather.Emboss(canvas, "M-22 32 H22 L28 55 Q0 61 -28 55 Z", 2);
        armour.Emboss(canvas, Box(-25, 31, 25, 41, 3), 2);
    }
}
