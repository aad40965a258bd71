/*
 * Builds stretches of landscape and inspects their meshes for what a rider would notice: obstacles
 * on the road, cracks in the ground, gaps at the ends and surfaces that were not readied at the
 * start. Each test makes a sandbox, spawns a road part and steps the world before it reads the
 * renderers. Points gathers vertices in world space for the geometric checks, while the last test
 * compares the meshes and materials themselves.
 */
using Skarnvel.Art.Scenery;

namespace Skarnvel.Tests.Art;

public sealed class SceneryTests
{
    /// <summary>
    /// The route is 16 whole stretches long, so its end falls on a joint between stretches.
    /// </summary>
    private const float RouteLength = 2048, StretchLength = 128;

    public static TheoryData<Place> Places => [.. Enum.GetValues<Place>()];

    [Theory]
    [MemberData(nameof(Places))]
    public void NothingStandsInTheWayOfTheTraffic(Place place)
    {
        const float halfWidth = 7.2f, lowest = 0.1f, headroom = 5.5f;
        using var sandbox = new Sandbox();
        var part = new Landscape(place, DayTime.Noon, RouteLength).RoadPart().Spawn();
        sandbox.Step();

        // Points at or below 0.1 count as road surface and those from 5.5 up as clear overhead.
        // Between them nothing may come within 7.2 of the centre line.
        Assert.DoesNotContain(
            Points(part, _ => true), point => Math.Abs(point.X) < halfWidth && point.Y is > lowest and < headroom);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void TheGroundHasNoCrackWhereStretchesMeetOrWhereTheRouteRepeats(Place place)
    {
        using var sandbox = new Sandbox();
        var part = new Landscape(place, DayTime.Noon, RouteLength).RoadPart().Spawn();
        sandbox.Step();

        // Multiples of 128 are exact in floating point, so the equality test is sound. Taking Z
        // modulo the route puts the points at 0 and 2048 in one group, which compares the route's
        // end with its beginning.
        var joints = Points(part, material => material.Name == "Ground")
            .Where(point => point.Z % StretchLength == 0)
            .GroupBy(point => (point.X, point.Z % RouteLength), point => point.Y);

        // If no vertex lay on a joint, the check below would pass over an empty set.
        Assert.NotEmpty(joints);
        Assert.All(joints, heights => Assert.Equal(heights.Min(), heights.Max(), 0.001));
    }

    [Fact]
    public void APartFillsItsLengthAndShowsOtherCountryOnceItIsMoved()
    {
        // Not a whole number of stretches, about 5.7 of them, so the part has to end partway
        // through one.
        const float length = 731.3f;
        using var sandbox = new Sandbox();
        var part = new Landscape(Place.City, DayTime.Night, length).RoadPart().Spawn();
        sandbox.Step();
        // The list keeps the meshes shown before the move; a lazy query would read the new ones
        // and compare them with themselves.
        var before = part.AllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).ToList();

        part.Position = new(0, 0, 2 * length);
        sandbox.Step();

        var road = Points(part, material => material.Name == "Road");
        // The moved part must reach exactly from 1462.6 to 2193.9, with neither a gap nor an
        // overhang at its ends.
        Assert.Equal(2 * length, road.Min(point => point.Z), 0.01);
        Assert.Equal(3 * length, road.Max(point => point.Z), 0.01);
        Assert.NotEqual(before, part.AllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void TheStartReadiesAllThatTheRoadAheadAndTheFinishDraw(Place place)
    {
        using var sandbox = new Sandbox();
        var landscape = new Landscape(place, DayTime.Night, RouteLength);
        // Mesh and material name are paired, as a mesh readied under one material is not ready
        // under another.
        var readied = landscape.Surroundings().AllInChildren<DrawnLater>().Single().Surfaces
            .Select(surface => (surface.Mesh, surface.Material.Name)).ToHashSet();

        // The part is as long as the whole loop of stretches.
        var part = landscape.RoadPart().Spawn();
        var finish = landscape.FinishGantry().Spawn();
        sandbox.Step();

        // Gathers the meshes of the detail levels as well as the base mesh, since distance may
        // bring up any of them. OfType drops levels that have no mesh.
        var drawn = part.AllInChildren<MeshRenderer>().Concat(finish.AllInChildren<MeshRenderer>())
            .SelectMany(renderer => renderer.DetailLevels.Select(level => level.Mesh).Prepend(renderer.Mesh)
                .OfType<Mesh>().Select(mesh => (mesh, renderer.Material.Name)))
            .ToList();
        // Makes sure that a banner is among the surfaces compared, or its absence would go
        // unnoticed.
        Assert.Contains(drawn, surface => surface.Name == "Banner");
        Assert.All(drawn, surface => Assert.Contains(surface, readied));
    }

    /// <summary>
    /// Each vertex goes through its node's world pose, so parts at different positions can be
    /// compared in the same coordinates.
    /// </summary>
    private static List<Vec3d> Points(Node tree, Func<Material, bool> wanted) =>
    [
        .. from renderer in tree.AllInChildren<MeshRenderer>()
           where wanted(renderer.Material)
           let pose = renderer.Node.WorldPose
           from vertex in renderer.Mesh.Vertices
           select pose.ToWorld(vertex.Position),
    ];
}
