/*
 * Models the objects along a city street, each method returning a finished prop built around its
 * own origin. Junction is sized by the caller's side street and pavement, and so must be given the
 * same numbers as the kerbs it meets. The other methods use fixed sizes, and Planter borrows its
 * bushes from Trees.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>What stands on the city's pavements, and the big wheel in its park.</summary>
internal static class StreetFurniture
{
    private static readonly Surface Iron = Matte(0x2C3840);

    /// <summary>A side street that is closed off with barriers, and green lights over the road.</summary>
    public static Prop Junction(float width, float pavementHeight)
    {
        const int blocks = 6;
        const float mast = 8;
        // Six barrier pieces share the width: 18 gives 3 each, less a gap of 0.2. The mast stands
        // 1 beyond the side street's far edge.
        float block = width / blocks, z = width + 1;
        Vector2[] barrier = [new(-0.4f, 0), new(-0.14f, 0.45f), new(-0.12f, 0.95f), new(0.12f, 0.95f), new(0.4f, 0)];
        // The three lenses are copies of one disc, 0.6 apart going down. The last, i == 2, is lit
        // green, and the others stay dark.
        var signal = new Geometry(
            Box(0.75f, 2, 0.4f).Paint(Matte(0xE8B020)),
            Disc(0.23f, 8).Move(0, 0.6f, -0.23f)
                .Repeat(3, (lens, i) => lens.Paint(i == 2 ? Lit(0x30FF90) : Finishes.Void).Move(0, -0.6f * i, 0)));
        // The slab's top is 0.04 above the pavement, so the two surfaces don't flicker through
        // each other.
        var junction = new Prop().Add(new Geometry(
            Block(new(68.2f, 0, width / 2), 120, pavementHeight + 0.04f, width - 4, Matte(0x4B4D55)),
            Extrude(barrier, block - 0.2f).Flat().Repeat(blocks, (piece, i) =>
                piece.Paint(Matte(i % 2 == 0 ? 0xE0402Eu : 0xF2F0EA))
                    .Move(Stretch.Edge + 0.35f, pavementHeight, (i + 0.5f) * block)),
            Tube(Spline.Bent([new(9, 0, z), new(9, mast, z), new(3.2f, mast + 0.3f, z)], 1.5f, 2), 0.13f, 4, false)
                .Paint(Iron),
            signal.Move(3.7f, mast, z - 0.3f)).BothSides());
        // BothSides mirrors the geometry alone, so each signal's glow is placed by hand, just in
        // front of the green lens.
        return junction.Glow(new(3.7f, mast - 0.6f, z - 0.8f), 0x30FF90, 2.4f)
            .Glow(new(-3.7f, mast - 0.6f, z - 0.8f), 0x30FF90, 2.4f);
    }

    /// <summary>
    /// The posters are turned about the middle to reach both end walls and shifted by 0.2
    /// afterwards. Shifting first would send the far pair the wrong way, off the centre of its
    /// wall.
    /// </summary>
    public static Prop Shelter() => new Prop()
        .Add(
            Reach.Middle,
            Block(new(0, 3, 0), 2.8f, 0.2f, 6.4f, Matte(0xD8382E)),
            Block(new(0.6f, 0.6f, 0), 0.7f, 0.12f, 4, Matte(0xA87848)),
            Block(new(0.2f, 0, -3), 2.2f, 3, 0.2f, Matte(0x8C969E)).Repeat(2, new Vector3(0, 0, 6)))
        .Add(Layer.Sign, Posters.Face(Poster.Radio, 2).Move(0, 2.2f, 0)
            .Add(Posters.Face(Poster.Cola, 2).Move(0, 1.1f, 0))
            .Move(0, 0, -3.15f).RepeatAround(Vector3.UnitY, 2).Move(0.2f, 0, 0), Reach.Middle);

    public static Prop AdvertPillar() => new Prop().Add(Reach.Middle, Lathe(
        [new(0.8f, 0), new(0.8f, 0.6f), new(0.8f, 3.2f), new(1.05f, 3.3f), new(0, 4.2f)], 8,
        patch => patch.Along == 1 ? Lit(patch.Around % 2 == 0 ? 0xE8D8B0u : 0xC8485A, 0.15f) : Matte(0x24503F)));

    /// <summary>
    /// The 90 degree turn lays each bush's second mound along the box rather than over its side.
    /// </summary>
    public static Prop Planter() => new Prop()
        .Add(Reach.Middle, Block(default, 1.8f, 0.7f, 5, Matte(0xC9C2B4)))
        .Put(Trees.Bush(1), new(0, 0.6f, -1.2f), 90, 0.65f)
        .Put(Trees.Bush(2, 0x8A2C50, 0xF06C9C), new(0, 0.6f, 1.2f), 90, 0.6f);

    public static Prop BigWheel()
    {
        const float radius = 25, hub = 30;
        const int cars = 16;
        var white = Lit(0xF2F4F8, 0.2f);
        // The rings are modelled flat and turned upright, and the wheel is centred on the origin
        // because Spin places it at the hub and turns it there. The cars turn with the rim, which
        // doesn't show on plain spheres. They come within 2.2 of the ground: 30 - 25 - 1.2 - 1.6.
        var wheel = new Geometry(
            Torus(radius, 0.4f, 32, 3).Paint(Lit(0xFF5CA8)), Torus(radius * 0.7f, 0.25f, 24, 3).Paint(Lit(0x50D8FF)))
                .Rotate(90, 0, 0);
        wheel.Add(Strut(default, new(0, radius, 0), 0.18f, white, 3)
            .Add(Sphere(1.6f, 6).Move(0, radius + 1.2f, 0).Paint(Lit(0xFFD060, 0.6f)))
            .RepeatAround(Vector3.UnitZ, cars));
        return new Prop().Add(Strut(new(13, -1, 2), new(0, hub, 1), 0.7f, white).BothSides())
            .Spin(wheel, new(0, hub, 0), 5)
            .Glow(new(0, hub, -2), 0xFF7CC0, 40, 0.25f);
    }
}
