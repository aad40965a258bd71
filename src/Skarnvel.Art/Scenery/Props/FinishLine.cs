/*
 * Makes the finish in two pieces: a fixed frame with towers, flags, lamps and road chequers, and a
 * textured banner that hangs on it. Frame and Chequers build their geometry on first use through
 * Lazy and reuse it afterwards. Both builders place their parts from the same banner constants, so
 * board and cloth stay aligned when those change.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using Skarnvel.Art.Theme;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>The gantry over the finish, its chequered banner and the line across the road.</summary>
internal static class FinishLine
{
    private const float Half = 9.4f, BannerFoot = 7.4f, BannerHeight = 3.4f;
    private const int Square = 48, Columns = 22, Rows = 4;
    private const uint Amber = 0xF8DC57;

    private static readonly Lazy<SetPiece> BuiltFrame = new(BuildFrame);
    private static readonly Lazy<Mesh> Cloth = new(BuildCloth);

    private static readonly Texture Banner = Painter.Texture(Columns * Square, Rows * Square, canvas =>
    {
        var black = Painter.Fill(Color.Hex(0x121216));
        canvas.DrawPaint(Painter.Fill(Color.White));
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Column plus row gives the chequer. Testing i alone would make stripes, since 22
            // columns is even: square 22 starts row 1 and must differ from square 0.
            if ((i % Columns + i / Columns) % 2 == 0)
            {
                canvas.DrawRect(i % Columns * Square, i / Columns * Square, Square, Square, black);
            }
        }

        canvas.DrawRect(6 * Square, 0, 10 * Square, Rows * Square, Painter.Fill(Color.Hex(Amber)));
        canvas.DrawCentred("FINISH", Columns * Square / 2, Rows * Square / 2, 168, black);
    });

    public static SetPiece Frame => BuiltFrame.Value;

    /// <summary>
    /// Callers share one mesh and one texture; only the renderer and its glow are new.
    /// </summary>
    public static MeshRenderer Chequers(float glow) =>
        new(Cloth.Value, new("Banner") { Texture = Banner, Glow = glow });

    /// <summary>
    /// At z -0.3 the cloth hangs 0.1 in front of the board's face. The second copy is turned half
    /// round, not mirrored, so the word also reads correctly from behind.
    /// </summary>
    private static Mesh BuildCloth() => Quad(Half * 2 - 1, BannerHeight).Move(0, BannerFoot + BannerHeight / 2, -0.3f)
        .RepeatAround(Vector3.UnitY, 2).Paint(Lit(0xFFFFFF, 0.3f)).ToMesh();

    private static SetPiece BuildFrame()
    {
        const float top = BannerFoot + BannerHeight, tile = 0.925f;
        const int tiles = 16;
        var steel = Lit(0xD5D9DE, 0.08f);
        // Columns start at x 0 and row 0 is centred on y 0. A flag therefore begins at its pole,
        // where the bend below is zero, while the road's four rows need a shift of -1.5 tiles to
        // centre them.
        Geometry Chequer(int columns, int rows, float size) =>
            Quad(size, size).Repeat(columns * rows, (square, i) => square
            .Paint((i % columns + i / columns) % 2 == 0 ? Lit(0xF4F4F0, 0.1f) : Matte(0x16161A))
            .Move((i % columns + 0.5f) * size, i / columns * size, 0));

        var gantry = new Prop().Add(
            new Geometry(
                Truss(new(Half - 0.5f, 0, 0), new(Half - 0.5f, top + 0.5f, 0), new(1.3f, 0, 0), 10, 0.15f, steel),
                Block(new(Half + 0.15f, -1, 0), 2.2f, 3, 1.8f, Lit(Amber, 0.2f)),
                Strut(new(Half, top, 0), new(Half, top + 4, 0), 0.07f, steel),
                Chequer(5, 3, 0.55f).Deform(p => p with { Y = p.Y - p.X * 0.12f, Z = MathF.Sin(p.X * 2.6f) * 0.25f })
                    .TwoFaced().Move(Half, top + 2.6f, 0)).BothSides(),
            Block(new(0, BannerFoot - 0.3f, 0), Half * 2, BannerHeight + 0.6f, 0.4f, Matte(0x1C1C20)),
            Chequer(tiles, 4, tile).Move(-tiles * tile / 2, -1.5f * tile, 0).Rotate(90, 0, 0).Move(0, 0.03f, 0));
        for (int lamp = -3; lamp <= 3; lamp++)
        {
            // Lamps are 0.4 high, so from 6.7 they just meet the board's underside at 7.1.
            Vector3 at = new(lamp * 2.5f, BannerFoot - 0.7f, -0.2f);
            gantry.Add(Block(at, 0.7f, 0.4f, 0.4f, Lit(0xFFF4D8))).Glow(at - Vector3.UnitZ * 0.4f, 0xFFE9B0, 3);
        }

        return gantry.Finish();
    }
}
