/*
 * Lays out a snowy route through Route's hooks, with a bank of snow along both roadsides and
 * slopes that steepen into a pass. Zones along z thin the forest at the village and the pass and
 * choose between bridge parapets and snow poles, while chalets, lifts and garlands stand at fixed
 * z. Route builds a stretch only when it is asked for, after the constructor has finished, so
 * Dress can rely on the fields set there. It only reads them, since stretches may be built in
 * parallel.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using Skarnvel.Art.Scenery.Props;
using static Skarnvel.Art.Modelling.Finishes;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Routes;

/// <summary>White country: fir forest, a village, a frozen lake, and a pass under a ski lift.</summary>
internal sealed class WinterRoute : Route
{
    private const float VillageFrom = 470, VillageTo = 790;
    /// <summary>
    /// Both ends should fall on stretch boundaries, because Dress decides between parapets and
    /// poles by a stretch's start alone.
    /// </summary>
    private const float LakeFrom = 1024, LakeTo = 1280;
    private const float PassFrom = 1500, PassTo = 1800;

    private readonly Growth firs =
        new(Prop.Variants(4, seed => Trees.Fir(seed, snowy: true)), 0.8f, 1.55f) { ShadeRadius = 4 };
    /// <summary>
    /// The same fir models at about a quarter of the size, with the shade radius of the full-grown
    /// trees. They are derived in the constructor because an initializer cannot read another
    /// instance field.
    /// </summary>
    private readonly Growth saplings;
    private readonly Growth birches = new(Prop.Variants(3, Trees.BareBirch), 0.9f, 1.3f);
    private readonly Growth boulders =
        new(Prop.Variants(3, seed => Rocks.Boulder(seed, 0x7C808C, 0xF2F6FC)), 0.8f, 2.2f);
    private readonly Prop marker = Barriers.SnowPole();
    private readonly Prop fence = Barriers.SnowFence();
    private readonly Prop parapets = Barriers.Parapets(0x1F8C84);
    private readonly Prop lampPost;

    public WinterRoute()
    {
        saplings = firs with { MinScale = 0.22f, MaxScale = 0.45f };
        lampPost = StreetLamps.Lantern(Lamps);
    }

    public override uint AsphaltRgb => 0x53575E;

    public override Surface Water => Plastic(0x7FC0DC, 0.75f);

    public override LampPosts Lamps { get; } =
        new(Spacing: 64, PostX: 8.4f, Overhang: 2.2f, Height: 7.5f, 0xFFC074, Intensity: 0.7f);

    /// <summary>
    /// HeightAt applies the plots in this order, so where two reach over the same ground the later
    /// one has the last word. A plot of radius 10 is level to 10 and blends out by 20, but its
    /// levelling fades away between 11 and 9 from the centre line, so it cannot lift the road.
    /// </summary>
    protected override IReadOnlyList<Site> Sites { get; } =
    [
        new(() => Village.Chalet(1), 25, 120, 10, Yaw: 25, Level: 1),
        new(() => Village.Chalet(2), -24, 480, 10, Yaw: -30, Level: 1),
        new(() => Village.Chalet(3), 23, 520, 10, Yaw: 35, Level: 1),
        new(() => Village.Chalet(4), -23, 570, 10, Yaw: -40, Level: 1),
        new(() => Village.Chalet(5), 42, 580, 10, Yaw: 15, Level: 3),
        new(Village.Snowman, 12.5f, 500, 3, Yaw: 25, Level: 0.8f),
        new(Village.ClockTower, 22, 650, 10, Yaw: 10, Level: 1),
        new(() => Village.Chalet(6), -40, 640, 10, Yaw: -15, Level: 3),
        new(() => Village.Chalet(7), -23, 710, 10, Yaw: -35, Level: 1),
        new(() => Village.Chalet(8), 24, 760, 10, Yaw: 30, Level: 1),
        new(() => Signs.Billboard(Poster.Ski), 20, 1420, 7, Yaw: 12, Level: 1),
        new(() => Village.Chalet(9), -26, 1930, 10, Yaw: -25, Level: 1.5f),
    ];

    /// <summary>
    /// Grey snow on the road's edge gives way to white between 7.4 and 8.2, just as the bank in
    /// Height begins to rise.
    /// </summary>
    public override Color GroundColor(Vector3 point, Vector3 normal) => Color.Lerp(
        Color.Hex(0xC3CCDA),
        Mix(0xDCE7F8, 0xF6F9FE, 0.6f + Swell(3, point.X, point.Z, 17)),
        Maths.SmoothStep(7.4f, 8.2f, MathF.Abs(point.X)));

    protected override float Height(float x, float z)
    {
        float aside = MathF.Abs(x);
        // The bank is full from 8.7 to 9 and sinks to 40 % of that by 12. Swell varies its crest
        // between 0.75 and 1.35.
        float bank = Maths.SmoothStep(7.3f, 8.7f, aside) * (1 - 0.6f * Maths.SmoothStep(9, 12, aside))
            * (1.05f + 0.3f * Swell(4, x, z, 8));
        float slopes = Maths.SmoothStep(11, 40, aside) * (2.2f + 2.2f * Swell(2, x, z, 26))
            + Maths.SmoothStep(20, 160, aside) * (14 + 10 * Swell(1, x, z, 110))
            + Zone(z, PassFrom, PassTo, 90) * Maths.SmoothStep(11, 50, aside) * 13;
        // On the centre line the lake spans 1024 to 1280. Beyond about 107 to the side the fade is
        // 180, and it spans 874 to 1430.
        float lake = Zone(z, LakeFrom + 30, LakeTo - 30, 30 + MathF.Min(aside * 1.4f, 150));
        return float.Lerp(bank + slopes - 0.05f, WaterLevel - 1, lake);
    }

    protected override void Dress(Stretch stretch)
    {
        static float Pass(float x, float z) => Zone(z, PassFrom, PassTo);
        // Village and pass do not overlap, even with their fades, so the weight stays at 0.4 or
        // more. Were they to meet, it could fall to -0.2.
        static float Forest(float x, float z) => 1 - 0.6f * Zone(z, VillageFrom, VillageTo) - 0.6f * Pass(x, z);

        stretch.Light(lampPost, Lamps);
        if (stretch.Start is >= LakeFrom and < LakeTo)
        {
            stretch.Line(parapets);
        }
        else
        {
            Mark(stretch);
        }

        stretch.Scatter(firs, 22, 13, 29, Forest);
        stretch.Scatter(firs, 36, 31, 68, Forest);
        stretch.Scatter(firs, 44, 71, 170);
        stretch.Scatter(saplings, 8, 10.5f, 18);
        stretch.Scatter(birches, 5, 11.5f, 20, Forest);
        stretch.Scatter(boulders, 8, 12, 28);
        stretch.Scatter(boulders with { MinScale = 3, MaxScale = 6 }, 18, 17, 42, Pass);
        // Landmarks are handed over as functions, so that a model is made only for the stretch
        // that holds its z. The bridge's place is worked out from the lake's ends, here 1152.
        Erect(stretch, (LakeFrom + LakeTo) / 2, Bridges.SteelArch);
        Erect(stretch, 250, Village.SkiLift);
        Erect(stretch, 1680, Village.SkiLift);
        Erect(stretch, 440, Village.Garland);
        Erect(stretch, 610, Village.Garland);
        Erect(stretch, 735, Village.Garland);
        Erect(stretch, 50, () => Signs.Roadside(Poster.IcyPass), x: -11.5f, y: 0.5f);
    }

    protected override Geometry ModelHorizon() => new(
        Horizons.Range(new(Seed: 6, Distance: 780, Height: 72, Haze: 0.36f, Roughness: 0.45f), (height, patch) =>
            Mix(0x2B4C58, 0xE6EEFA, height * 1.2f + patch * 2.5f)),
        Horizons.Range(
            new(Seed: 12, Distance: 1400, Height: 310, Haze: 0.2f, Roughness: 1), (_, _) => Color.Hex(0xF2F6FF)));

    private void Mark(Stretch stretch)
    {
        foreach (float z in stretch.Every(16, 8))
        {
            stretch.Put(marker, 8, z);
            stretch.Put(marker, -8, z);
            // The fade of 1 makes this a plain test for z between 409 and 851. Outside the village
            // only each fourth stretch is fenced; those indices are even, so that fence is on the
            // left (negative x), while in the village the side alternates by stretch.
            if (Zone(z, VillageFrom - 60, VillageTo + 60, 1) > 0 || stretch.Index % 4 == 0)
            {
                stretch.Put(fence, stretch.Index % 2 == 0 ? -10.5f : 10.5f, z, y: 0.5f);
            }
        }
    }
}
