/*
 * Lays out a green route through the hooks that Route calls: Height and Sites shape the ground,
 * GroundColor and Pattern paint it, and Dress fills one stretch at a time. The z ranges of farms,
 * lake and cutting steer terrain, railings and scattered growth together, while sites, turbines,
 * yachts and poplars stand at fixed z and must be moved by hand. Props are modelled once per route
 * and shared by its stretches, which BuildAll may build in parallel, so Dress must only read them.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using Skarnvel.Art.Scenery.Props;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Routes;

/// <summary>Green country: woods, farmland under wind turbines, a bridge over a lake, and a rock cutting.</summary>
internal sealed class HighwayRoute : Route
{
    private const float FarmsFrom = 400, FarmsTo = 900;
    /// <summary>
    /// Dress picks the railing by where a stretch starts, so both ends should fall on stretch
    /// boundaries, or plain rails would run on over water.
    /// </summary>
    private const float LakeFrom = 1152, LakeTo = 1408;
    private const float CuttingFrom = 1640, CuttingTo = 1830;

    private readonly Growth oaks =
        new(Prop.Variants(4, Trees.Oak), 0.85f, 1.3f) { Tint = new(1.3f, 1.08f, 0.8f), ShadeRadius = 9 };
    private readonly Growth poplars =
        new(Prop.Variants(2, Trees.Poplar), 0.9f, 1.15f) { Tint = new(1.2f, 1.05f, 0.9f), ShadeRadius = 5 };
    private readonly Growth pines =
        new(Prop.Variants(3, seed => Trees.Fir(seed, snowy: false)), 0.9f, 1.5f) { ShadeRadius = 7 };
    private readonly Growth bushes =
        new(Prop.Variants(3, seed => Trees.Bush(seed)), 0.7f, 1.5f) { Tint = new(1.25f, 1.1f, 0.8f) };
    private readonly Growth flowers =
        new([Plants.Flowers(1, 0xFFE14A), Plants.Flowers(2, 0xF2432F), Plants.Flowers(3, 0xFFFFFF)], 0.9f, 1.4f);
    private readonly Growth crags = new(Prop.Variants(3, seed => Rocks.Boulder(seed, 0x9C988C, 0x6C9A3A)), 3, 5.5f);
    private readonly Growth bales = new([Farm.Bale()], 1, 1.1f);
    private readonly Prop rails = Barriers.GuardRails(0xC9CED4, 0x7C838B);
    private readonly Prop parapets = Barriers.Parapets(0xE9EDF0);
    private readonly Prop turbine = Farm.WindTurbine();
    private readonly Prop lampPost;

    /// <summary>
    /// A field initializer cannot read an instance property, so the post is modelled here, after
    /// the initializer of Lamps has run.
    /// </summary>
    public HighwayRoute() => lampPost = StreetLamps.Swept(Lamps);

    public override uint AsphaltRgb => 0x5E5D5E;

    public override LampPosts Lamps { get; } =
        new(Spacing: 64, PostX: 8.3f, Overhang: 4, Height: 11, 0xFFC27A, Intensity: 1.1f);

    /// <summary>
    /// HeightAt levels the ground within a site's radius and eases it out by twice that. Claims
    /// clears 1.2 radii, stretched fourfold towards lower z: the barn keeps 21.6 clear around it,
    /// but 86.4 before it, from z 473.6.
    /// </summary>
    protected override IReadOnlyList<Site> Sites { get; } =
    [
        new(Farm.Barn, 40, 560, 18, Yaw: 20, Level: 1.5f),
        new(Farm.House, -36, 790, 12, Yaw: -25, Level: 1.5f),
        new(() => Signs.Billboard(Poster.Tyres), -19, 420, 7, Yaw: -12),
        new(() => Signs.Billboard(Poster.Cola), 19, 960, 7, Yaw: 12),
        new(() => Signs.Billboard(Poster.Radio), 19, 1950, 7, Yaw: 12),
    ];

    /// <summary>
    /// Bare verge turns to grass between 7.6 and 9 from the centre line. Sand is laid over both
    /// last, from y -1 down to -2.4, so that it is complete just above WaterLevel.
    /// </summary>
    public override Color GroundColor(Vector3 point, Vector3 normal)
    {
        var grass = Mix(0x4E8A2E, 0x93B840, 0.5f + 0.7f * Swell(3, point.X, point.Z, 30));
        var verge = Color.Lerp(Color.Hex(0x8E8768), grass, Maths.SmoothStep(7.6f, 9, MathF.Abs(point.X)));
        return Color.Lerp(verge, Color.Hex(0xCDBE8E), Maths.SmoothStep(-1, -2.4f, point.Y));
    }

    /// <summary>
    /// The grass shader draws crops where this reaches 0.5, from about z 385 to 915, and Grow
    /// weights the bales with it.
    /// </summary>
    public override float Pattern(float x, float z) => Zone(z, FarmsFrom, FarmsTo, 30);

    protected override float Height(float x, float z)
    {
        // Each height term is 0 up to 10 from the centre, which keeps the road's bed flat.
        float aside = MathF.Abs(x);
        float hills = Maths.SmoothStep(10, 150, aside) * (13 + 11 * Swell(1, x, z, 130))
            + Maths.SmoothStep(10, 36, aside) * (1.6f + 1.6f * Swell(2, x, z, 45));
        float cutting = Zone(z, CuttingFrom, CuttingTo) * Maths.SmoothStep(10, 30, aside) * 9;
        // The fade widens with distance from the road, so the lake is narrowest there. At x = 0 it
        // spans 1152 to 1408; from 106 outwards the fade is 200 and the shores lie at 982 and
        // 1578.
        float lake = Zone(z, LakeFrom + 30, LakeTo - 30, 30 + MathF.Min(aside * 1.6f, 170));
        return float.Lerp(hills + cutting - 0.03f, WaterLevel - 2, lake);
    }

    protected override void Dress(Stretch stretch)
    {
        stretch.Line(stretch.Start is >= LakeFrom and < LakeTo ? parapets : rails);
        stretch.Light(lampPost, Lamps);
        Grow(stretch);
        Erect(stretch, 150, () => Signs.Gantry(Poster.Northbound, Poster.LakeExit));
        Erect(stretch, 1040, () => Signs.Gantry(Poster.Bridge, Poster.Northbound));
        Erect(stretch, 335, Bridges.Overpass);
        Erect(stretch, 1740, Bridges.Overpass);
        Erect(stretch, (LakeFrom + LakeTo) / 2, Bridges.CableStayed);
        foreach (var (x, z) in new[] { (-62, 520), (78, 640), (-110, 690), (52, 800), (-58, 900), (125, 880) })
        {
            stretch.Stand(turbine, x, z);
        }

        // All four lie between z 1182 and 1378, where the lake bed is at its full depth of 2 below
        // the water.
        foreach (var (x, z) in new[] { (48, 1250), (-70, 1290), (95, 1340), (-36, 1350) })
        {
            Erect(stretch, z, Boats.Yacht, x, WaterLevel, yaw: x + 20);
        }
    }

    protected override Geometry ModelHorizon() => new(
        Horizons.Range(new(Seed: 4, Distance: 800, Height: 105, Haze: 0.3f, Roughness: 0.15f), Hillside),
        Horizons.Range(new(Seed: 9, Distance: 1450, Height: 300, Haze: 0.52f, Roughness: 0.7f), (height, _) =>
            Mix(0x2F6A62, 0x6C86A0, height * 1.5f)));

    private static Color Hillside(float height, float patch) => Mix(0x2C6634, 0x86B04A, 0.5f + patch * 2.5f);

    private void Grow(Stretch stretch)
    {
        // Weight 1 in open country and 0.07 among the farms, with 60 of fade on either side.
        static float Woods(float x, float z) => 1 - 0.93f * Zone(z, FarmsFrom - 20, FarmsTo);
        static float Cutting(float x, float z) => Zone(z, CuttingFrom, CuttingTo, 30);

        // Subtracting the cutting brings the weight to 0 between its rock walls, where the pines
        // below rise to 1.25 instead.
        stretch.Scatter(oaks, 12, 13.5f, 28, (x, z) => Woods(x, z) - Cutting(x, z));
        stretch.Scatter(oaks, 18, 31, 68, Woods);
        stretch.Scatter(oaks, 22, 72, 190, (x, z) => 0.3f + Woods(x, z) * 0.6f);
        stretch.Scatter(pines, 18, 22, 60, (x, z) => Cutting(x, z) + Woods(x, z) * 0.25f);
        stretch.Scatter(bushes, 16, 10.5f, 20, (x, z) => 0.3f + Woods(x, z));
        stretch.Scatter(flowers, 50, 8.6f, 14);
        stretch.Scatter(crags, 34, 14.5f, 22, Cutting);
        stretch.Scatter(bales, 10, 18, 50, (x, z) => Pattern(x, z));
        // The two rows stand on opposite sides of the road, and the 800 in the loop only tells
        // them apart.
        foreach (float z in stretch.Every(16, 8).Where(z => z is > 620 and < 760 or > 900 and < 1020))
        {
            stretch.Plant(poplars, z < 800 ? 13 : -13, z);
        }
    }
}
