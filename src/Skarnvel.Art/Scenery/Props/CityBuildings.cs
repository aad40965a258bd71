/*
 * Builds street buildings whose look follows wholly from a seed: the same seed gives the same
 * house, and remainders pick storeys, colours, signs and adverts. Each kind starts from Shop,
 * which fills storey 0, then stacks Mass blocks above it and covers the edges with Ledge.
 * Buildings reach from x = 0 back to 20 and are centred on z. Seeds must not be negative, since a
 * negative remainder would index outside the tables.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Modelling.Shapes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Props;

/// <summary>Buildings for the right side of a street: each one's front is the plane x = 0.</summary>
internal static class CityBuildings
{
    /// <summary>
    /// The width along z, from -11 to 11; buildings set closer than this would overlap.
    /// </summary>
    public const float Frontage = 22;

    private const float Depth = 20;
    private const float Storey = Facades.Storey;

    private static readonly uint[] Bricks = [0xB2573C, 0xE6CFA4, 0x8C4636, 0xD99A5C, 0x7FA6A0, 0xC9786A, 0xEDE3D0];
    private static readonly uint[] Stones = [0xDAD6CC, 0xB7A590, 0x8E9AA8, 0xE4D2B4, 0x6F7884];
    private static readonly uint[] Glasses = [0x3F86C0, 0x3AA0A4, 0x35527E, 0x86A8C8];
    private static readonly uint[] Awnings = [0xD8382E, 0x1F8A62, 0xF2A828, 0x2A62B8];
    private static readonly uint[] Neons = [0x30E0FF, 0xFF3C9C, 0xFFB43C, 0x9A6CFF];
    private static readonly Poster[] Adverts = [Poster.Cola, Poster.Radio, Poster.Tyres, Poster.Oil, Poster.Ski];
    private static readonly Surface Iron = Matte(0x2C3238);

    /// <summary>A few storeys of brick over a shop, with a cornice and balconies.</summary>
    public static Prop TownHouse(int seed)
    {
        // Gives 2 to 5 storeys over the shop: seed 3 gives 2 + 21 % 4 = 3. The top is then at four
        // storeys, as the shop counts too.
        int storeys = 2 + seed * 7 % 4;
        float top = (storeys + 1) * Storey;
        var stone = Matte(0xEDE6D6);
        var balcony = new Geometry(
            Block(default, 1.2f, 0.2f, 5.6f, stone),
            Block(new(0, 0.9f, 0), 1.2f, 0.08f, 5.6f, Iron),
            Post(new(-0.55f, 0, -2.75f), 0.08f, 0.9f, Iron).Repeat(3, new Vector3(0, 0, 2.75f)));
        // Balconies start one floor above the lowest brick storey, hence storeys - 1 of them, at z
        // = -4.7 for even seeds and 4.7 for odd.
        var house = Shop(seed)
            .Add(Layer.Facade, Mass(0, 1, storeys, Glazing.Punched, Bricks[seed % Bricks.Length], seed))
            .Add(Ledge(top, 0.7f, 0.7f, stone))
            .Add(Reach.Near, balcony.Move(-0.6f, Storey * 2 + 0.4f, seed % 2 * 9.4f - 4.7f)
                .Repeat(storeys - 1, new Vector3(0, Storey, 0)));
        // Every third seed carries two billboards, turned 25 and 155 to face both ways along the
        // street; the others get a roof drum at one of five places from z = -6 to 6.
        return seed % 3 == 0
            ? house.Put(Signs.Billboard(Adverts[seed / 3 % Adverts.Length]), new(6, top - 2, -3), 25, 0.9f)
                .Put(Signs.Billboard(Adverts[seed % Adverts.Length]), new(6, top - 2, 3), 155, 0.9f)
            : house.Add(Reach.Middle, Lathe([new(1.7f, 0), new(1.7f, 4), new(2, 4), new(0, 5.4f)], 7)
                .Move(4.5f, top, seed % 5 * 3 - 6).Paint(Matte(0x7A5A42)));
    }

    public static Prop OfficeBlock(int seed)
    {
        // Gives 6 to 11 storeys: seed 3 gives 6 + 15 % 6 = 9. Two more, set back by 3, stand on
        // the roof.
        int storeys = 6 + seed * 5 % 6;
        float top = (storeys + 1) * Storey;
        uint rgb = Stones[seed % Stones.Length];
        var block = Shop(seed + 10)
            .Add(Layer.Facade, Mass(0, 1, storeys, seed % 2 == 0 ? Glazing.Ribbon : Glazing.Punched, rgb, seed + 3))
            .Add(Layer.Facade, Mass(3, storeys + 1, 2, Glazing.Ribbon, rgb, seed))
            .Add(Ledge(top, 0.6f, 0.3f, Matte(rgb).Shaded(0.85f)))
            .Add(Reach.Middle, Post(new(0, Storey, -Frontage / 2 + 0.3f), 0.8f, top - Storey, Matte(rgb))
                .Repeat(2, new Vector3(0, 0, Frontage - 0.6f)));
        // Only odd seeds get the advert, so halving the seed steps through the whole table: 1, 3
        // and 5 give entries 0, 1 and 2.
        return seed % 2 == 0 ? block : block.Add(
            Layer.Sign,
            Posters.Face(Adverts[seed / 2 % Adverts.Length], 13).Rotate(0, 90, 0).Move(-0.5f, Storey * 3.2f, 0));
    }

    /// <summary>Glass that steps back as it rises, outlined in light.</summary>
    public static Prop Tower(int seed)
    {
        // Seed 3 gives 11 lower and 7 upper storeys. The lower glass starts at storey 2, above the
        // shop and a ribbon floor, so the shoulder is at 13 storeys and the top at 20.
        int lower = 10 + seed * 3 % 8, upper = 4 + seed % 4;
        float shoulder = (lower + 2) * Storey, top = shoulder + upper * Storey;
        uint glass = Glasses[seed % Glasses.Length];
        var neon = Lit(Neons[seed % Neons.Length], 0.8f);
        return Shop(seed + 5)
            .Add(Layer.Facade, new Geometry(
                Mass(0, 1, 1, Glazing.Ribbon, 0xC8CCD0, seed), Mass(1.5f, 2, lower, Glazing.Curtain, glass, seed),
                Mass(4, lower + 2, upper, Glazing.Curtain, glass, seed + 1)))
            .Add(
                Ledge(Storey * 2, 0.3f, 0.3f, neon), Ledge(shoulder, 0.8f, -1.3f, neon),
                Ledge(top, 1, -3.8f, Matte(0xD8DCE0)),
                Post(new(1.5f, Storey * 2, 1.5f - Frontage / 2), 0.35f, lower * Storey, neon)
                    .Repeat(2, new Vector3(0, 0, Frontage - 3)),
                Cone(new(Depth / 2, top, 0), new(Depth / 2, top + 14, 0), 0.6f, 0.1f, 4, false).Paint(Matte(0xD8DCE0)));
    }

    /// <summary>
    /// A ground floor with its name over the window, awnings, and a sign that juts out over the pavement.
    /// </summary>
    private static Prop Shop(int seed)
    {
        const int stripes = 7;
        const float stripe = 1.1f;
        uint awning = Awnings[seed % Awnings.Length];
        // Strips are painted as they are repeated, so the default surface never shows. Seven of
        // 1.1 make an awning 7.7 wide, and the pitch of 11 keeps two apart.
        var canvas = Run([new(-2.3f, 2.5f), new(-2.3f, 2.85f), new(0, 3.7f)], stripe, _ => default).TwoFaced()
            .Repeat(stripes, (strip, i) =>
                strip.Paint(Lit(i % 2 == 0 ? awning : 0xF4EEE2, 0.1f)).Move(0, 0, i * stripe));
        // The sign is moved out by 0.16 before it is repeated around y, which puts one copy on
        // each face of the 0.24 thick box, just proud of it.
        var blade = Posters.ShopSign(seed + 3, 5.6f).Rotate(0, 0, -90).Move(0, 0, -0.16f)
            .RepeatAround(Vector3.UnitY, 2);
        Vector3 bladeAt = new(-1.3f, 7.6f, seed % 2 * 16 - 8);
        // The glow takes its colour from seed + 3, like the blade sign; keep the two in step.
        return new Prop()
            .Add(Layer.Facade, Mass(0, 0, 1, Glazing.Shop, seed % 2 == 0 ? 0x3A3E46u : awning, seed))
            .Add(Ledge(Storey - 0.1f, 0.35f, 0.25f, Matte(0xDDD6C8)))
            .Add(
                Reach.Middle,
                canvas.Move(0, 0, -9.3f).Repeat(seed % 3, new Vector3(0, 0, 11)),
                Box(1.55f, 5.8f, 0.24f).Move(bladeAt).Paint(Iron))
            .Add(Layer.Sign, blade.Move(bladeAt)
                .Add(Posters.ShopSign(seed, 6.4f).Rotate(0, 90, 0).Move(-0.4f, Storey + 0.7f, 0)), Reach.Middle)
            .Glow(bladeAt, Posters.ShopColor(seed + 3), 9, 0.3f);
    }

    /// <summary>
    /// The inset applies to all four sides while the centre stays put, so an inset of 3 leaves 14
    /// by 16 with its front at x = 3.
    /// </summary>
    private static Geometry Mass(float inset, int fromStorey, int storeys, Glazing glazing, uint rgb, int seed) =>
        Facades.Walls(Depth - inset * 2, Frontage - inset * 2, storeys, glazing, rgb, seed)
            .Move(Depth / 2, fromStorey * Storey, 0);

    /// <summary>
    /// A negative jut draws the slab in: Tower's -1.3 over a mass inset by 1.5 still overhangs it
    /// by 0.2.
    /// </summary>
    private static Geometry Ledge(float y, float thickness, float jut, Surface surface) =>
        Block(new(Depth / 2, y, 0), Depth + jut * 2, thickness, Frontage + jut * 2, surface);
}
