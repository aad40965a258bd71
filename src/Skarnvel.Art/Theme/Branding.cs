/*
 * Draws the wordmark and the window icon from outlines written as path text. EachLetter walks the
 * table of letters, sets each in its place and picks its metal; DrawTitle runs it twice, once for
 * a glow and once with DrawLetter for the solid letters. DrawIcon uses the same amber and slant,
 * but shows only the monogram, a constant that the coin emblem draws too.
 */
using SkiaSharp;
using static Skarnvel.Art.Theme.Figures;
using static Skarnvel.Art.Theme.Painter;

namespace Skarnvel.Art.Theme;

/// <summary>The game's wordmark and its icon, in lettering of our own.</summary>
public static class Branding
{
    /// <summary>The wordmark's first letter, slanted, about 100 units high around the origin.</summary>
    internal const string Monogram = "M57 -50 H-11 Q-35 -50 -40 -26 L-43 -12 Q-48 11 -24 11 H12 Q17 11 16 16 L15 22 "
        + "Q14 27 9 27 H-44 L-57 50 H11 Q35 50 40 26 L43 12 Q48 -11 24 -11 H-12 Q-17 -11 -16 -16 L-15 -22 "
        + "Q-14 -27 -9 -27 H44 Z";

    private const float Slant = -0.26f;
    private const int WhiteLetters = 5;

    /// <summary>
    /// Static initialisers run in the order they are written, so this and Letters stay above Title
    /// and WindowIcon, whose drawing reads them.
    /// </summary>
    private static readonly Color Amber = Palette.Accent;

    // Upright and 100 units high; each advance holds the kerning to the next letter.
    private static readonly (string Figure, float Advance)[] Letters =
    [
        ("M92 0 H24 Q0 0 0 24 V38 Q0 61 24 61 H60 Q65 61 65 66 V72 Q65 77 60 77 H6 L-2 100 H68 Q92 100 92 76 V62 "
            + "Q92 39 68 39 H32 Q27 39 27 34 V28 Q27 23 32 23 H84 Z", 100),
        ("M0 0 H27 V38 H36 L66 0 H99 L59 49 L97 100 H64 L36 61 H27 V100 H0 Z", 102),
        ("M0 100 L38 0 H70 L108 100 H79 L73 84 H35 L29 100 Z M54 30 L43 63 H65 Z", 114),
        ("M0 0 H68 Q92 0 92 24 V42 Q92 61 73 65 L96 100 H64 L43 67 H27 V100 H0 Z "
            + "M27 23 V45 H60 Q65 45 65 40 V28 Q65 23 60 23 Z", 102),
        ("M0 100 V0 H27 L69 57 V0 H96 V100 H69 L27 43 V100 Z", 102),
        ("M0 0 H29 L52 68 L75 0 H104 L68 100 H36 Z", 110),
        ("M0 0 H86 L78 23 H27 V39 H76 L68 61 H27 V77 H84 L76 100 H0 Z", 93),
        ("M0 0 H27 V77 H84 L76 100 H0 Z", 84),
    ];

    /// <summary>1100 by 260, for a dark ground.</summary>
    public static Sprite Title { get; } = Painter.Sprite(1100, 260, DrawTitle, density: 1.5f);

    public static PixelTexture WindowIcon { get; } = Painter.Texture(128, 128, DrawIcon);

    private static void DrawTitle(SKCanvas canvas)
    {
        // These act on a point in reverse: it is scaled, slanted, then moved. A letter's foot at
        // 100 comes to 140 and slides 0.26 * 140, about 36, to the left, while its top stays put.
        canvas.Translate(78, 34);
        canvas.Skew(Slant, 0);
        canvas.Scale(1.25f, 1.4f);
        // All the glows go down first, or each would fall on the neighbour already drawn.
        EachLetter(canvas, (c, figure, metal) => c.Draw(figure, Fill(metal.Shade.WithAlpha(0.4f)).Blurred(7)));
        EachLetter(canvas, DrawLetter);

        // A road's edge lines run up to a chequered finish.
        canvas.Draw("M0 123 L690 116 V126 Z", Gradient(0, 0, 690, 0, Amber.WithAlpha(0.3f), Amber, Amber));
        canvas.Draw("M220 134 L690 131 V137 Z", Gradient(220, 0, 690, 0, new(1, 1, 1, 0.2f), Color.White));
        canvas.Draw(Chequers(698, 116, 7, 15, 3), Fill(Color.White));
    }

    private static void EachLetter(SKCanvas canvas, Action<SKCanvas, string, Lustre> draw)
    {
        float x = 0;
        foreach (var (index, (figure, advance)) in Letters.Index())
        {
            var metal = index < WhiteLetters ? Lustre.Silver : Lustre.Gold with { Body = Amber };
            canvas.At(x, 0, 1, 0, c => draw(c, figure, metal));
            x += advance;
        }
    }

    private static void DrawLetter(SKCanvas canvas, string figure, Lustre metal)
    {
        // Ten copies build the letter's thick side, farthest first so that nearer ones cover them:
        // from 3 right and 5 down, shaded by 0.65, to 0.3 right and 0.5 down, shaded by 0.965.
        for (float drop = 5; drop > 0; drop -= 0.5f)
        {
            canvas.At(drop * 0.6f, drop, 1, 0, c => c.Draw(figure, Fill(metal.Deep.Shaded(1 - drop * 0.07f))));
        }

        canvas.Draw(figure, Vertical(0, 56, metal.Tone(0.04f), metal.Tone(0.22f)));
        canvas.Inside(figure, c =>
        {
            // A horizon reflected in polished metal.
            c.Draw(Box(-10, 52, 120, 100), Vertical(52, 100, metal.Tone(0.52f), metal.Body, metal.Tone(0.22f)));
            c.Draw(figure, Vertical(0, 100, Color.White, metal.Shine).Stroked(2));
        });
    }

    private static void DrawIcon(SKCanvas canvas)
    {
        string tile = Box(4, 4, 124, 124, 26);
        canvas.Draw(tile, Vertical(4, 124, Lustre.Graphite.Body, Lustre.Graphite.Deep));
        canvas.Draw(tile, Vertical(4, 124, Amber, Lustre.Gold.Shade).Stroked(4));
        canvas.At(64, 53, 0.68f, 0, c => (Lustre.Gold with { Body = Amber }).Emboss(c, Monogram));
        // The monogram is slanted already, so the skew waits until it is drawn. At 97 down it
        // shifts the chequers about 25 to the left, so their 52 comes out near 27.
        canvas.Skew(Slant, 0);
        canvas.Draw(Chequers(52, 97, 8, 9, 2), Fill(Color.White));
    }
}
