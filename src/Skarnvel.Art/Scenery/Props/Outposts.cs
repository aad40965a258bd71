/*
 * Assembles the desert's roadside props from blocks, posts, struts and lathed shapes, each public
 * method returning a new Prop. The station and motel take their walls from Facades, in the Facade
 * layer, and add roofs and a pylon sign of their own. The water tower and wind pump both stand on
 * Trestle, which fits its legs to the height and widths it is given.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>What people have built in the desert.</summary>
internal static class Outposts
{
    private static readonly Surface Timber = Matte(0x5E422E);
    private static readonly Surface Cream = Lit(0xF2E6CC, 0.1f);
    private static readonly Surface Red = Lit(0xD63A2A, 0.2f);
    private static readonly Surface Steel = Matte(0x8A8580);

    /// <summary>A pole with its wires as far as the next.</summary>
    public static Prop TelegraphPole(float spacing)
    {
        const float height = 10, arm = 1.4f;
        // The wire leaves from here and ends at the same point one spacing further along z, so
        // poles must stand exactly that far apart for the wires to join. The insulator's foot,
        // 0.25 lower at 9.2, rests on top of the crossarm.
        Vector3 tie = new(arm, height - 0.55f, 0);
        return new Prop()
            .Add(
                Strut(new(0, -1, 0), new(0, height, 0), 0.18f, Timber, 5),
                Block(new(0, height - 1, 0), arm * 2.3f, 0.2f, 0.16f, Timber))
            .Add(Reach.Middle, Cable(tie, tie with { Z = spacing }, 0.9f, 0.028f, Matte(0x2A2420), 4).BothSides())
            .Add(
                Reach.Near,
                Post(tie - new Vector3(0, 0.25f, 0), 0.13f, 0.28f, Matte(0xBFE0DA)).BothSides(),
                Strut(new(0, height - 2, 0), new(arm * 0.7f, height - 1, 0), 0.05f, Timber, 3).BothSides());
    }

    public static Prop FillingStation()
    {
        const float canopy = 6;
        // One pump with its own canopy post, modelled at the origin. Two repeats turn it into
        // four, at x -10 and -4.5 and z -7 and 3, and the posts are as tall as the canopy's
        // underside so that they carry it.
        var pump = new Geometry(
            Block(default, 1.1f, 2.2f, 0.8f, Red),
            Block(new(0, 1.3f, 0), 0.8f, 0.6f, 0.9f, Lit(0xFFF6DC, 0.6f)),
            Post(new(1.2f, 0, 0), 0.4f, canopy, Cream));
        return new Prop()
            .Add(
                Block(new(-2, -0.4f, 0), 30, 0.5f, 34, Lit(0xA89C8C, 0.12f)),
                Block(new(-7, canopy, -2), 14, 1.2f, 18, Cream),
                Block(new(-7, canopy + 0.35f, -2), 14.2f, 0.5f, 18.2f, Lit(0xFF3A2A, 0.8f)),
                Block(new(-7, canopy - 0.1f, -2), 12, 0.1f, 16, Lit(0xFFF2D8, 0.6f)),
                pump.Move(-10, 0, -7).Repeat(2, new Vector3(0, 0, 10)).Repeat(2, new Vector3(5.5f, 0, 0)),
                Block(new(8, Facades.Storey, 2), 12, 1, 19, Red))
            .Add(Layer.Facade, Facades.Walls(11, 18, 1, Glazing.Shop, 0xF2E6CC, 1).Move(8, 0, 2))
            .Put(Signs.Pylon(Poster.Oil, 0xFFB030), new(-12, 0, -22))
            .Glow(new(-7, canopy - 1, -10), 0xFFE6B8, 20, 0.35f);
    }

    public static Prop Motel()
    {
        // Six posts have five gaps, so a step of length / 5 runs them from one end of the building
        // to the other. The slab serves twice: as a walkway at the first storey and, 4 higher, as
        // a roof whose underside meets the wall tops at 7.6.
        const float length = 34;
        var teal = Lit(0x22B8B0, 0.5f);
        return new Prop()
            .Add(Layer.Facade, Facades.Walls(10, length, 2, Glazing.Punched, 0xF0B8A0, 2))
            .Add(
                Block(new(1, Facades.Storey - 0.2f, 0), 13, 0.4f, length + 2, teal)
                    .Repeat(2, new Vector3(0, Facades.Storey + 0.2f, 0)),
                Post(new(7.2f, 0, -length / 2), 0.25f, Facades.Storey * 2, Cream)
                    .Repeat(6, new Vector3(0, 0, length / 5)))
            .Put(Signs.Pylon(Poster.Motel, 0xFF4A9A), new(14, 0, -22));
    }

    public static Prop WaterTower()
    {
        // The points at 15 and 16.4 leave the shape alone; they cut the straight wall so that a
        // band can be painted. Patches count from 0 at the bottom, making 2 that band and 5 the
        // roof. Adding a point means renumbering them.
        Vector2[] tank = [new(0, 12), new(3.8f, 13), new(3.8f, 15), new(3.8f, 16.4f), new(3.8f, 18), new(4.2f, 18),
            new(0, 20.4f)];
        return new Prop().Add(Trestle(13, 4, 2.4f, 0.2f), Lathe(tank, 12, patch => patch.Along is 2 or 5 ? Red : Cream))
            .Glow(new(0, 20.8f, 0), 0xFF3020, 3);
    }

    public static Prop WindPump()
    {
        const float height = 12;
        var sail = Polygon(
            new(-0.12f, 0.7f, 0), new(-0.45f, 2.7f, 0.15f), new(0.45f, 2.7f, -0.15f), new(0.12f, 0.7f, 0));
        return new Prop()
            .Add(
                Trestle(height, 1.6f, 0.2f, 0.1f),
                Polygon(new(0, height, 0), new(3, height + 0.9f, 2.4f), new(3, height - 0.9f, 2.4f)).TwoFaced()
                    .Paint(Red))
            .Spin(sail.TwoFaced().RepeatAround(Vector3.UnitZ, 12).Paint(Matte(0xD8D4CC)), new(0, height, -0.7f), 110);
    }

    /// <summary>Four braced legs that lean together.</summary>
    private static Geometry Trestle(float height, float footHalf, float topHalf, float radius)
    {
        // Leg gives a point on one face, from y -1 at level 0 to the full height at level 3; a
        // height of 12 puts the levels at -1, 3.33, 7.67 and 12. The cast to float matters, as
        // whole-number division would give 0 below the top. Each brace climbs one level across the
        // face, its mirror image completes the X, and four turns close the tower.
        const int panels = 3;
        Vector3 Leg(int level, int side)
        {
            float half = float.Lerp(footHalf, topHalf, (float)level / panels);
            return new(half * side, (height + 1) * level / panels - 1, half);
        }

        return Strut(Leg(0, 1), Leg(panels, 1), radius, Steel)
            .Add(Enumerable.Range(0, panels)
                .Select(i => Strut(Leg(i, -1), Leg(i + 1, 1), radius / 2, Steel, 3).BothSides()))
            .RepeatAround(Vector3.UnitY, 4);
    }
}
