using Skarnvel.Art.Modelling;
using Skarnvel.Art.Theme;
using SkiaSharp;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>One texture with every poster and shop sign on it, so that a stretch draws them all at once.</summary>
internal static partial class Posters
{
    private const int AtlasWidth = 2048, AtlasHeight = 768;
    private const int Width = 400, Height = 200, PerRow = 5;
    private const int ShopWidth = 256, ShopHeight = 64, ShopsPerRow = 8, ShopsTop = 620;
    private const float Glow = 0.3f;

    private static readonly (string Name, uint Rgb)[] Shops =
    [
        ("NOODLES", 0xFF5A4A), ("HOTEL", 0x40D8FF), ("ARCADE", 0xFF50C8), ("COFFEE", 0xFFC050), ("CINEMA", 0xFFE45A),
        ("RECORDS", 0xB088FF), ("PIZZA", 0x60F090), ("JAZZ CLUB", 0x58A8FF), ("BOOKS", 0xFF9A50),
        ("24 HOURS", 0x50F0D8),
        ("MOTO PARTS", 0xFF6A6A),
    ];

    public static Texture Atlas { get; } = Painter.Texture(AtlasWidth, AtlasHeight, canvas =>
    {
        canvas.Clear(SKColors.Black);
        foreach (var poster in Enum.GetValues<Poster>())
        {
            InCell(canvas, CellOf(poster), cell => Draw(cell, poster));
        }

        foreach (var (index, (name, rgb)) in Shops.Index())
        {
            InCell(canvas, CellOf(index), cell => DrawShopSign(cell, name, Color.Hex(rgb)));
        }
    });

    /// <summary>A poster that faces -z, half as high as it is wide.</summary>
    public static Geometry Face(Poster poster, float width) => Showing(CellOf(poster), width, Glow);

    /// <summary>One of the shops' names, on a strip a quarter as high as it is wide.</summary>
    public static Geometry ShopSign(int seed, float width) => Showing(CellOf(seed % Shops.Length), width, Glow * 2);

    public static uint ShopColor(int seed) => Shops[seed % Shops.Length].Rgb;

    private static SKRect CellOf(Poster poster) =>
        SKRect.Create((int)poster % PerRow * Width, (int)poster / PerRow * Height, Width, Height);

    private static SKRect CellOf(int shop) =>
        SKRect.Create(
            shop % ShopsPerRow * ShopWidth, ShopsTop + shop / ShopsPerRow * ShopHeight, ShopWidth, ShopHeight);

    private static Geometry Showing(SKRect cell, float width, float glow)
    {
        // Kept off the cell's rim, where filtering would bring in its neighbour.
        var inner = SKRect.Inflate(cell, -2, -2);
        return Quad(width, width * cell.Height / cell.Width).Paint(Lit(0xFFFFFF, glow)).MapUv(corner => new(
            (inner.Left + corner.Uv.X * inner.Width) / AtlasWidth,
            (inner.Top + corner.Uv.Y * inner.Height) / AtlasHeight));
    }

    private static void InCell(SKCanvas canvas, SKRect cell, Action<SKCanvas> draw) => canvas.At(
        cell.Left, cell.Top, 1, 0, moved => moved.Inside(Figures.Box(0, 0, cell.Width, cell.Height), draw));
}
