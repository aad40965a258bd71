/*
 * Draws a coin and a gem, and builds the shop's heaps out of those same two drawings. Pile lays a
 * glow and a shadow on the ground, then hands the canvas to one of six scenes. The scenes combine
 * DrawStack for columns of coins, Scatter for loose pieces and DrawChest for the chest, which
 * takes either treasure. Nothing sorts by depth: what is drawn later lies in front, so the order
 * of calls is the arrangement.
 */
using SkiaSharp;
using static Skarnvel.Art.Theme.Figures;
using static Skarnvel.Art.Theme.Painter;

namespace Skarnvel.Art.Theme;

/// <summary>The two currencies, singly and in heaps.</summary>
public static partial class Emblems
{
    private const float PileWidth = 256;
    private const float PileHeight = 192;

    /// <summary>
    /// Ordered from small to large. CashPile clamps its argument to 1 to 3 and subtracts 1, so 0
    /// gives the few coins and 7 the chest; the upper limit follows the length of this array.
    /// </summary>
    private static readonly Sprite[] CashPiles =
        [Pile(Lustre.Gold, FewCoins), Pile(Lustre.Gold, ManyCoins), Pile(Lustre.Gold, CoinChest)];

    private static readonly Sprite[] GemPiles =
        [Pile(Lustre.Ice, FewGems), Pile(Lustre.Ice, ManyGems), Pile(Lustre.Ice, GemChest)];

    /// <summary>A gold coin: the everyday balance.</summary>
    public static Sprite Cash { get; } = Emblem(DrawCoin);

    /// <summary>The premium balance.</summary>
    public static Sprite Gem { get; } = Emblem(canvas =>
    {
        DrawGem(canvas);
        Lustre.Glint(canvas, -32, -42, 17);
    });

    /// <summary>Coins for the shop, 256 by 192, from a few (1) to a chestful (3).</summary>
    public static Sprite CashPile(int size) => CashPiles[Math.Clamp(size, 1, CashPiles.Length) - 1];

    /// <summary>Gems for the shop, 256 by 192, from a few (1) to a chestful (3).</summary>
    public static Sprite GemPile(int size) => GemPiles[Math.Clamp(size, 1, GemPiles.Length) - 1];

    private static Sprite Pile(Lustre glow, Action<SKCanvas> draw) => Emblem(
        canvas =>
        {
            // Scenes are drawn around the origin, so a radius of 96 is half of PileHeight and the
            // glow just fits.
            canvas.DrawCircle(0, 0, 96, Radial(0, 0, 96, glow.Body.WithAlpha(0.4f), glow.Shade.WithAlpha(0)));
            canvas.Draw(Oval(0, 74, 96, 8), Fill(Color.Black.WithAlpha(0.5f)).Blurred(4));
            draw(canvas);
        },
        PileWidth,
        PileHeight);

    private static void DrawCoin(SKCanvas canvas)
    {
        string face = Circle(0, -3, 58);
        var polished = Lustre.Gold with { Body = Lustre.Gold.Tone(0.18f), Shade = Lustre.Gold.Body };
        Lustre.Gold.Emboss(canvas, face, 6);
        Lustre.Gold.Recess(canvas, Circle(0, -3, 45));
        // At 0.56 the monogram's farthest corner is about 44 units from the middle of the sunken
        // face, just within its radius of 45. The dark stroke goes first, so that only its outer
        // half frames the raised letter.
        canvas.At(0, -5, 0.56f, 0, c =>
        {
            c.Draw(Branding.Monogram, Stroke(Lustre.Gold.Tone(0.85f), 5));
            polished.Emboss(c, Branding.Monogram, 8);
        });
        Lustre.Gloss(canvas, face, 0.14f);
    }

    private static void DrawGem(SKCanvas canvas)
    {
        const string Outline = "M-33 -46 H33 L60 -13 L0 56 L-60 -13 Z";
        (string Corners, float Darkness)[] facets =
        [
            ("-33 -46 -28 -13 -60 -13", 0.2f), ("-33 -46 0 -46 -28 -13", 0.02f), ("0 -46 28 -13 -28 -13", 0.18f),
            ("0 -46 33 -46 28 -13", 0.36f), ("33 -46 60 -13 28 -13", 0.55f), ("-60 -13 -28 -13 0 56", 0.58f),
            ("-28 -13 28 -13 0 56", 0.36f), ("28 -13 60 -13 0 56", 0.8f),
        ];
        var ice = Lustre.Ice;
        canvas.Draw(Outline, Stroke(ice.Deep, 6));
        foreach (var (corners, darkness) in facets)
        {
            // Coordinate pairs after the first in an M command are read as lines, so three pairs
            // and a Z make a triangle.
            canvas.Draw($"M{corners} Z", Vertical(-30, 56, ice.Tone(darkness), ice.Tone(darkness + 0.2f)));
            canvas.Draw($"M{corners} Z", Stroke(ice.Shine.WithAlpha(0.5f), 1.2f));
        }

        Lustre.Gloss(canvas, Outline, 0.15f);
    }

    /// <summary>
    /// Bottom is where the lowest coin's side ends, though its curved front dips 12 further. Eight
    /// coins on 44 have their top face at 44 - 80 = -36. They are drawn upwards, each covering the
    /// face below, and the sine shifts them by up to 2.2 units, the same way each time, so that the
    /// stack looks hand-made.
    /// </summary>
    private static void DrawStack(SKCanvas canvas, float x, float bottom, int coins)
    {
        const float Radius = 33;
        const float Thickness = 10;
        var gold = Lustre.Gold;
        string edge = $"M{-Radius} 0 v{Thickness} a{Radius} 12 0 0 0 {2 * Radius} 0 V0 Z";
        for (int coin = 1; coin <= coins; coin++)
        {
            canvas.At(x + 2.2f * MathF.Sin(coin * 2.3f + x), bottom - coin * Thickness, 1, 0, c =>
            {
                c.Draw(edge, Gradient(-Radius, 0, Radius, 0, gold.Shade, gold.Body, gold.Shade, gold.Tone(0.9f)));
                c.Draw(edge, Stroke(gold.Deep, 1.4f));
                gold.Emboss(c, Oval(0, 0, Radius, 12), 0);
                gold.Recess(c, Oval(0, 0, Radius - 9, 7.5f));
            });
        }
    }

    private static void Scatter(
        SKCanvas canvas, Action<SKCanvas> draw, params (float X, float Y, float Scale, float Turn)[] places)
    {
        // Each piece brings its own shadow, which falls on the pieces before it, so places are
        // listed from back to front.
        foreach (var (x, y, scale, turn) in places)
        {
            canvas.Draw(Circle(x, y + 2, 46 * scale), Fill(Color.Black.WithAlpha(0.4f)).Blurred(4));
            canvas.At(x, y, scale, turn, draw);
        }
    }

    private static void FewCoins(SKCanvas canvas)
    {
        DrawStack(canvas, 4, 44, 8);
        DrawStack(canvas, -42, 62, 4);
        Scatter(canvas, DrawCoin, (38, 36, 0.68f, 10));
        Lustre.Glint(canvas, -20, -40, 14);
    }

    private static void ManyCoins(SKCanvas canvas)
    {
        // The stacks come in order of their bottoms, from 30 to 68, so that nearer ones overlap
        // those behind.
        DrawStack(canvas, 8, 30, 10);
        DrawStack(canvas, -48, 40, 8);
        DrawStack(canvas, 62, 46, 7);
        DrawStack(canvas, -76, 64, 4);
        DrawStack(canvas, 78, 68, 2);
        Scatter(canvas, DrawCoin, (32, 48, 0.52f, 16), (-12, 40, 0.7f, -8));
        Lustre.Glint(canvas, -16, -74, 15);
        Lustre.Glint(canvas, 86, -26, 11);
    }

    private static void CoinChest(SKCanvas canvas)
    {
        DrawChest(canvas, DrawCoin, Lustre.Red);
        // Treasure beside the chest has little room: this stack reaches about 35 to the left of
        // -88, to -123, and the picture ends at -128.
        DrawStack(canvas, -88, 72, 4);
        Scatter(canvas, DrawCoin, (98, 58, 0.4f, 20), (66, 62, 0.42f, -12));
    }

    private static void FewGems(SKCanvas canvas)
    {
        Scatter(canvas, DrawGem, (-54, 44, 0.56f, -24), (56, 46, 0.52f, 26), (0, 22, 0.95f, 0));
        Lustre.Glint(canvas, -30, -20, 17);
    }

    private static void ManyGems(SKCanvas canvas)
    {
        Scatter(canvas, DrawGem, (0, -38, 0.72f, 4), (-50, -2, 0.66f, -28), (52, 0, 0.66f, 28));
        Scatter(canvas, DrawGem, (-84, 48, 0.54f, -38), (86, 50, 0.52f, 36), (-44, 54, 0.52f, -10));
        Scatter(canvas, DrawGem, (46, 55, 0.52f, 12), (0, 32, 0.9f, 0));
        Lustre.Glint(canvas, -22, -70, 16);
        Lustre.Glint(canvas, 84, -10, 12);
    }

    private static void GemChest(SKCanvas canvas)
    {
        DrawChest(canvas, DrawGem, Lustre.Violet);
        Scatter(canvas, DrawGem, (-88, 58, 0.54f, -20), (100, 62, 0.36f, 30), (70, 64, 0.44f, 8));
    }

    private static void DrawChest(SKCanvas canvas, Action<SKCanvas> drawTreasure, Lustre lining)
    {
        var gold = Lustre.Gold;
        // The open lid and its lining go first, then the heap, then the front, which hides the
        // heap's lower edge so that it seems to lie inside.
        gold.Emboss(canvas, "M-72 4 L-82 -62 Q-82 -86 -56 -86 H56 Q82 -86 82 -62 L72 4 Z", 0);
        canvas.Draw(
            "M-64 4 L-73 -61 Q-73 -77 -55 -77 H55 Q73 -77 73 -61 L64 4 Z",
            Vertical(-77, -10, lining.Deep, lining.Shade));

        // A heap, from its top row forwards.
        for (int row = 0; row < 3; row++)
        {
            for (int place = 0; place < row + 2; place++)
            {
                // Centres the row's pieces 36 apart: two at -18 and 18, then three at -36, 0 and
                // 36, then four from -54 to 54. Pieces lean outwards by 0.4 of their x, and the
                // sine adds up to 5 units of height and 22 of turn, repeatably.
                float x = (place - (row + 1) / 2f) * 36;
                float jitter = MathF.Sin(row * 5 + place * 2.4f);
                Scatter(canvas, drawTreasure, (x, -42 + row * 20 + jitter * 5, 0.42f, x * 0.4f + jitter * 22));
            }
        }

        Lustre.Pewter.Emboss(canvas, "M-76 10 H76 L71 74 H-71 Z");
        canvas.Draw("M-73 36 H73 M-72 55 H72", Stroke(Lustre.Graphite.Deep, 1.5f));
        gold.Emboss(canvas, Box(-56, 12, -42, 75, 2) + Box(42, 12, 56, 75, 2), 3);
        // This band covers the seam between lid and front, so it follows both; the clasp and its
        // keyhole then lie over it.
        gold.Emboss(canvas, Box(-81, 4, 81, 18, 4), 3);
        gold.Emboss(canvas, "M-16 8 H16 V36 L0 48 L-16 36 Z", 3);
        canvas.Draw(Circle(0, 23, 5) + Box(-2, 24, 2, 36), Fill(gold.Deep));
        Lustre.Glint(canvas, -34, -56, 16);
        Lustre.Glint(canvas, 62, -24, 12);
    }
}
