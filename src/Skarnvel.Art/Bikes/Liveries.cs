/*
 * Draws the transparent stickers that Motorbike lays over a bike's flank: a fixed set of decals,
 * built once, and a name made afresh on each call. All go through Sticker, which gives them sheets
 * of one size, so the figures' coordinates are pixels on that sheet.
 */
using Skarnvel.Art.Theme;
using SkiaSharp;

namespace Skarnvel.Art.Bikes;

/// <summary>What is stuck on a bike's paint. The front of the bike is to the right of each picture.</summary>
public static class Liveries
{
    private const int Width = 384, Height = (int)(Width / Mark.Aspect);

    /// <summary>
    /// Each chevron is 80 wide and starts 68 after the last, so the fifth runs from 286 to 366,
    /// inside the width of 384.
    /// </summary>
    private static readonly Material[] Decals =
    [
        Outlined("M8 14H376L366 32H8ZM8 96H330L320 114H8Z", Color.White, Color.White),
        Outlined(
            string.Concat(Enumerable.Range(0, 5).Select(i => $"M{14 + i * 68} 12h32l48 52l-48 52h-32l48 -52Z")),
            Palette.Accent,
            Color.White),
        Sticker(canvas => canvas.Inside("M4 124L44 76H380L340 124Z", inside =>
        {
            // White goes down first because the chequers only add the black squares.
            inside.DrawPaint(Painter.Fill(Color.White));
            inside.Draw(Figures.Chequers(0, 76, 16, 24, 3), Painter.Fill(Color.Black));
        })),
        Outlined(
            "M376 64Q372 8 290 10Q230 22 150 8Q200 40 250 36Q170 60 60 34Q120 74 210 62Q130 92 8 78Q110 116 230 90"
            + "Q200 112 140 118Q240 126 300 116Q372 116 376 64Z",
            Color.Hex(0xE8321A),
            Color.Hex(0xFFD83C)),
    ];

    /// <summary>How many decals there are to choose from.</summary>
    public static int Count => Decals.Length;

    /// <summary>Stripes, chevrons, chequers and flames, from 0.</summary>
    public static Material Decal(int index) => Drawings.Of(Decals, index + 1, "decal");

    /// <summary>
    /// Long names shrink to fit: 8 letters allow a size of 88.8 and 10 allow 71. An empty name
    /// divides to infinity, so the height decides.
    /// </summary>
    internal static Material Lettering(string name, Color ink) => Sticker(canvas => canvas.DrawCentred(
        name, Width / 2f, Height / 2f, MathF.Min(Height * 0.95f, 1.85f * Width / name.Length), Painter.Fill(ink)));

    private static Material Outlined(string figure, Color back, Color front) => Sticker(canvas =>
    {
        // The fill then covers the inner half of this stroke, leaving a rim 2.5 wide.
        canvas.Draw(figure, Painter.Stroke(Color.Black, 5));
        canvas.Draw(figure, Painter.Gradient(0, 0, Width, 0, back, front));
    });

    private static Material Sticker(Action<SKCanvas> draw) =>
        new("Sticker") { Texture = Painter.Texture(Width, Height, draw), Blend = Blend.Transparent };
}
