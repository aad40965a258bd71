/*
 * Lays out the desert from fixed sites, repeated roadside props and scattered growth. The canyon
 * and dune limits feed Zone, which steers the ground's colour, its height or the odds of a plant
 * or rock standing there, so one pair of numbers moves a whole region. Dress runs for each
 * stretch, and its local functions Canyon and Scrub turn a position into those odds.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using Skarnvel.Art.Scenery.Props;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Routes;

/// <summary>Red country: cactus flats, a filling station, a canyon under a stone arch, and dunes.</summary>
internal sealed class DesertRoute : Route
{
    private const float CanyonFrom = 900, CanyonTo = 1300;
    private const float DunesFrom = 1500, DunesTo = 1800;
    /// <summary>
    /// The pole is modelled for this spacing and Dress sets poles out by it, so both uses must
    /// share the one value.
    /// </summary>
    private const float PoleSpacing = 32;

    private readonly Growth saguaros =
        new(Prop.Variants(4, Plants.Saguaro), 0.8f, 1.35f) { Tint = new(1.2f, 1.05f, 0.9f), ShadeRadius = 3 };
    private readonly Growth agaves = new(Prop.Variants(2, Plants.Agave), 0.8f, 1.5f);
    private readonly Growth sage =
        new(Prop.Variants(3, seed => Trees.Bush(seed, 0x5C6238, 0xA9AC6A)), 0.4f, 0.85f) { Tint = new(1.25f, 1, 0.8f) };
    private readonly Growth dryGrass = new(Prop.Variants(2, seed => Plants.Tuft(seed, 0x9A7638, 0xEBD28A)), 0.8f, 1.5f);
    private readonly Growth boulders =
        new(Prop.Variants(4, seed => Rocks.Boulder(seed, 0xB9683E, 0xD58E58)), 0.4f, 2.4f) { ShadeRadius = 2.5f };
    /// <summary>
    /// With a radius of 15 these get the 16-sided butte, and the spires at 5 get 8 sides. Footprint
    /// is nearly one and a half times the radius because the scree spreads wider than the cliff.
    /// </summary>
    private readonly Growth cliffs =
        new(Prop.Variants(4, seed => Rocks.Butte(seed, 15, 30)), 0.75f, 1.25f) { ShadeRadius = 26, Footprint = 22 };
    private readonly Growth spires =
        new(Prop.Variants(3, seed => Rocks.Butte(seed + 9, 5, 24)), 0.6f, 1.4f) { ShadeRadius = 12, Footprint = 7.5f };
    private readonly Prop rails = Barriers.GuardRails(0xB9A48E, 0x6A4A32);
    private readonly Prop pole = Outposts.TelegraphPole(PoleSpacing);
    private readonly Prop marker = Barriers.ReflectorPost();

    public override uint AsphaltRgb => 0x665C58;

    /// <summary>
    /// Billboards at negative x are turned by -14 and those at positive x by 14, which mirrors them
    /// about the road.
    /// </summary>
    protected override IReadOnlyList<Site> Sites { get; } =
    [
        new(() => Signs.Billboard(Poster.Diner), -20, 130, 7, Yaw: -14),
        new(Outposts.FillingStation, 28, 480, 22),
        new(Outposts.WaterTower, -26, 530, 8),
        new(Outposts.Motel, -30, 610, 20),
        new(Outposts.WindPump, 24, 740, 5),
        new(() => Signs.Billboard(Poster.Canyon), 21, 820, 7, Yaw: 14),
        new(() => Signs.Billboard(Poster.Cola), -20, 1460, 7, Yaw: -14),
        new(Outposts.WindPump, -22, 1880, 5),
        new(() => Signs.Billboard(Poster.Oil), 21, 1960, 7, Yaw: 14),
    ];

    public override Color GroundColor(Vector3 point, Vector3 normal)
    {
        // Dunes make the sand paler, by up to 0.6, and the canyon makes it redder, by up to 0.5.
        float pale = 0.45f + 0.6f * Swell(3, point.X, point.Z, 26) + Zone(point.Z, DunesFrom, DunesTo) * 0.6f;
        var sand = Mix(0xCB8148, 0xE8B672, pale - Zone(point.Z, CanyonFrom, CanyonTo) * 0.5f);
        // Within 8 of the centre line the ground is plain verge colour. It blends into the sand up
        // to 11, so the region's tint never reaches the road's edge.
        return Color.Lerp(Color.Hex(0xC2A078), sand, Maths.SmoothStep(8, 11, MathF.Abs(point.X)));
    }

    protected override float Height(float x, float z)
    {
        // One minus the absolute swell peaks where the swell crosses zero, which makes a sharp
        // ridge. Squaring it below narrows the ridge and widens the hollows between dunes.
        float aside = MathF.Abs(x), crest = 1 - MathF.Abs(Swell(5, x, z, 48));
        // Three layers add up: low bumps, distant hills and dunes. Each fades in with distance
        // from the road and is zero up to 10, so the road lies on flat ground at -0.03.
        return Maths.SmoothStep(10, 40, aside) * (1 + 1.4f * Swell(2, x, z, 28))
            + Maths.SmoothStep(30, 220, aside) * (7 + 7 * Swell(1, x, z, 120))
            + Zone(z, DunesFrom, DunesTo, 90) * Maths.SmoothStep(10, 55, aside) * crest * crest * 11 - 0.03f;
    }

    protected override void Dress(Stretch stretch)
    {
        static float Canyon(float x, float z) => Zone(z, CanyonFrom, CanyonTo, 20);
        // Gives 1 in open country and 0.3 in the middle of the dunes, so plants and stones thin
        // out there without vanishing.
        static float Scrub(float x, float z) => 1 - 0.7f * Zone(z, DunesFrom, DunesTo);

        stretch.Line(rails);
        // Markers stand a quarter of the spacing past each pole, so the two never meet. Poles line
        // the right side alone.
        foreach (float z in stretch.Every(PoleSpacing))
        {
            stretch.Put(pole, 10.5f, z);
            stretch.Put(marker, 8, z + 8);
            stretch.Put(marker, -8, z + 8);
        }

        // In the canyon, cliffs at 40 to 50 form the wall and spires at 21 to 26 stand before it.
        // The next two calls spread a few of both over the rest of the desert, where the factor
        // lowers the odds to 0.6 and 0.7, and to about 0.2 among the dunes.
        stretch.Scatter(cliffs, 10, 40, 50, Canyon);
        stretch.Scatter(spires, 4, 21, 26, Canyon);
        stretch.Scatter(spires, 3, 40, 110, (x, z) => Scrub(x, z) * 0.6f);
        stretch.Scatter(cliffs, 2, 80, 190, (x, z) => Scrub(x, z) * 0.7f);
        // Ten saguaros share a band 16.5 wide by the road and sixteen share one 89 wide behind it,
        // so they stand densest where the rider passes.
        stretch.Scatter(saguaros, 10, 12.5f, 29, Scrub);
        stretch.Scatter(saguaros, 16, 31, 120, Scrub);
        stretch.Scatter(agaves, 14, 9.5f, 24, Scrub);
        stretch.Scatter(sage, 50, 10, 45, Scrub);
        stretch.Scatter(dryGrass, 50, 8.4f, 20, Scrub);
        stretch.Scatter(boulders, 20, 12, 50, Scrub);
        // One arch spans the road at the canyon's midpoint, z = 1100, and another stands in the
        // flats at 290.
        Erect(stretch, 1100, Rocks.Arch);
        Erect(stretch, 290, Rocks.Arch);
        Erect(stretch, 60, () => Signs.Roadside(Poster.DesertRoute), x: 12.5f);
    }

    protected override Geometry ModelHorizon() => new(
        Horizons.Mesas(),
        Horizons.Range(
            new(Seed: 2, Distance: 1600, Height: 190, Haze: 0.66f, Roughness: 0.8f), (_, _) => Color.Hex(0x9A6C78)));
}
