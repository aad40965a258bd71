/*
 * Builds each vehicle type and compares its meshes and lamps with the size it states. Z runs
 * forward and X to the right, so the lamp checks need only the signs of the offsets.
 */
using Skarnvel.Art.Vehicles;

namespace Skarnvel.Tests.Art;

public sealed class VehicleTests
{
    public static TheoryData<string> Names => [.. VehicleType.All.Select(type => type.Name)];

    // Contacts go by the stated size, so what is drawn has to match it.
    [Theory]
    [MemberData(nameof(Names))]
    public void AVehicleFillsItsStatedSizeAndHasItsLampsAtTheRightEnds(string name)
    {
        var model = VehicleType.All.Single(type => type.Name == name).Build();
        var (size, body) = (model.Type.Size, model.Get<MeshRenderer>()!);
        // Detail levels are measured too, so a vehicle keeps its size when a simpler mesh takes
        // over.
        foreach (var mesh in body.DetailLevels.Select(level => level.Mesh!).Append(body.Mesh))
        {
            // Each bound is relative to the stated size: a vehicle 2 wide may reach from 0.95 to
            // 1.16 on its right.
            Assert.InRange(mesh.Max.X - size.X / 2, -0.05f, 0.16f);
            Assert.InRange(mesh.Max.Y - size.Y, -0.3f, 0.05f);
            Assert.Equal(size.Z / 2, mesh.Max.Z, 0.2f);
            Assert.Equal(-size.Z / 2, mesh.Min.Z, 0.2f);
        }

        // Reduces each halo to its corner, and sorts them so that the order of the lamps in the
        // tree does not matter.
        static (int X, int Z)[] Corners(VehicleLamp lamp) => [.. lamp.AllInChildren<GlowSprite>()
            .Select(halo => (MathF.Sign(halo.Offset.X), MathF.Sign(halo.Offset.Z))).Order()];
        Assert.Equal([(-1, -1), (1, -1)], Corners(model.BrakeLamps));
        Assert.Equal([(-1, 1), (1, 1)], Corners(model.Headlamps));
        Assert.Equal([(-1, -1), (-1, 1)], Corners(model.LeftIndicator));
    }
}
