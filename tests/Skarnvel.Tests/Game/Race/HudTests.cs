/*
 * Checks what the player sees and presses during a race: the high-speed lesson, the count and the
 * finish text, the wheelie bar, the reward screens, music and the layout of the on-screen
 * controls. The tests drive the game by keys, clicks or direct calls, then step it with Until or
 * Wait until the display has followed. Some change the loaded tables or the player's data in
 * place, and do so before the event that reads them. GlovePoints and Seen project mesh corners to
 * the screen for the layout test.
 */
namespace Skarnvel.Tests.Game.Race;

public sealed class HudTests : RaceTest
{
    [Fact]
    public void TheHighSpeedLessonFreezesTheRaceOnceAndAKeyHeldThroughItStillWorks()
    {
        StartOnEmptyRoad(new(MODE_TYPE.TIME_TRIAL));
        Game.Player.isShowTutHighSpeed = false;
        Game.SetKey(Key.W, true);
        Game.Until(() => !Game.Race.IsRunning);
        var frozen = (Bike.GetPosition(), Score.timeLeft);
        Game.Wait(3);
        // Escape in the middle of the freeze must neither open the pause screen nor let the race
        // go on.
        Game.Tap(Key.Escape);
        Game.Wait(2);
        Assert.Equal(frozen, (Bike.GetPosition(), Score.timeLeft));
        Assert.False(Game.IsOpen<PausedUI>());

        Game.Until(() => Game.Race.IsRunning, 3);
        // W is not pressed again after the freeze: the bike is given 50, and what it gains from
        // there has to come from the key still held.
        Bike.currentSpeed = 50;
        Game.Until(() => Score.isHighSpeed);
        Game.Wait(0.1f);
        Assert.True(Game.Race.IsRunning);
    }

    [Fact]
    public void AFinishWonAtTheGoOfARevivesCountTakesTheMiddleOfTheScreenFromIt()
    {
        Game.JumpToRace(new() { Level = 2 });
        Game.Step();
        // This also proves that the count's text can be found at all, as the later checks ask only
        // for its absence.
        Assert.True(Game.Shows("GO!"));
        Game.Ride(until: () => Score.distanceRemain * Const.zKm is > 0 and < 60);
        double finish = Game.Race.level.LevelDistance * Const.zKm;
        Game.World.Physics.Teleport(Bike.Node, new(BikeController.roadWidth, 0, finish - 1));
        Game.Until(() => Bike.carStatus == CarStatus.CRASHED);

        Game.Race.OnRevive();
        Game.Until(() => Game.Race.IsWon);
        double won = Time.Now;
        // The condition doubles as a check: for one second after the win it is asked again and
        // again, so even a brief overlap of the two texts fails the test.
        Game.Until(() =>
        {
            Assert.False(Game.Shows("GO!") && Game.Shows("Finish!"), "The count and the finish are drawn together.");
            return Time.Now > won + 1;
        });
        Assert.True(Game.Shows("Finish!") && !Game.Shows("GO!"));
    }

    [Fact]
    public void TheDisplaysPicturesAreKeptReadyFromTheMenusOnSoThatNoneIsFirstSentMidRide()
    {
        Game.World.UI.Draw();
        Game.JumpToRace(new());
        var images = Game.Screen<GameplayUI>().AllInChildren<Image>().ToList();
        // Without a hidden picture among the images, the superset check could pass on what is
        // drawn anyway.
        Assert.Contains(images, image => !image.Node.IsActive && image.Sprite?.Texture is PixelTexture);
        var pictures = images.Select(image => image.Sprite?.Texture).OfType<PixelTexture>().ToHashSet<Texture>();
        Assert.Superset(pictures, Game.World.UI.Draw().KeptReady.ToHashSet());
    }

    [Theory]
    [InlineData(2, 2.8)]
    [InlineData(20, 6.5)]
    public void AWheelieEndsAtItsReleaseOrWithItsBarAndTheNextWaitsForTheRefill(float heldSeconds, double downAfter)
    {
        StartOnEmptyRoad(new(MODE_TYPE.RELAX));
        // The bar must be full at the start, or the time until the front comes down would depend
        // on how far it had filled.
        Game.Until(() => !Score.isLiftRefill);
        double start = Time.Now;
        Game.SetKey(Key.B, true);
        // Held for 2 seconds, the key is let go with the bar not yet empty, and the front is down
        // at about 2.8. Held for 20, the loop stops early because the bar runs out, and the front
        // is down at about 6.5 whatever the key does.
        Game.Until(() => Score.isLiftRefill || Time.Now > start + heldSeconds);
        Game.SetKey(Key.B, false);
        Game.Until(() => !Bike.frontLifted);
        Assert.Equal(downAfter, Time.Now - start, 0.15);

        Game.SetKey(Key.B, true);
        // The key is down again, yet the front must stay down until the bar is full. The refill
        // has to end between 0.2 seconds before and 0.2 seconds after timeRefill, counted from
        // this press.
        Game.Wait(IngameCalculator.timeRefill - 0.2f);
        Assert.True(Score.isLiftRefill && !Bike.frontLifted);
        Game.Until(() => !Score.isLiftRefill, 0.4f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALevelUpPaysOnlyTheRewardsThatItsRowHas(int rewardCount)
    {
        Game.JumpToRace(new());
        var rewards = ExpPlayerManager.Instance.expData.ListExpLv[1].ListReward;
        // Cuts the row in the loaded table itself, before the win reads it. With a count of 1 only
        // the first reward stays, with 0 none does; a row shorter than the count would throw here.
        rewards.RemoveRange(rewardCount, rewards.Count - rewardCount);
        var (cash, gold) = (Game.Player.currentCash, Game.Player.currentGold);
        Game.Race.CompleteLevel();
        Game.Until<LevelUpUI>();
        var level = LevelRewardCalculator.Instance.level;
        var paid = (
            cash + LevelRewardCalculator.Instance.cashTotal + rewards.Sum(r => r.Value),
            gold + (level.CompletedBonus ? level.BonusGold : 0));
        Assert.Equal(paid, (Game.Player.currentCash, Game.Player.currentGold));
        // The amounts were complete when the screen opened, so closing it must not pay a second
        // time.
        Game.DismissLevelUp();
        Assert.Equal(paid, (Game.Player.currentCash, Game.Player.currentGold));
    }

    [Fact]
    public void MusicSwitchedOnInARaceThatBeganWithoutItIsHeard()
    {
        Game.SkipFirstRun();
        // Set before the race starts, so that the click on btnMusic is what switches the music on.
        Game.Player.music = 0;
        Game.JumpToRace();
        Game.Click("BtnPause");
        Game.Click("btnSetting");
        Game.Click("btnMusic");
        Assert.True(MusicManager.Instance.music is { IsPlaying: true, Volume: 1 });
    }

    [Fact]
    public void HammeringTheKeyThroughTheResultScreensStrandsNoneOfThem()
    {
        Game.JumpToRace(new());
        // Ties the second bike to level 2, so that the level-up can bring the unlock screen into
        // the chain of results as well.
        DataManager.Instance.GetBikeList[1].UserLevelRequire = 2;
        Game.Race.CompleteLevel();
        Game.Until<WinMissionUI>();
        // Escape is tapped each time the condition is asked, even while a screen is still coming
        // in, until a change of scene is under way.
        Game.Until(() =>
        {
            Game.Tap(Key.Escape);
            return RouteController.Instance.coroutineRuning;
        });
        Game.Wait(0.5f);
        Assert.False(Game.IsOpen<WinMissionUI>() || Game.IsOpen<LevelUpUI>() || Game.IsOpen<UnlockBikeUI>());
    }

    // The gloves fill the bottom corners of a window narrower than 16:9, and come back beside them in a wider one; each
    // bike holds them a little apart or together, and an upright window shows little beside them. Beyond the cockpit,
    // from a few lengths ahead, is the road where the traffic is seen. Within all that, a control stays large enough to
    // hit with the mouse and to read its key.
    [Fact]
    public void TheControlsKeepOffTheGlovesTheMirrorsAndTheRoadAheadInAnyWindow()
    {
        foreach (int bike in Tables.Bikes().listBike.Select(row => row.ID))
        {
            Game.JumpToRace(new() { Bike = bike });
            foreach (var size in WindowShapes.Sweep)
            {
                Game.World.ScreenSize = size;

                // One frame for the camera to take the window's shape; the layout is brought up to date just below.
                Game.Step();
                Game.World.UI.UpdateLayout();
                var controls = Game.Screen<GameplayUI>().Node.AllInChildren<HoldButton>()
                    .Select(button => ((Widget)button.Node).ScreenRect).ToList();
                // Two controls with the same rectangle would hide one another, though each could
                // pass the checks below alone.
                Assert.Equal(controls.Count, controls.Distinct().Count());
                // The height on screen of a point 8 units in front of the bike; a control's
                // largest Y must stay less than this.
                float roadAhead = Camera.Main!.WorldToScreen(Bike.GetPosition() + new Vec3d(0, 0, 8)).Y;
                var mirrors = Seen(
                    Bike.bodyTransform.AllInChildren<MeshRenderer>().Where(m => m.Material.Name == "Mirror"));
                string where = $"With bike {bike} at {size} a control at";
                foreach (var control in controls)
                {
                    Assert.True(
                        control.Min.X >= 0 && control.Min.Y >= 0 && control.Max.X <= size.X && control.Max.Y <= size.Y,
                        $"{where} {control} is out of the window");
                    Assert.True(control.Max.Y < roadAhead, $"{where} {control} stands over the road ahead");
                    Assert.True(control.Intersect(mirrors).IsEmpty, $"{where} {control} covers a mirror");
                    Assert.False(GlovePoints().Any(control.Contains), $"{where} {control} covers a glove");
                    // The limit grows with the window: at a height of 1080 a control must be wider
                    // than about 77.
                    Assert.True(control.Width > size.Y / 14, $"{where} {control} is too small to hit");
                }
            }
        }
    }

    /// <summary>Where the corners of the gloves' meshes are seen, which lie close enough to show any cover.</summary>
    private IEnumerable<Vector2> GlovePoints() => Bike.bodyTransform.SelfAndDescendants()
        .Where(node => node.Name == "Glove")
        .SelectMany(glove => glove.AllInChildren<MeshRenderer>())
        .SelectMany(part => part.Mesh.Vertices.Select(
            vertex => Camera.Main!.WorldToScreen(part.Node.WorldPose.ToWorld(vertex.Position))));

    /// <summary>
    /// One rectangle round all the parts together, so the gap between two mirrors counts as covered
    /// too. Aggregate throws on an empty list, which makes a bike without a part of the material
    /// "Mirror" fail rather than pass unchecked.
    /// </summary>
    private static Rect Seen(IEnumerable<MeshRenderer> parts)
    {
        var seen = parts.SelectMany(part => part.Mesh.Vertices.Select(
            vertex => Camera.Main!.WorldToScreen(part.Node.WorldPose.ToWorld(vertex.Position)))).ToList();
        return new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }
}
