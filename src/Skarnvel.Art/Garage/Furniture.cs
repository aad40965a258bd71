/*
 * Builds the props for one wall bay per call, picked by the bay's number, out of painted
 * primitives joined into one Geometry. Showroom.Walls then shades and moves that result in place,
 * so each call has to build new geometry. Chained operations change what they are called on, so
 * their order matters.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Garage;

/// <summary>What stands along the showroom's wall, which is at z = 0 with the room towards -z.</summary>
internal static class Furniture
{
    private static readonly Surface Dark = Matte(0x24272D), Bright = Matte(0xAEB5BF), Red = Matte(0x9C2B2B);
    /// <summary>
    /// Helmets use indices 0 to 3, so a shorter array would fail.
    /// </summary>
    private static readonly uint[] Colors = [0xD9B23C, 0xB8BEC8, 0x9C2B2B, 0x2F6BB0];

    /// <summary>Every fourth bay is left clear for the sign.</summary>
    public static Geometry ForBay(int bay) => (bay % 4) switch
    {
        0 => new(),
        1 => TyreRack(),
        2 => Workbench(),
        _ => Shelves().Move(-0.5f, 0, 0).Add(Drum(0).Move(0.95f, 0, -0.5f), Drum(3).Move(1.5f, 0, -0.7f)),
    };

    /// <summary>
    /// The four fronts climb by 0.22 of the height: 0.18, 0.378, 0.576 and 0.774 for 0.9. They
    /// stand 0.01 before the body's face at z = -0.55, which keeps them from coinciding with it.
    /// </summary>
    private static Geometry Cabinet(float width, float height, Surface paint) => new(
        Box(width - 0.04f, height, 0.5f).Paint(Dark).Move(0, height / 2, -0.3f),
        Box(width, 0.04f, 0.58f).Paint(Bright).Move(0, height, -0.3f),
        Quad(width - 0.08f, height / 5 - 0.02f).Paint(paint)
            .Add(Quad(width * 0.6f, 0.016f).Paint(Bright).Move(0, height / 20, -0.01f))
            .Move(0, height / 5, -0.56f).Repeat(4, new Vector3(0, height * 0.22f, 0)));

    private static Geometry Workbench() => new(
        Cabinet(1, 0.9f, Red).Move(0.95f, 0, 0).BothSides(),
        Box(2.9f, 0.06f, 0.65f).Paint(Matte(0x9A7648)).Move(0, 0.95f, -0.33f),
        Quad(2.7f, 0.85f).Paint(Matte(0x4A505C)).Move(0, 1.55f, -0.04f),
        Quad(2.5f, 0.03f).Paint(Lamp(0xFFF0D0)).Move(0, 2, -0.06f),
        new Geometry(Enumerable.Range(0, 14).Select(i =>
        {
            float length = 0.2f + 0.04f * (i % 7);
            // Hung from the top end, so tools of all lengths line up at y = 1.82. The integer i /
            // 7 widens the gap between the two sevens: x is -0.19 at i = 6, 0.17 at i = 7.
            return Quad(0.025f, length).Move(0, -length / 2, 0)
                .Add(Disc(0.032f, 6), Disc(0.026f, 6).Move(0, -length, 0))
                .Paint(Bright).Move(-1.15f + i * 0.16f + i / 7 * 0.2f, 1.82f, -0.06f);
        })));

    private static Geometry TyreRack()
    {
        var tyre = Torus(0.25f, 0.085f, 12, 5).Rotate(0, 0, 90).Rotate(0, 28, 0).Paint(Matte(0x25262A));
        // The 0.9 between rows matches the lower two levels, 0.2 and 1.1.
        return Rack(2.6f, [0.2f, 1.1f, 2]).Add(
            tyre.Move(-1.02f, 0.55f, -0.35f).Repeat(6, new Vector3(0.4f, 0, 0)).Repeat(2, new Vector3(0, 0.9f, 0)));
    }

    private static Geometry Shelves()
    {
        var helmet = Sphere(0.15f, 8);
        // Helmets are copied because painting and moving would alter the shared one. Cartons of
        // either height, 0.24 or 0.38, have their base at 0.27, the lowest board's top.
        return Rack(1.9f, [0.25f, 0.85f, 1.4f, 1.95f]).Add(Enumerable.Range(0, 4).Select(i => new Geometry(
                helmet.Copy().Paint(Matte(Colors[i]))
                    .Add(helmet.Decal(View.Rear, Outlines.Rect(-0.12f, -0.03f, 0.15f, 0.06f), 0.004f)
                        .Paint(Finishes.Void))
                    .Move(0, 1.56f, 0),
                Box(0.2f, 0.28f, 0.12f).Add(Box(0.06f, 0.06f, 0.06f).Move(0.05f, 0.17f, 0))
                    .Paint(Matte(Colors[(i + 2) % Colors.Length])).Move(0, 1.01f, 0),
                Box(0.38f, 0.24f + i % 2 * 0.14f, 0.36f).Paint(Matte(0x7E6746)).Move(0, 0.39f + i % 2 * 0.07f, 0))
            .Move(-0.66f + i * 0.44f, 0, -0.35f)));
    }

    /// <summary>
    /// Levels must ascend, as the last sets the posts' height. Mirroring comes before the boards
    /// are added, or they would be doubled.
    /// </summary>
    private static Geometry Rack(float width, float[] levels) =>
        Box(0.05f, levels[^1], 0.05f).Move(width / 2, levels[^1] / 2, -0.62f).BothSides()
            .Add(levels.Select(y => Box(width, 0.04f, 0.58f).Move(0, y, -0.33f))).Paint(Matte(0x6A717D));

    private static Geometry Drum(int color) => Lathe(
        [new(0.27f, 0), new(0.27f, 0.28f), new(0.27f, 0.56f), new(0.27f, 0.85f), new(0, 0.85f)],
        14,
        patch => patch.Along == 1 ? Dark : Matte(Colors[color]));
}
