namespace Skarnvel.Tests.Game.Race;

/// <summary>The rider's view is never inside a vehicle: not after the bike is put back, nor after the finish.</summary>
public sealed class ClearanceTests : RaceTest
{
    private const int Seeds = 40;

    /// <summary>Round the eye: the head, and the screen and dials just before and below it.</summary>
    private static readonly (Vector3 Center, Vector3 Half) View = (new(0, -0.3f, 0.2f), new(0.35f, 0.5f, 0.45f));

    public static TheoryData<MODE_TYPE> Modes =>
        [MODE_TYPE.CAREER, MODE_TYPE.TIME_TRIAL, MODE_TYPE.ENDLESS, MODE_TYPE.RELAX];

    [Theory]
    [MemberData(nameof(Modes))]
    public void APutBackBikeLandsClearOfTheTrafficAroundIt(MODE_TYPE mode)
    {
        for (int seed = 0; seed < Seeds; seed++)
        {
            // A fresh race each time, whose clock cannot run out while the bike is watched.
            StartOnEmptyRoad(new(mode) { Road = ROAD_TYPE.TWO_LANE, Density = 100 });
            var dice = new Random(seed);
            PutBike(Const.GetXLane(dice.Next(1, 5)), dice.Next(30, 80));
            Surround(dice);
            Bike.SetBikeHitsBot();

            // Every other rider goes flat out across the lanes, as far as the road is kept clear for.
            bool isFlatOut = seed % 2 == 1;
            var steer = dice.Next(2) == 0 ? Key.A : Key.D;
            Game.SetKey(Key.W, isFlatOut);
            Game.SetKey(steer, isFlatOut);
            WatchTheView(seconds: isFlatOut ? 2.5f : 3, $"seed {seed}");
            Game.SetKey(Key.W, false);
            Game.SetKey(steer, false);
        }
    }

    // Flat out from the base speed, and even with no drag: the starter bike (60 km/h a second in first gear, and a
    // gear for every 26 km/h up to 130) is past 52 km/h at 0.53 s, past 78 at 1.4 s and near 100 at 2.5 s, some 87
    // units on. The fastest at its first level (245 km/h a second, six gears of 43.6 km/h up to 305) changes up at 87,
    // 131, 174 and 218 km/h and covers some 210 units. With nitro, four times the pull up to 50 km/h over the top,
    // the starter bike kept in first gear is at 180 km/h by 0.67 s: some 198 units. Each comes up short of its far
    // vehicle by more than a headway; a pull of first gear throughout, without nitro, would take the bikes 119 and
    // 408 units.
    [Theory]
    [InlineData(1, false, 60, 120)]
    [InlineData(12, false, 160, 250)]
    [InlineData(1, true, 120, 250)]
    public void APutBackClearsOnlyWhatTheBikeCouldReachWhileTheRoadIsKeptClear(
        int bike, bool hasNitro, float near, float far)
    {
        StartOnEmptyRoad(new(MODE_TYPE.TIME_TRIAL) { Bike = bike });
        PutBike(Const.xLane1, 60);
        StateBike.isNitroActive = StateBike.isNitroDown = hasNitro;
        var (reached, beyond) = (Stalled(near), Stalled(far));
        double nearTail = reached.Body.Center.Z - reached.Body.HalfSize.Z;
        Bike.SetBikeHitsBot();
        Assert.Equal((false, true), (reached.Node.IsActive, beyond.Node.IsActive));

        // Ridden flat out for as long as the road is kept clear, the bike passes where the near one stood.
        Game.SetKey(Key.W, true);
        Game.Wait(2.5f);
        Game.SetKey(Key.W, false);
        double farTail = beyond.Body.Center.Z - beyond.Body.HalfSize.Z;
        Assert.InRange(Bike.GetPosition().Z + Bike.halfLength, nearTail, farTail - Headway.Gap);
        Assert.True(beyond.Node.IsActive);
    }

    [Theory]
    [InlineData(MODE_TYPE.CAREER)]
    [InlineData(MODE_TYPE.TIME_TRIAL)]
    [InlineData(MODE_TYPE.RELAX)]
    public void ARevivedBikeComesBackClearOfTheTraffic(MODE_TYPE mode)
    {
        // The career's first level revives for free.
        StartOnEmptyRoad(new(mode) { Road = ROAD_TYPE.TWO_LANE, Density = 100 });
        for (int seed = 0; seed < 4; seed++)
        {
            Bike.OnCrash();
            Surround(new Random(seed));
            Game.Until(() => Bike.carStatus == CarStatus.BLINKING, what: "the revive");
            WatchTheView(seconds: 3, $"seed {seed}");
            Game.Until(() => Game.Race.IsRunning, what: "the race to go on");
            WatchTheView(seconds: 2.5f, $"seed {seed}, riding on");
            ClearTheRoad();
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 1)]
    [InlineData(5, 2)]
    [InlineData(1, 3)]
    public void AfterTheFinishTheCoastingBikeGoesThroughNothing(int level, int seed)
    {
        StartOnEmptyRoad(new() { Level = level });
        var dice = new Random(seed);
        double finish = Game.Race.level.LevelDistance * Const.zKm;
        Game.World.Physics.Teleport(Bike.Node, new(Const.GetXLane(dice.Next(1, 5)), 0, finish - 40));
        Cruise(150, until: () => Game.Race.IsOver);
        float x = (float)Bike.GetPosition().X;
        for (int vehicle = 0; vehicle < 6; vehicle++)
        {
            float lane = dice.Next(3) == 0 ? Const.GetXLane(dice.Next(1, 5)) : x;
            var bot = PutVehicle(lane, 30 + vehicle * 25 + dice.Next(10));
            if (dice.Next(3) == 0)
            {
                bot.StopMove();
            }
        }

        WatchTheView(seconds: 6, $"level {level}, seed {seed}");
        Assert.False(Bike.isPlay);
    }

    [Fact]
    public void AfterTheFinishTheBikeRollsOffEarlyAndEvenlyBehindAVehicleFarAhead()
    {
        StartOnEmptyRoad(new() { Level = 1 });
        double finish = Game.Race.level.LevelDistance * Const.zKm;
        Game.World.Physics.Teleport(Bike.Node, new(Const.xLane1, 0, finish - 40));
        Cruise(150, until: () => Game.Race.IsOver);
        PutVehicle(Const.xLane1, 300);

        // In km/h a second, drag included, as the bike closes up from 300 m to its distance behind.
        var (hardest, speed) = (0f, Bike.currentSpeed);
        double end = Time.Now + 8;
        Game.Until(() =>
        {
            hardest = MathF.Max(hardest, (speed - Bike.currentSpeed) * Game.FramesPerSecond);
            speed = Bike.currentSpeed;
            return Time.Now > end;
        });
        Assert.InRange(hardest, 15, 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVehicleComingUpBehindASlowBikeHoldsBack(bool hitsOneAhead)
    {
        StartOnEmptyRoad(new(MODE_TYPE.TIME_TRIAL));
        PutBike(Const.xLane1, hitsOneAhead ? 60 : BikeController.baseSpeed);
        var behind = PutVehicle(Const.xLane1, -16);
        behind.speedMax = behind.curSpeedZ = 30;
        if (hitsOneAhead)
        {
            PutVehicle(Const.xLane1, 12);
        }

        WatchTheView(seconds: 4, hitsOneAhead ? "after a hit" : "at the base speed");
    }

    /// <summary>A vehicle standing in the lane that a put-back bike lands in.</summary>
    private BotController Stalled(float ahead)
    {
        var bot = PutVehicle(Const.xLane1, ahead);
        bot.curSpeedZ = 0;
        bot.StopMove();
        return bot;
    }

    /// <summary>Vehicles on every lane round the bike: beside it, just behind and ahead, some stopped.</summary>
    private void Surround(Random dice)
    {
        foreach (int lane in Enumerable.Range(1, Const.LaneCount))
        {
            for (float ahead = -15 + dice.Next(6); ahead < 60; ahead += 9 + dice.Next(12))
            {
                var bot = PutVehicle(Const.GetXLane(lane), ahead);
                bot.speedMax = bot.curSpeedZ = dice.Next(10, 35);
                if (dice.Next(4) == 0)
                {
                    bot.StopMove();
                }
            }
        }
    }

    private void WatchTheView(float seconds, string what)
    {
        var eye = CameraController.Instance;
        for (double end = Time.Now + seconds; Time.Now < end;)
        {
            Game.Step();
            if (!eye.Node.IsActive)
            {
                continue;
            }

            var view = new Bounds(eye.Node.Position + View.Center, View.Half);
            var inside = Traffic.FirstOrDefault(bot => bot.collisionDetection.Node.Require<Trigger>().Bounds
                .Overlaps(view));
            Assert.True(
                inside is null,
                $"{what}: at {Time.Now:F2} s the view at {eye.Node.Position} is inside {inside?.Node.Name}"
                + $" at {inside?.Node.Position}, the bike {Bike.carStatus} at {Bike.currentSpeed:F0} km/h");
        }
    }

    private void ClearTheRoad()
    {
        foreach (var bot in Traffic.ToList())
        {
            bot.Require<BotDespawner>().Despawn();
        }
    }
}
