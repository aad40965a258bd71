/*
 * Checks how each rider's mesh fits the bike it is built for. Motorbike.PlacesOfRider gives the
 * grip, footrest and saddle on one side, and the mesh's scaled points are measured against them
 * and their mirror images. A second test compares the riding posture across four bikes.
 */
using Skarnvel.Art.Bikes;
using Skarnvel.Art.Bikes.Riders;

namespace Skarnvel.Tests.Art;

public sealed class RiderTests
{
    [Theory]
    [MemberData(nameof(MotorbikeTests.Ids), MemberType = typeof(MotorbikeTests))]
    public void ARiderSitsOnTheSaddleWithGlovesRoundTheGripsAndBootsOnTheFootrests(int id)
    {
        var places = Motorbike.PlacesOfRider(id);
        var rider = Rider.Build(id);
        var mesh = rider.Require<MeshRenderer>().Mesh;
        // The mesh is in its own units, so its points are scaled before they are compared with the
        // bike's places.
        var points = mesh.Vertices.Select(vertex => vertex.Position * rider.LocalScale.X).ToList();
        static Vector3 Left(Vector3 right) => right with { X = -right.X };
        float Nearest(Vector3 place) => points.Min(point => Vector3.Distance(point, place));
        // Looks down a column 0.05 in radius round the place and takes its lowest point, such as a
        // boot's sole. Min throws if the column is empty, so a missing limb fails too.
        float LowestNear(Vector3 place) => points
            .Where(point => new Vector2(point.X - place.X, point.Z - place.Z).Length() < 0.05f).Min(point => point.Y);

        Assert.InRange(mesh.TriangleCount, 1, 15_000);
        Assert.All([places.Grip, Left(places.Grip)], grip => Assert.InRange(Nearest(grip), 0, 0.03f));
        Assert.All([places.Footrest, Left(places.Footrest)], rest =>
            Assert.Equal(rest.Y, LowestNear(rest), 0.012f));
        Assert.Equal(places.Saddle.Y, LowestNear(places.Saddle), 0.012f);
        // No point may hang below the footrests by more than the same tolerance, which catches a
        // foot or knee that sinks past them.
        Assert.InRange(points.Min(point => point.Y), places.Footrest.Y - 0.012f, float.MaxValue);
    }

    [Fact]
    public void ClipOnsFoldTheRiderDownWhileHighBarsSitThemUp()
    {
        // How far the helmet's top stands over the saddle: a superbike, then a scrambler, a naked and a tourer.
        float[] heights = [.. new[] { 12, 2, 6, 7 }.Select(id =>
        {
            var rider = Rider.Build(id);
            return rider.Require<MeshRenderer>().Mesh.Max.Y * rider.LocalScale.Y - Motorbike.PlacesOfRider(id).Saddle.Y;
        })];

        Assert.InRange(heights[0], 0.6f, 0.8f);
        // If the superbike's rider reaches 0.7, the other three must reach between 0.8 and 1.
        Assert.All(heights[1..], height => Assert.InRange(height, heights[0] + 0.1f, 1));
    }
}
