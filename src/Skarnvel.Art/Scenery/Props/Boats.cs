/*
 * Builds a yacht and a ferry, each from a shared lofted hull with its upper works added at heights
 * that suit that hull's freeboard. Bows point towards +z.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>What floats beside the bridges, with its waterline at y = 0.</summary>
internal static class Boats
{
    /// <summary>
    /// The sails are single triangles, so they are made two-faced to show from either side.
    /// </summary>
    public static Prop Yacht() => new Prop().Add(
        Hull(10, 3, 1.1f, 0xF4F4F0),
        Strut(default, new(0, 13, 0), 0.09f, Matte(0xD0D0D0)),
        Polygon(new(0, 2, -0.2f), new(0, 12.8f, -0.1f), new(0.8f, 2, -4.8f)).TwoFaced().Paint(Lit(0xFFFFFF, 0.05f)),
        Polygon(new(0.6f, 1.8f, 0.5f), new(0, 11, 0.1f), new(0, 1.5f, 4.8f)).TwoFaced().Paint(Lit(0xF0562E, 0.05f)))
        .Glow(new(0, 13, 0), 0xFFF0D0, 2.5f);

    /// <summary>
    /// The cabin is raised by 2.6, the hull's freeboard, to rest on the deck; change both together.
    /// </summary>
    public static Prop Ferry() => new Prop()
        .Add(Hull(38, 9, 2.6f, 0x24406A), Strut(new(0, 9, -4), new(0, 13, -4.5f), 1.4f, Matte(0xF2B632), 8))
        .Add(Layer.Facade, Facades.Walls(7, 22, 2, Glazing.Ribbon, 0xF2F2EE, 5).Move(0, 2.6f, -2));

    /// <summary>
    /// Scales a unit deck outline to size and lofts it from a smaller ring at y = -0.2, just under
    /// the waterline. With length 10, the bow is at z = 5 on deck and 4.25 below.
    /// </summary>
    private static Geometry Hull(float length, float beam, float freeboard, uint rgb)
    {
        Vector2[] deck = [new(-0.4f, -0.5f), new(0.4f, -0.5f), new(0.5f, 0.15f), new(0, 0.5f), new(-0.5f, 0.15f)];
        Vector3[] Ring(float y, float scale) =>
            [.. deck.Select(p => new Vector3(p.X * beam * scale, y, p.Y * length * scale))];
        return Loft([Ring(-0.2f, 0.85f), Ring(freeboard, 1)]).Paint(Matte(rgb));
    }
}
