/*
 * Crashes the bike on a road without traffic of its own and checks what the crash view shows: how
 * the wreck comes to rest, where the rider lies, and that their meshes were readied beforehand.
 * The first two tests look 2.9 s after the crash, while the view still watches the wreck, then
 * wait for the race to run again before the next throw.
 */
namespace Skarnvel.Tests.Game.Race;

/// <summary>The thrown bike, as the crash view watches it.</summary>
public sealed class WreckTests : RaceTest
{
    [Fact]
    public void AThrownBikeLiesOnASideOnTheRoadBeforeTheViewComesBackAndTheReadOutFollowsIt()
    {
        StartOnEmptyRoad(new(MODE_TYPE.RELAX) { Density = 0 });
        // The fixed seed repeats the same 30 throws on each run, so a failure can be replayed from
        // the crash number in its message.
        var dice = new Random(3);
        for (int crash = 0; crash < 30; crash++)
        {
            float speed = dice.Next(85, 300);
            InputController.steeringAngle = Bike.steeringAngle = (float)(dice.NextDouble() * 2 - 1);
            PutBike(dice.Next(-6, 7), speed);
            if (crash % 2 == 0)
            {
                Bike.OnCrash();
            }
            else
            {
                // Into the back of a vehicle in the bike's way, as most crashes go.
                Game.Until(() => Bike.carStatus == CarStatus.NORMAL);
                PutVehicle((float)Bike.GetPosition().X, 12);
                Cruise(speed, until: () => Bike.carStatus == CarStatus.CRASHED);
            }

            var wreck = Bike.camCrash.body.Node;
            Game.Wait(2.9f);

            // Up, in the wreck's own frame: along its x, it lies on a side; along y or z it stands.
            var up = Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(wreck.Rotation));
            string what = $"crash {crash} at {speed} km/h: up {up}, at {wreck.Position}";
            // A limit of 0.7 allows a lean of about 45 degrees from flat: an upright bike has an
            // up.X of 0, one flat on its side 1 or -1.
            Assert.True(MathF.Abs(up.X) > 0.7f && wreck.Position.Y < 0.7, what);
            Assert.InRange(Math.Abs(wreck.Position.X), 0, BikeController.roadWidth);
            Assert.InRange(Score.speedDisplay, 0, 15);

            Game.Until(() => Game.Race.IsRunning);
            Game.Wait(1.5f);
        }
    }

    [Fact]
    public void TheRiderLiesOnTheRoadBesideTheWreckUntilTheReviveSeatsHimAgain()
    {
        StartOnEmptyRoad(new(MODE_TYPE.RELAX) { Density = 0 });
        var rider = Bike.crashRider;
        // The second crash, on the other side of the road, shows that a rider once seated can be
        // thrown again.
        for (int crash = 0; crash < 2; crash++)
        {
            PutBike(crash == 0 ? -4 : 4, 200);
            Bike.OnCrash();
            Game.Wait(2.9f);

            var wreck = Bike.camCrash.body.Node.Position;
            Assert.True(rider.IsActive && rider.AllInChildren<MeshRenderer>().Any(part => part.Enabled));
            Assert.InRange(rider.Position.Y, -0.01, 0.01);
            // This adds the two offsets and is no straight distance: 1.5 across and 1 along make
            // 2.5, which passes, while 0.2 and 0.2 would put him inside the wreck.
            Assert.InRange(Math.Abs(rider.Position.X - wreck.X) + Math.Abs(rider.Position.Z - wreck.Z), 0.5, 3.5);

            Game.Until(() => Game.Race.IsRunning);
            Assert.False(rider.IsActive);
            Game.Wait(1.5f);
        }
    }

    [Fact]
    public void TheRaceReadiesAllThatTheWreckDrawsBeforeTheFirstCrash()
    {
        StartOnEmptyRoad(new(MODE_TYPE.RELAX) { Density = 0 });
        var readied = Bike.Node.AllInChildren<DrawnLater>().Where(later => later.Node.IsActive)
            .SelectMany(later => later.Surfaces).Select(surface => (surface.Mesh, surface.Material.Name)).ToHashSet();
        // Takes in the mesh of each detail level too, as any of them may be the first one drawn;
        // OfType drops the missing ones.
        var drawn = Bike.crashModel.AllInChildren<MeshRenderer>().Concat(Bike.crashRider.AllInChildren<MeshRenderer>())
            .SelectMany(part => part.DetailLevels.Select(level => level.Mesh).Prepend(part.Mesh)
                .OfType<Mesh>().Select(mesh => (mesh, part.Material.Name)))
            .ToList();

        Assert.False(Bike.crashModel.IsActive || Bike.crashRider.IsActive);
        // Assert.All passes on an empty list, so without this a model that lost its parts would go
        // unnoticed.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, surface => Assert.Contains(surface, readied));
    }
}
