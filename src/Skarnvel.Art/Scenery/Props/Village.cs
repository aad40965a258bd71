/*
 * Builds the props of a snowy village and its ski slope. Chalet and ClockTower get their walls,
 * roofs and windows from House and add their own details, with fronts towards negative Z. Garland
 * and SkiLift draw a cable and then use Hanging with the same ends and sag to find points on it,
 * so those values must stay equal in both calls.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>What people have built in the snow.</summary>
internal static class Village
{
    private static readonly Surface Snow = Matte(0xF4F8FF);
    private static readonly Surface Timber = Matte(0x4A3022);
    private static readonly uint[] WallColors = [0xB87640, 0xB83C2E, 0x9C6238, 0xD09A48];
    private static readonly uint[] FestiveColors = [0xFF4A3A, 0xFFC83A, 0x4AE07A, 0x4AA8FF];

    public static Prop Chalet(int seed)
    {
        const float balcony = 3.3f;
        // The seed gives widths of 10 to 12, two ridge heights and four wall colours, so chalets
        // repeat after 12 seeds. It must not be negative, as the remainder is also an index into
        // WallColors.
        House house = new(Width: 10 + seed % 3, Depth: 12, Eaves: 5.8f, Ridge: 9.5f + seed % 2);
        float front = -house.Depth / 2;
        // The snow roof is lifted by 0.3 to lie over the timber one. The chimney ends at 7 + 4.2 =
        // 11.2, where its snow cap begins.
        return new Prop()
            .Add(
                house.Walls(Lit(WallColors[seed % WallColors.Length], 0.05f)), house.Roof(Timber, 1.3f, 0.3f),
                house.Roof(Snow, 1.4f, 0.7f, lift: 0.3f), house.Windows(1.8f, 3, 3, 0xF2EADA),
                house.Windows(5.2f, 2, 0, 0xF2EADA),
                Block(new(2.4f, 7, 1), 1.2f, 4.2f, 1.2f, Matte(0x7A7C84)),
                Block(new(2.4f, 11.2f, 1), 1.5f, 0.4f, 1.5f, Snow))
            .Add(
                Reach.Middle,
                house.Courses(Lit(WallColors[seed % WallColors.Length], 0.05f).Shaded(0.68f)),
                Block(new(0, balcony, front - 0.7f), house.Width, 0.9f, 1.4f, Timber),
                Block(new(0, balcony + 0.9f, front - 1.3f), house.Width, 0.16f, 0.35f, Snow),
                Post(new(house.Width / 2 - 0.2f, -1, front - 1.2f), 0.3f, house.Eaves + 1, Timber).BothSides())
            .Glow(new(0, 2, front - 1.5f), 0xFFB050, 11, 0.35f);
    }

    public static Prop ClockTower()
    {
        const float height = 17, width = 5.5f;
        House hall = new(Width: 9, Depth: 15, Eaves: 6, Ridge: 11);
        var plaster = Lit(0xF0DFC0, 0.1f);
        // Each hand is moved up before it is turned, so it swings about a point near its lower
        // end. The two stand at -60 and 55 degrees.
        var clock = new Geometry(
            Disc(1.7f).Paint(Lit(0xFFF2C8, 0.5f)),
            Quad(0.2f, 1.4f).Move(0, 0.6f, -0.1f).Repeat(2, (hand, i) => hand.Rotate(0, 0, i * 115 - 60))
                .Paint(Timber));
        // Moved back by 9, the hall starts at z = 1.5, inside the tower's back wall at 2.75, so no
        // gap shows. The clock is pushed out to one wall and then repeated around the tower for
        // the other three. The spire's four corners would point at the walls, so a turn of 45
        // degrees lines its flat sides up with them.
        return new Prop().Add(
            new Geometry(hall.Walls(plaster), hall.Roof(Snow, 0.8f, 0.7f), hall.Windows(3, 0, 4, 0x4A3022))
                .Move(0, 0, 9),
            Post(new(0, -2, 0), width, height + 2, plaster),
            Quad(2, 3.4f).Move(0, 1.7f, -width / 2 - 0.1f).Paint(Timber),
            clock.Move(0, height - 3, -width / 2 - 0.1f).RepeatAround(Vector3.UnitY, 4),
            Lathe(
                [new(0, 0), new(4.8f, 0), new(2.4f, 2.4f), new(0, 12)],
                4,
                patch => patch.Along == 1 ? Snow : Matte(0x2E6A62))
                .Flat().Rotate(0, 45, 0).Move(0, height, 0));
    }

    /// <summary>
    /// Each ball sinks into the one below, and the hat's brim at 3.6 is under the top of the head
    /// at 3.75, so the parts leave no gaps.
    /// </summary>
    public static Prop Snowman() => new Prop().Add(
        Reach.Middle,
        Sphere(1.1f, 8).Move(0, 0.7f, 0).Add(Sphere(0.8f, 8).Move(0, 2.1f, 0), Sphere(0.55f, 8).Move(0, 3.2f, 0))
            .Paint(Snow),
        Torus(0.5f, 0.16f, 8, 4).Move(0, 2.8f, 0).Paint(Matte(0xD8302A)),
        Cone(new(0, 3.2f, -0.5f), new(0, 3.15f, -1.1f), 0.11f, 0, 4).Paint(Matte(0xFF7A1A)),
        Lathe([new(0, 3.6f), new(0.65f, 3.6f), new(0.38f, 3.68f), new(0.4f, 4.3f), new(0, 4.3f)], 8)
            .Paint(Finishes.Void),
        Strut(new(0.6f, 2.3f, 0), new(1.8f, 3.1f, 0), 0.05f, Timber).BothSides());

    /// <summary>Coloured bulbs strung across the road.</summary>
    public static Prop Garland()
    {
        const int bulbs = 14;
        const float sag = 1.6f;
        Vector3 left = new(-9.5f, 9.5f, 0), right = left with { X = -left.X };
        var garland = new Prop()
            .Add(
                Post(right with { Y = 0 }, 0.3f, right.Y + 0.3f, Timber).BothSides(),
                Cable(left, right, sag, 0.04f, Timber, 8));
        // Starting at 1 and stopping before 14 leaves both ends of the cable free, where the posts
        // stand, and gives 13 bulbs. The cast keeps the fraction from being rounded down to zero.
        for (int i = 1; i < bulbs; i++)
        {
            var at = Hanging(left, right, sag, (float)i / bulbs);
            uint rgb = FestiveColors[i % FestiveColors.Length];
            garland.Add(Polygon(
                at - new Vector3(0.4f, 0, 0),
                at + new Vector3(0.4f, 0, 0),
                at - new Vector3(0, 0.9f, 0)).TwoFaced().Paint(Lit(rgb, 0.6f)))
                .Glow(at - new Vector3(0, 0.3f, 0.3f), rgb, 2);
        }

        return garland;
    }

    /// <summary>Gondolas on a cable that climbs across the road.</summary>
    public static Prop SkiLift()
    {
        const float sag = 3;
        var steel = Matte(0x56606C);
        // The main cable hangs between these two points, and a further cable runs from each of
        // them out past the roadside to x = -130 or 130.
        Vector3 low = new(-34, 18, -8), high = new(38, 27, 8);
        var lift = new Prop().Add(
            Cable(low, high, sag, 0.08f, steel, 8), Cable(low, new(-130, 14, -30), sag, 0.08f, steel),
            Cable(high, new(130, 30, 30), sag, 0.08f, steel));
        foreach (var top in new[] { low, high })
        {
            lift.Add(Cone(top with { Y = 0 }, top, 0.9f, 0.45f, 6).Paint(steel), Block(top, 5, 0.5f, 1.2f, steel));
        }

        // One gondola hangs for each colour, at 0.17, 0.39, 0.61 and 0.83 of the way. A fifth
        // colour would land at 1.05, past the end of the cable, unless the step is made smaller.
        for (int i = 0; i < FestiveColors.Length; i++)
        {
            var grip = Hanging(low, high, sag, 0.17f + i * 0.22f);
            // The gondola is modelled hanging from the origin and moved to its grip as a whole.
            // The rod goes down 2 and the cabin's top is at -1.85, so they overlap.
            lift.Add(new Geometry(
                Strut(default, new(0, -2, 0), 0.09f, steel),
                Box(3, 2.9f, 2.4f, 0.5f).Move(0, -3.3f, 0).Paint(Lit(FestiveColors[i], 0.06f)),
                Quad(0.95f, 1).Move(0.55f, -2.95f, -1.25f).BothSides().Paint(Lit(0x7C8C94, 0.9f))).Move(grip));
        }

        return lift;
    }
}
