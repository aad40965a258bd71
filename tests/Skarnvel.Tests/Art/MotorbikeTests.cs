/*
 * Builds each bike in the content table and checks its height off the ground, length, paint and
 * decal. The same list of ids feeds the rider tests.
 */
using Skarnvel.Art.Bikes;

namespace Skarnvel.Tests.Art;

public sealed class MotorbikeTests
{
    public static TheoryData<int> Ids => [.. Tables.Bikes().listBike.Select(bike => bike.ID)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void ABikeStandsOnTheGroundInItsFirstPaintWithRoomForADecal(int id)
    {
        var bike = Motorbike.Build(id);
        var body = bike.Node.Children[0].Require<MeshRenderer>();
        var scale = body.Node.LocalScale;

        Assert.Equal(0, body.Mesh.Min.Y * scale.Y, 0.015f);
        Assert.InRange(body.Mesh.Size.Z * scale.Z, 1.9f, 2.6f);
        Assert.Equal("ShinyColor", body.Material.Name);
        // Indexing by id - 1 relies on the table listing its bikes in order with ids that run from
        // 1.
        Assert.Equal(Tables.Bikes().listBike[id - 1].CurrentColorHex, $"#{body.Material.Color.ToHex()}");
        Assert.True(bike.Decal.Require<MeshRenderer>().Mesh.TriangleCount > 0);
    }
}
