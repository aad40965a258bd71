/*
 * Lays out the city one stretch at a time. Dress places lamps and landmarks first, then treats the
 * stretch as river, park or built-up block, and BuildUp fills one side of a block with buildings,
 * trees and furniture. Height, Pattern and GroundColor describe the ground under the same zones
 * from the same constants, so moving the river moves its bed, its parks and its bridge, but not
 * the boats, the wheel or the numbered districts.
 */
using Skarnvel.Art.Modelling;
using Skarnvel.Art.Scenery.Building;
using Skarnvel.Art.Scenery.Props;
using static Skarnvel.Art.Scenery.Building.Forms;

namespace Skarnvel.Art.Scenery.Routes;

/// <summary>
/// A block to a stretch: midtown, the old quarter, a park, the river bridge, and the towers downtown.
/// </summary>
internal sealed class CityRoute : Route
{
    /// <summary>
    /// Dress compares these with the start of a stretch, by equality for the parks, so both must
    /// fall exactly where a stretch begins.
    /// </summary>
    private const float RiverFrom = 896, RiverTo = 1280;
    private const float PavementHeight = 0.3f;
    private const float BuildingLine = 14.5f;
    private const float SideStreetWidth = 18;
    private const int LotsPerBlock = 5;

    private readonly Prop[] houses = Prop.Variants(10, CityBuildings.TownHouse);
    private readonly Prop[] offices = Prop.Variants(8, CityBuildings.OfficeBlock);
    private readonly Prop[] towers = Prop.Variants(8, CityBuildings.Tower);
    private readonly Growth trees = new(Prop.Variants(3, Trees.Oak), 0.5f, 0.6f) { Tint = new(1.25f, 1.1f, 0.8f) };
    private readonly Growth blossom = new(Prop.Variants(3, Trees.Cherry), 0.65f, 0.95f) { ShadeRadius = 7 };
    private readonly Prop kerbs = Barriers.Kerbs(SideStreetWidth, PavementHeight);
    private readonly Prop parapets = Barriers.Parapets(0xC8452F);
    private readonly Prop junction = StreetFurniture.Junction(SideStreetWidth, PavementHeight);
    private readonly Prop[] furniture =
        [StreetFurniture.Shelter(), StreetFurniture.AdvertPillar(), StreetFurniture.Planter()];
    private readonly Prop lampPost;

    /// <summary>
    /// The lamp post needs Lamps, and a field initialiser can't read an instance property. By the
    /// time the constructor's body runs, Lamps is set.
    /// </summary>
    public CityRoute() => lampPost = StreetLamps.Boulevard(Lamps);

    public override uint AsphaltRgb => 0x525256;

    public override LampPosts Lamps { get; } =
        new(Spacing: 128 / 3f, PostX: 8.4f, Overhang: 3, Height: 9, 0xFFD8A8, Intensity: 0.75f);

    protected override IReadOnlyList<Site> Sites { get; } =
        [new(StreetFurniture.BigWheel, 62, 1330, 14, Level: PavementHeight)];

    /// <summary>
    /// Pattern doubles as the blend: 0 gives the green of the parks and 1 the grey of the paving.
    /// </summary>
    public override Color GroundColor(Vector3 point, Vector3 normal) =>
        Mix(0x5E9838, 0xAAA59E, Pattern(point.X, point.Z));

    public override float Pattern(float x, float z) =>
        MathF.Abs(x) > BuildingLine && z is > RiverFrom - Stretch.Length and < RiverTo + Stretch.Length ? 0 : 1;

    /// <summary>
    /// The river bed is 1 below the water. Between the kerbs the ground drops to -0.05, and beyond
    /// them it rises to the pavement.
    /// </summary>
    protected override float Height(float x, float z) => z is > RiverFrom and < RiverTo
        ? WaterLevel - 1
        : MathF.Abs(x) < Stretch.Edge ? -0.05f : PavementHeight;

    protected override void Dress(Stretch stretch)
    {
        stretch.Light(lampPost, Lamps);
        // The two halves of the bridge stand half a span either side of the river's middle, z =
        // 1088, turned to face each other. Landmarks come before the branches below because those
        // return early, and some landmarks belong to the river.
        Erect(stretch, (RiverFrom + RiverTo) / 2 - Bridges.SuspendedSpan / 2, () => Bridges.Suspension(180));
        Erect(stretch, (RiverFrom + RiverTo) / 2 + Bridges.SuspendedSpan / 2, () => Bridges.Suspension(0));
        Erect(stretch, 1060, Boats.Ferry, x: -60, y: WaterLevel, yaw: 70);
        Erect(stretch, 1180, Boats.Yacht, x: 45, y: WaterLevel, yaw: 60);
        Erect(stretch, 2 * Stretch.Length + SideStreetWidth / 2, Bridges.Railway);
        Erect(stretch, 13 * Stretch.Length + 70, Bridges.Skyway);
        Erect(stretch, 1400, () => Signs.Gantry(Poster.Downtown, Poster.Harbour));
        if (stretch.Start is >= RiverFrom and < RiverTo)
        {
            stretch.Line(parapets);
            return;
        }

        stretch.Line(kerbs);
        stretch.Line(junction);
        // The parks are the stretches just before and just after the river. Blossom fills the
        // ground near the road as far as 45, and larger trees take over from there.
        if (stretch.Start is RiverFrom - Stretch.Length or RiverTo)
        {
            stretch.Scatter(blossom, 22, 13.5f, 45);
            stretch.Scatter(trees with { MaxScale = 1.2f }, 24, 45, 160);
            return;
        }

        BuildUp(stretch, -1);
        BuildUp(stretch, 1);
    }

    protected override Geometry ModelHorizon() => Horizons.Skyline();

    private void BuildUp(Stretch stretch, int side)
    {
        var rng = stretch.Rng;
        float yaw = side > 0 ? 0 : 180;
        // Districts go by stretch number, while the river goes by distance, so a change to one has
        // to be checked against the other.
        bool downtown = stretch.Index is >= 11 and <= 14, oldQuarter = stretch.Index is >= 3 and <= 5;
        for (int lot = 0; lot < LotsPerBlock; lot++)
        {
            // This is the middle of the lot, counted from the far edge of the side street that
            // opens each block.
            float z = stretch.Start + SideStreetWidth + (lot + 0.5f) * CityBuildings.Frontage;
            // In the old quarter both choices are houses, so the 0.6 chance has no effect there.
            // Downtown it favours towers over offices, and elsewhere houses over offices.
            var (usual, other) = downtown ? (towers, offices) : (houses, oldQuarter ? houses : offices);
            var kinds = rng.Chance(0.6f) ? usual : other;
            stretch.Put(rng.Pick(kinds), side * (BuildingLine + rng.Range(0, 3) * 0.8f), z, yaw, y: PavementHeight);
            // On lots 0, 2 and 4 a taller building stands further back, to show above the front
            // row. Downtown goes without, as its front row is already tall.
            if (lot % 2 == 0 && !downtown)
            {
                stretch.Put(rng.Pick(oldQuarter ? offices : towers), side * rng.Range(42f, 75), z, yaw);
            }

            // Trees and furniture take turns along the pavement, with the sides out of step: on
            // the left (side -1) trees get the even lots, on the right the odd ones.
            if (lot % 2 == (side + 1) / 2)
            {
                stretch.Plant(
                    oldQuarter ? blossom with { MinScale = 0.5f, MaxScale = 0.6f } : trees, side * 11.3f, z + 3);
            }
            else
            {
                stretch.Put(rng.Pick(furniture), side * 10.8f, z, yaw, y: PavementHeight);
            }
        }
    }
}
