/*
 * Checks how the bike and the traffic act on each other: hits, near misses, the horn, braking,
 * lane changes, waves and number plates. Most tests put the bike and single vehicles on an empty
 * two-way road, ride until some state changes, and then compare exact states. Vehicles come from a
 * pool and go back to it, so a BotController outlives its time on the road: Node.IsActive tells
 * whether it is in use, and several tests check that nothing of its last use remains.
 */
namespace Skarnvel.Tests.Game.Race;

public sealed class TrafficTests : RaceTest
{
    private static readonly RaceOptions TwoWay = new(MODE_TYPE.TIME_TRIAL) { Road = ROAD_TYPE.TWO_LANE };

    /// <summary>
    /// From behind, the limit for a small hit lies between 79.9 and 80.1; head-on, on the negative
    /// side, 21 is already a crash. At 600 the bike covers so much road in a frame that it could
    /// skip over a vehicle, and must still hit it.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 79.9f, false, CarStatus.NORMAL, true)]
    [InlineData(1.9f, 80.1f, false, CarStatus.CRASHED, false)]
    [InlineData(1.9f, 600, false, CarStatus.CRASHED, false)]
    [InlineData(-1.9f, 21, false, CarStatus.CRASHED, false)]
    [InlineData(-1.9f, 150, true, CarStatus.NORMAL, false)]
    public void WhatAHitDoesDependsOnSpeedDirectionAndShield(
        float lane, float speed, bool hasShield, CarStatus status, bool stopsVehicle)
    {
        StartOnEmptyRoad(TwoWay);
        PutBike(lane, speed);
        Bike.isActiveShield = hasShield;
        var vehicle = PutVehicle(lane, 40);
        // The three ends match the outcomes: a small hit stops the vehicle, a crash stops the
        // race, and after a shielded hit the vehicle leaves the road.
        Cruise(speed, until: () => vehicle.isStopMove || !Game.Race.IsRunning || !vehicle.Node.IsActive);
        // The shield is expected to be off in the shielded case too, as the hit uses it up.
        Assert.Equal((status, stopsVehicle, false), (Bike.carStatus, vehicle.isStopMove, Bike.isActiveShield));
        Assert.Equal(stopsVehicle, Bike.currentSpeed == BikeController.SpeedAfterHit);
        Assert.Equal(0, Score.totalNearMissCount);
    }

    [Fact]
    public void BrakingAfterASmallHitNeverSpeedsTheBikeUp()
    {
        var vehicle = HitAVehicleAtSixty();
        Game.SetKey(Key.S, true);
        // Taking the speed before the first braked frame makes the equality below check two
        // things: the hit left exactly SpeedAfterHit, and no later frame went above it.
        float fastest = Bike.currentSpeed;
        for (int frame = 0; frame < 30; frame++)
        {
            Game.Step();
            fastest = Math.Max(fastest, Bike.currentSpeed);
        }

        Assert.Equal(BikeController.SpeedAfterHit, fastest);

        // Let go of the brake and the throttle takes the bike away as ever.
        Game.SetKey(Key.S, false);
        Game.SetKey(Key.W, true);
        Game.Wait(1);
        Assert.True(Bike.currentSpeed > BikeController.baseSpeed);
    }

    [Fact]
    public void ASecondHitOnAVehiclePutsTheBikeBack()
    {
        var vehicle = HitAVehicleAtSixty();
        // The lights must be on here, or finding them off at the end would prove nothing about the
        // reset.
        Assert.True(vehicle.lightController.isWarning);

        Game.Wait(0.3f);
        Cruise(60, until: () => Bike.carStatus == CarStatus.BLINKING);
        Assert.Equal((Const.xLane1, BikeController.SpeedAfterHit), ((float)Bike.GetPosition().X, Bike.currentSpeed));

        // The put-back clears the vehicle away before the hit stops it: handed out again, it must drive on unlit.
        Assert.False(vehicle.Node.IsActive);
        BotController again;
        for (int tries = 0; (again = PutVehicle(Const.xLane2, 150)) != vehicle; tries++)
        {
            Assert.InRange(tries, 0, 200);
            // Sending the wrong vehicle back keeps the road empty and lets the pool go on to
            // another, until the one that was hit comes round.
            again.Require<BotDespawner>().Despawn();
        }

        Assert.Equal((false, false), (again.isStopMove, again.lightController.isWarning));
    }

    /// <summary>
    /// The limit for a near miss lies between 98.9 and 99.1. The count is not reset between pairs,
    /// so after the third pair at 99.1 it must be 3 * 2 = 6.
    /// </summary>
    [Theory]
    [InlineData(98.9f, 0)]
    [InlineData(99.1f, 2)]
    public void TheBikeFitsBetweenTwoLanesAndBrushesBothWhenFastEnough(float speed, int nearMisses)
    {
        StartOnEmptyRoad(TwoWay);
        for (int pair = 1; pair <= 10; pair++)
        {
            PutBike((Const.xLane1 + Const.xLane2) / 2, speed);
            var (left, right) = (PutVehicle(Const.xLane1, 20), PutVehicle(Const.xLane2, 20));
            Cruise(speed, until: () => !left.Node.IsActive && !right.Node.IsActive);
            Assert.Equal(pair * nearMisses, Score.totalNearMissCount);
        }
    }

    [Fact]
    public void TheHornMovesTheVehicleAheadOverUnlessItIsBoxedIn()
    {
        StartOnEmptyRoad(TwoWay);
        var (ahead, beside) = (PutVehicle(Const.xLane1, 30), PutVehicle(Const.xLane2, 40));
        // The vehicle beside it is only 10 further on and blocks the right lane, so the horn must
        // have no effect yet.
        Game.Tap(Key.V);
        Assert.False(ahead.isTurnLeft || ahead.isTurnRight);

        beside.Require<BotDespawner>().Despawn();
        Game.Tap(Key.V);
        Assert.True(ahead.lightController.isRightTurn);
        Game.Until(() => !ahead.lightController.isRightTurn, what: "the lane change to end");
        Assert.Equal(Const.xLane2, ahead.Node.Position.X);
        Assert.False(ahead.lightController.isRightTurn);
    }

    [Fact]
    public void ALaneChangeStandsStillInAPauseAndEndsWhenItsVehicleIsPooled()
    {
        StartOnEmptyRoad(TwoWay);
        var vehicle = PutVehicle(Const.xLane1, 100);
        vehicle.RightTurn();
        Game.Wait(1);
        Game.Race.OnPause();
        // Placed after the pause began, this one shows that a vehicle new to the road stands still
        // as well.
        var late = PutVehicle(-Const.xLane2, 200);
        var places = (vehicle.Node.Position, late.Node.Position);
        Game.Wait(1);
        Assert.Equal(places, (vehicle.Node.Position, late.Node.Position));

        Game.Race.OnResume();
        // Moved far ahead, the vehicle leaves the road while its lane change is still under way,
        // which is the case under test.
        vehicle.Node.Position += new Vec3d(0, 0, 500);
        Game.Until(() => !vehicle.Node.IsActive);
        // The pool hands the vehicle back once those it holds before it are out; it holds far fewer than this.
        for (int put = 0; !vehicle.Node.IsActive; put++)
        {
            Assert.True(put < 100, "The pool never handed the vehicle back.");
            PutVehicle(-Const.xLane2, 250);
        }

        // Longer than a lane change: the one that it had begun must not go on.
        Game.Wait(4);
        // A lane change left over from the earlier use would have drawn the vehicle away from the
        // lane it was just given.
        Assert.Equal(-Const.xLane2, vehicle.Node.Position.X);
    }

    [Fact]
    public void AVehicleBrakesBehindAnotherAndAnOncomingOneFlashesAtTheBike()
    {
        StartOnEmptyRoad(TwoWay);
        PutBike(-Const.xLane1, BikeController.baseSpeed);
        var (follower, oncoming) = (PutVehicle(Const.xLane2, 100), PutVehicle(-Const.xLane1, 80));
        // Setting both values starts the follower at a steady 20, so a fall towards 15 can only be
        // braking for the vehicle 50 ahead.
        follower.speedMax = follower.curSpeedZ = 20;
        PutVehicle(Const.xLane2, 150);
        Game.Wait(1);
        Assert.True(follower.lightController.Brake.Node.IsActive && oncoming.lightController.isFrontAlert);
        Assert.Equal(15, follower.speedMax);
        Assert.InRange(follower.curSpeedZ, 14, 17);
    }

    [Theory]
    [InlineData(0, 120, 0, 0)]
    [InlineData(50, 49, 1, 3)]
    [InlineData(50, 120, 6, 18)]
    [InlineData(100, 120, 20, 54)]
    public void WavesComeByDensityAndOnlyAtSpeed(float density, float speed, int least, int most)
    {
        Game.JumpToRace(new(MODE_TYPE.RELAX) { Density = density });
        Score.StopCalculate();
        var (count, seen) = (0, new HashSet<BotController>());
        double end = Time.Now + 20;
        Cruise(speed, until: () =>
        {
            // Counts arrivals by comparing with the frame before: if A and B become B and C, one
            // is added. As seen is then replaced, not added to, a pooled vehicle that returns
            // later counts again.
            count += Traffic.Count(bot => !seen.Contains(bot));
            seen = [.. Traffic];
            return Time.Now > end;
        });
        Assert.InRange(count, least, most);
    }

    [Fact]
    public void VehiclesOfOneModelWearDifferentNumbersThatTheirTypeShares()
    {
        StartOnEmptyRoad(TwoWay);
        var seen = new List<(string Type, Mesh? Number)>();
        for (int i = 0; i < 80; i++)
        {
            // The pool hands the same vehicle out again, and a new spawn must number it anew.
            var vehicle = PutVehicle(Const.xLane2, 100);
            seen.Add((vehicle.model.Type.Name, vehicle.model.Number));
            vehicle.Require<BotDespawner>().Despawn();
        }

        Assert.DoesNotContain(seen, vehicle => vehicle.Number is null);
        foreach (var type in seen.GroupBy(vehicle => vehicle.Type))
        {
            // Any dozen of a type in a row differ, and the type has a dozen.
            var numbers = type.Select(vehicle => vehicle.Number).ToList();
            // With 30 vehicles of a type the chunks hold 12, 12 and 6, each without a repeat, and
            // the type shows 12 meshes in all. With only 5, all 5 differ.
            Assert.All(numbers.Chunk(12), dozen => Assert.Equal(dozen.Length, dozen.Distinct().Count()));
            Assert.InRange(numbers.Distinct().Count(), Math.Min(numbers.Count, 12), 12);
        }
    }

    [Fact]
    public void ARaceNumbersItsVehiclesAsEveryRaceOfItsSeedDoesWhateverRanBefore()
    {
        List<(string Type, Mesh? Number)> Plates()
        {
            Game.JumpToRace(TwoWay);
            Game.Ride(longestSeconds: 8);
            // Sorting by position makes the two lists comparable whatever order Traffic holds its
            // vehicles in.
            return [.. Traffic.OrderBy(bot => bot.Node.Position.Z)
                .Select(bot => (bot.model.Type.Name, bot.model.Number))];
        }

        var first = Plates();
        Game.Restart();
        // Two empty roads would compare as equal, so the first must have vehicles.
        Assert.NotEmpty(first);
        Assert.Equal(first, Plates());
    }

    /// <summary>Rides at 60 into a vehicle at 20 in the same lane, a small hit that stops the vehicle.</summary>
    private BotController HitAVehicleAtSixty()
    {
        StartOnEmptyRoad(TwoWay);
        PutBike(Const.xLane2, 60);
        var vehicle = PutVehicle(Const.xLane2, 20);
        // Stops as soon as the vehicle does, so callers still find the bike at the speed the hit
        // left it with.
        Cruise(60, until: () => vehicle.isStopMove);
        return vehicle;
    }
}
