/*
 * Checks the cockpit model in two ways. One test builds a dressed cockpit for each bike in the
 * tables and holds its parts and triangles to a budget. The other rides in a running game and
 * compares the dashboard and meshes before and after braking.
 */
using Skarnvel.Art.Bikes.Cockpit;
using Verrow;

namespace Skarnvel.Tests.Art;

public sealed class CockpitTests
{
    [Fact]
    public void EveryBikeHasACockpitOfItsOwnThatIsCheapToDraw()
    {
        foreach (int id in Tables.Bikes().listBike.Select(bike => bike.ID))
        {
            // Gloves run from 1 to the model count and key chains from 0 to 6, both picked by the
            // bike's identifier.
            var cockpit = CockpitModel.Build(id, topSpeed: 200);
            cockpit.WearGloves(1 + id % GloveModel.Count);
            cockpit.HangKeyChain(id % 7);

            var parts = cockpit.AllInChildren<MeshRenderer>().ToList();
            Assert.InRange(parts.Count, 1, 30);
            Assert.InRange(parts.Sum(part => part.Mesh.TriangleCount), 1, 17_000);

            // What low quality draws instead: no part finer, and the whole a third cheaper.
            var coarse = parts.Select(part =>
                (Coarse: (part.Coarse ?? part.Mesh).TriangleCount, Fine: part.Mesh.TriangleCount)).ToList();
            // Checked part by part, because a total could hide one that grew. A part without a
            // coarse mesh counts its full one, and passes as equal.
            Assert.All(coarse, part => Assert.InRange(part.Coarse, 1, part.Fine));
            Assert.InRange(coarse.Sum(part => part.Coarse), 1, 11_000);
        }
    }

    [Fact]
    public void TheDashboardAndTheHandsFollowTheRide()
    {
        using var game = new GameDriver(new());
        game.JumpToRace(new(MODE_TYPE.ENDLESS));
        var dashboard = game.Bike.GetInChildren<Dashboard>()!;
        float NeedleDegrees() => dashboard.SpeedNeedle!.LocalEulerAngles.Y;
        Mesh[] Shapes() => [.. game.Bike.AllInChildren<MeshRenderer>().Select(part => part.Mesh)];

        game.Ride(longestSeconds: 5);
        // These are taken at speed, before the keys change, as the later checks need values to
        // compare with. Shapes builds a new array each time, and NotEqual compares the contents,
        // so at least one mesh must differ.
        var (fast, needle, riding) = (int.Parse(dashboard.Speed.Text), NeedleDegrees(), Shapes());
        game.SetKey(Key.W, false);
        game.SetKey(Key.S, true);
        game.Wait(1);

        Assert.True(int.Parse(dashboard.Speed.Text) < fast);
        Assert.True(NeedleDegrees() < needle);
        Assert.NotEqual(riding, Shapes());
    }
}
