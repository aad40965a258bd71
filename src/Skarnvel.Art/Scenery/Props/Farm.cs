/*
 * Builds barn, farmhouse, hay bale and wind turbine, each in a method that takes no arguments and
 * returns a new Prop. Barn and House measure themselves with a House record, then join its painted
 * walls, roof and windows to extra blocks and lathed or trussed parts. WindTurbine hands its rotor
 * to Spin, apart from the fixed tower.
 */
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>What stands in the highway's fields.</summary>
internal static class Farm
{
    private static readonly Surface White = Matte(0xF2F2EE);

    public static Prop Barn()
    {
        const float door = 5;
        House barn = new(Width: 14, Depth: 20, Eaves: 6.5f, Ridge: 11.5f);
        float front = -barn.Depth / 2 - 0.1f;
        // Pairs of radius and height, from a foot sunk 2 below ground to the tip at 18. Four
        // points make three bands, and Along 0 is the upright wall, so only the dome gets the
        // darker grey.
        Vector2[] silo = [new(3.2f, -2), new(3.2f, 15), new(2.3f, 17), new(0, 18)];
        return new Prop().Add(
            barn.Walls(Matte(0xB5362A)), barn.Courses(Matte(0x8C281F)), barn.Roof(Matte(0x596068), 0.8f, 0.35f),
            barn.Windows(7.5f, 1, 0, 0xF2F2EE),
            Truss(new(-door / 2, 0.2f, front), new(door / 2, 0.2f, front), new(0, door, 0), 1, 0.22f, White)
                .BothSides(),
            Post(new(door / 2, 0, front), 0.3f, door + 0.2f, White).BothSides(),
            Lathe(silo, 10, patch => Matte(patch.Along == 0 ? 0xD5D8DAu : 0x8A949C)).Move(11.5f, 0, -2))
            .Glow(new(0, 6, front - 0.5f), 0xFFD08A, 5);
    }

    public static Prop House()
    {
        House house = new(Width: 10, Depth: 13, Eaves: 6, Ridge: 9.8f);
        return new Prop().Add(
            house.Walls(Matte(0xF2E8D2)), house.Roof(Matte(0xB8522F), 0.7f, 0.35f), house.Windows(1.8f, 3, 3, 0x3C6A50),
            house.Windows(4.6f, 2, 3, 0x3C6A50), Block(new(2, 7, 2), 1.1f, 3.8f, 1.1f, Matte(0x9A5A40)));
    }

    public static Prop Bale() =>
        new Prop().Add(
            Reach.Middle, Cylinder(new(-0.9f, 0.9f, 0), new(0.9f, 0.9f, 0), 1.05f, 8).Paint(Matte(0xDDB85A)));

    public static Prop WindTurbine()
    {
        const float height = 40, blade = 19;
        var white = Lit(0xF4F6F8, 0.03f);
        // Modelled round the origin because the blades are repeated about it; Spin then places the
        // hub. There the cone starts at z -1.8, just ahead of the housing's front at -1.75.
        var rotor = Extrude([new(-0.3f, 0), new(0.3f, 0), new(1.3f, blade * 0.2f), new(0.1f, blade),
            new(-0.2f, blade)], 0.25f)
            .RepeatAround(Vector3.UnitZ, 3).Add(Cone(new(0, 0, 0.5f), new(0, 0, -1.6f), 1, 0.2f, 6)).Paint(white);
        return new Prop()
            .Add(
                Cone(new(0, -3, 0), new(0, height, 0), 1.3f, 0.6f, 7, false).Paint(white),
                Block(new(0, height - 0.9f, 0.5f), 1.8f, 1.8f, 4.5f, white))
            .Spin(rotor, new(0, height, -2.3f), 55)
            .Glow(new(0, height + 1.5f, 0), 0xFF3020, 4);
    }
}
