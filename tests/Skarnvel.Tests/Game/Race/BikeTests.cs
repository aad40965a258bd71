/*
 * Tests how the bike rides: throttle and gears, steering, edge contact, crash, blink, wheelie and
 * the steadiness of the camera. The constructor starts a relaxed race on an empty road before each
 * test, so no traffic disturbs the numbers. Tests then hold keys or fix the speed with Cruise, let
 * game time pass and read the bike, camera and input singletons. A key stays down until it is set
 * to false, so several steps depend on keys held since earlier ones.
 */
namespace Skarnvel.Tests.Game.Race;

public sealed class BikeTests : RaceTest
{
    public BikeTests() => StartOnEmptyRoad(new(MODE_TYPE.RELAX));

    [Fact]
    public void TheThrottleClimbsThroughTheGearsAndNeitherBrakeNorDragGoesBelowTheBaseSpeed()
    {
        var data = Bike.controllerData;
        Game.SetKey(Key.W, true);
        Game.Wait(15);
        Assert.InRange(Bike.currentSpeed, data.maxSpeed - 0.2f, data.maxSpeed);
        Assert.Equal(data.maxEngineGear, Bike.currentGear);

        Game.SetKey(Key.S, true);
        Game.Wait(1);
        // W is still held, yet one second costs the full braking plus drag: the brake overrides
        // the throttle.
        Assert.Equal(data.maxSpeed - data.braking - BikeController.Drag, Bike.currentSpeed, 0.5f);

        Game.SetKey(Key.W, false);
        Game.Wait(2);
        // With the brake still on, the speed stops at the base speed and the gear returns to
        // first.
        Assert.Equal((BikeController.baseSpeed, 1), (Bike.currentSpeed, Bike.currentGear));

        Game.SetKey(Key.S, false);
        // Both keys are up, so drag alone brings this down and must stop exactly at the base
        // speed.
        Bike.currentSpeed = 21.01f;
        Game.Wait(1);
        Assert.Equal(BikeController.baseSpeed, Bike.currentSpeed);
    }

    /// <summary>
    /// At 25 the left edge costs 5 and gives a weak shake; at 79 the right edge costs 15 and gives
    /// a strong one.
    /// </summary>
    [Theory]
    [InlineData(Key.A, 25, 20, false)]
    [InlineData(Key.D, 79, 64, true)]
    public void ASlowTouchOfAnEdgeCostsSpeedOnce(Key key, float speed, float after, bool isStrong)
    {
        Game.SetKey(key, true);
        Cruise(speed, until: () => CameraController.Instance.shakeCam);
        Assert.Equal(after, Bike.currentSpeed, 0.01f);
        Assert.Equal(isStrong, CameraController.Instance.isShakeStrong);

        // Staying pressed against the edge at 90 must neither crash the bike nor let it past the
        // road's width.
        Cruise(90, seconds: 1);
        Assert.Equal(CarStatus.NORMAL, Bike.carStatus);
        Assert.Equal(Bike.availableRoadWidth, Math.Abs(Bike.GetPosition().X), 0.0001);
    }

    [Fact]
    public void TheArrowsSteerLikeAAndDAndLetGoOnlyWhenBothAreUp()
    {
        Assert.Equal(ControllMode.Button, InputController.Instance.driveType);
        Game.SetKey(Key.Left, true);
        Game.Wait(0.5f);
        Assert.True(InputController.isSteerLeftPressed && InputController.steeringAngle < -0.2f);

        Game.SetKey(Key.A, true);
        Game.SetKey(Key.Left, false);
        Game.Wait(0.1f);
        // A took over before the arrow was let go, so releasing one of two keys for the same side
        // must not end the steering.
        Assert.True(InputController.isSteerLeftPressed);

        Game.SetKey(Key.A, false);
        Game.SetKey(Key.Right, true);
        Game.Wait(1);
        Assert.True(InputController.isSteerRightPressed && !InputController.isSteerLeftPressed);
        Assert.True(InputController.steeringAngle > 0.2f);

        Game.SetKey(Key.Right, false);
        Game.Wait(0.1f);
        Assert.False(InputController.IsSteer());
    }

    [Fact]
    public void ACrashWhileBlinkingStillEndsInAWholeBlinkInFirstGearWithTheHeldKeysWorking()
    {
        Game.SetKey(Key.W, true);
        Game.Wait(6);
        Bike.MakeInvulnerable();
        Game.SetKey(Key.D, true);
        // The limit is shorter than the 1.5 s blink begun above, so the crash happens while the
        // bike is still blinking.
        Game.Until(() => Bike.carStatus == CarStatus.CRASHED, 1.4f);
        Game.SetKey(Key.D, false);
        Game.Until(() => Game.Race.IsRunning);
        Assert.Equal((1, Const.xLane1), (Bike.currentGear, (float)Bike.GetPosition().X));
        Assert.Same(CameraController.Instance.cam, Camera.Main);

        // The blink after the crash must run its own full 1.5 s: still on at 1.4 s, over at 1.6 s.
        // One cut short by the earlier blink's end would fail here.
        Game.Wait(1.4f);
        Assert.Equal(CarStatus.BLINKING, Bike.carStatus);
        Game.Wait(0.2f);
        Assert.Equal(CarStatus.NORMAL, Bike.carStatus);
        // W has been held since before the crash, so this speed shows that the throttle works
        // without a new press.
        Assert.True(Bike.currentSpeed > 50);
        Assert.All(
            Bike.bodyTransform.AllInChildren<MeshRenderer>(),
            part => Assert.Equal(part.Material.Name != "Warning", part.Enabled));
    }

    [Fact]
    public void ABlinkFlashesTheDialsRimsEachTwelveHundredthsOfASecondWhileTheNeedlesAndFiguresStayReadable()
    {
        Bike.SetBikeHitsBot();
        var glow = Bike.dashboard.AllInChildren<MeshRenderer>().Single(part => part.Material.Name == "Warning");
        Assert.Equal(new Component[] { glow }, Bike.dashboard.Blinkers);
        // The type pattern binds before the &&, so this takes the meshes and the texts, less the
        // glow.
        var rest = Bike.bodyTransform.AllInChildren<Component>()
            .Where(part => part is MeshRenderer or Text3D && part != glow).ToList();
        Assert.Contains(Bike.dashboard.Speed, rest);
        List<(double Time, bool Glows)> blink = [];
        for (int frame = 0; Bike.carStatus == CarStatus.BLINKING; frame++)
        {
            Assert.True(frame < 60 * Game.FramesPerSecond, "The bike blinked for a minute.");
            Game.Step();
            Assert.All(rest, part => Assert.True(part.Enabled, $"{part.Node.Path} went out in the blink."));
            blink.Add((Time.Now, glow.Enabled));
        }

        // A toggle once more than 0.12 s have passed, for the blink's 1.5 s; its end puts the glow out.
        var toggles = blink.SkipLast(1).Zip(blink.Skip(1).SkipLast(1))
            .Where(pair => pair.First.Glows != pair.Second.Glows).Select(pair => pair.Second.Time).ToList();
        // At 60 frames a second the first frame past 0.12 s is the eighth, at 0.133 s, and 1.5 /
        // 0.133 gives 11 toggles.
        Assert.InRange(toggles.Count, 10, 11);
        Assert.All(toggles.Zip(toggles.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.12, 0.14));
        Assert.False(glow.Enabled);
    }

    [Fact]
    public void WhatABlinkFlashesStaysFarWithinTheSafeShareOfTheScreenInAnyShapeOfWindow()
    {
        Bike.SetBikeHitsBot();
        Game.Step();
        var flashing = Bike.dashboard.Blinkers.OfType<MeshRenderer>().ToList();
        foreach (var screen in new Vector2[] { new(1280, 720), new(1024, 768) })
        {
            Game.World.ScreenSize = screen;
            var seen = flashing.SelectMany(part => part.Mesh.Vertices.Select(
                vertex => Camera.Main!.WorldToScreen(part.Node.WorldPose.ToWorld(vertex.Position)))).ToList();
            // The box round all the points counts the gaps between the rims too, so it overstates
            // the flashing area. The upper limit is half of 0.111, about 0.056 of the screen; the
            // lower one proves that something is in view.
            var size = seen.Aggregate(Vector2.Max) - seen.Aggregate(Vector2.Min);

            // Flashes may together cover a quarter of a ten-degree field: 341 by 256 pixels of a 1024 by 768 screen.
            Assert.InRange(size.X * size.Y / (screen.X * screen.Y), 0.005, 341f * 256 / (1024 * 768) / 2);
        }
    }

    [Fact]
    public void AWheelieRaisesTheViewAndComesDownAndIsIgnoredWhileTheInputIsOff()
    {
        Game.Until(() => !Score.isLiftRefill);
        InputController.Instance.SetControllActive(false);
        // Calls the input directly while it is switched off; the press must be dropped and not
        // kept for later.
        InputController.Instance.FrontLiftPressed(true);
        Game.Wait(1);
        Assert.Equal(0, Bike.frontLiftAngle);

        InputController.Instance.SetControllActive(true);
        Game.SetKey(Key.B, true);
        Game.Wait(3);
        Assert.True(Bike.frontLifted && Score.isLift && Camera.Main!.Node.Forward.Y > 0.3f);

        Game.SetKey(Key.B, false);
        Game.Wait(3);
        Assert.False(Bike.frontLifted);
        Assert.Equal(CameraController.angleDown, Camera.Main.Node.EulerAngles.X, 0.2f);
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(4.5f)]
    public void TheCockpitIsBackInViewAsSoonAsTheFrontWheelIsDown(float heldSeconds)
    {
        Game.Until(() => !Score.isLiftRefill);
        Game.SetKey(Key.B, true);
        Game.Wait(heldSeconds);
        // Both hold times must give the same angle, so the view has stopped rising by 2.5 s.
        Assert.InRange(Camera.Main!.Node.EulerAngles.X, -24, -23);

        Game.SetKey(Key.B, false);
        Game.Until(() => !Bike.frontLifted);
        // Read on the very frame the wheel is down: the view may lag its resting angle by 5.5
        // degrees at most.
        Assert.InRange(Camera.Main.Node.EulerAngles.X, CameraController.angleDown - 5.5, CameraController.angleDown);
    }

    [Fact]
    public void TheHitShakeIsAsLargeAtAnyFrameRate()
    {
        double Reach(float fps)
        {
            Game.FramesPerSecond = fps;
            Game.Wait(1);
            var camera = CameraController.Instance;
            var (rest, reach) = (camera.Node.LocalPosition, 0.0);
            camera.ShakeCam(isStrong: true);
            // The condition also records the farthest distance from rest on each frame. It ends
            // when the shake does, or early once the reach passes 1.
            Game.Until(() =>
                (reach = Math.Max(reach, Vec3d.Distance(rest, camera.Node.LocalPosition))) > 1 || !camera.shakeCam);
            return reach;
        }

        // The limits are nearly reciprocal (1 / 1.7 is about 0.59), so neither frame rate may
        // shake much harder than the other.
        Assert.InRange(Reach(240) / Reach(60), 0.6, 1.7);
    }

    [Fact]
    public void TheCockpitIsAsSteadyAfter250KilometresAsAtTheStart()
    {
        double Tremble()
        {
            var places = new List<Vector3>();
            for (int frame = 0; frame < 120; frame++)
            {
                Game.Step();
                var eye = CameraController.Instance.camParent.Position;
                // Taken relative to the camera, since that is what the rider sees, and world
                // positions lose precision as the distance grows.
                places.Add(Bike.steeringTransform.WorldPose.RelativeTo(eye).Translation);
            }

            return places.Max(place => Vector3.Distance(place, places[0]));
        }

        // Every marker on the way must be met, or the road would end.
        Game.FramesPerSecond = 50;
        // A speed far beyond any bike's covers the distance in little game time; the 3 s at 120
        // afterwards let things settle before measuring.
        Cruise(300_000, until: () => Bike.GetPosition().Z > 250 * Const.zKm);
        Cruise(120, seconds: 3);
        Assert.InRange(Tremble(), 0, 1e-5);

        // The end of the road is the start of its farthest part plus one part's length. At least
        // the spawn distance must lie ahead, and at most two parts.
        double roadEnd = MapGenController.Instance.mapHolder.Children.Max(part => part.Position.Z)
            + MapGenController.PartLength(MapName.HighWay);
        Assert.InRange(
            roadEnd - Bike.GetPosition().Z, Const.disSpawn, 2 * MapGenController.PartLength(MapName.HighWay));
    }
}
