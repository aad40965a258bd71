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
        Game.Tap(Key.Escape);
        Game.Wait(2);
        Assert.Equal(frozen, (Bike.GetPosition(), Score.timeLeft));
        Assert.False(Game.IsOpen<PausedUI>());

        Game.Until(() => Game.Race.IsRunning, 3);
        Bike.currentSpeed = 50;
        Game.Until(() => Score.isHighSpeed);
        Game.Wait(0.1f);
        Assert.True(Game.Race.IsRunning);
    }

    [Fact]
    public void TheDisplaysPicturesAreKeptReadyFromTheMenusOnSoThatNoneIsFirstSentMidRide()
    {
        Game.World.UI.Draw();
        Game.JumpToRace(new());
        var images = Game.Screen<GameplayUI>().AllInChildren<Image>().ToList();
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
        Game.Until(() => !Score.isLiftRefill);
        double start = Time.Now;
        Game.SetKey(Key.B, true);
        Game.Until(() => Score.isLiftRefill || Time.Now > start + heldSeconds);
        Game.SetKey(Key.B, false);
        Game.Until(() => !Bike.frontLifted);
        Assert.Equal(downAfter, Time.Now - start, 0.15);

        Game.SetKey(Key.B, true);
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
        rewards.RemoveRange(rewardCount, rewards.Count - rewardCount);
        Game.Race.CompleteLevel();
        Game.Until<LevelUpUI>();
        var (cash, gold) = (Game.Player.currentCash, Game.Player.currentGold);
        Game.DismissLevelUp();
        Assert.Equal((cash + rewards.Sum(r => r.Value), gold), (Game.Player.currentCash, Game.Player.currentGold));
    }

    [Fact]
    public void MusicSwitchedOnInARaceThatBeganWithoutItIsHeard()
    {
        Game.SkipFirstRun();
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
        DataManager.Instance.GetBikeList[1].UserLevelRequire = 2;
        Game.Race.CompleteLevel();
        Game.Until<WinMissionUI>();
        Game.Until(() =>
        {
            Game.Tap(Key.Escape);
            return RouteController.Instance.coroutineRuning;
        });
        Game.Wait(0.5f);
        Assert.False(Game.IsOpen<WinMissionUI>() || Game.IsOpen<LevelUpUI>() || Game.IsOpen<UnlockBikeUI>());
    }

    // The gloves fill the bottom corners of a window narrower than 16:9, and come back beside them in a wider one.
    [Fact]
    public void TheControlsRiseAboveTheGlovesInANarrowWindowAndComeBackToTheCornersInAWideOne()
    {
        Game.JumpToRace(new());
        float LowestControl() => Game.Screen<GameplayUI>().Node.AllInChildren<HoldButton>()
            .Min(button => button.Node is Widget widget ? widget.ScreenRect.Min.Y / Game.World.ScreenSize.Y : 1);
        Assert.InRange(LowestControl(), -0.05f, 0.1f);

        foreach (var (size, lowest) in new[] { (new Vector2(1024, 768), 0.5f), (new(1280, 960), 0.5f), (new(1280, 720), 0) })
        {
            Game.World.ScreenSize = size;
            Game.Until(
                () => LowestControl() is var low && low >= lowest - 0.05f && low <= lowest + 0.1f,
                what: $"the controls laid out for {size}");
            Assert.InRange(LowestControl(), lowest - 0.05f, lowest + 0.1f);
            var controls = Game.Screen<GameplayUI>().Node.AllInChildren<HoldButton>()
                .Select(button => ((Widget)button.Node).ScreenRect).ToList();
            Assert.All(Gloves(), glove => Assert.All(controls, control => Assert.True(
                control.Intersect(glove).IsEmpty, $"At {size} a control at {control} covers a glove at {glove}")));
        }
    }

    /// <summary>Where each glove is seen, or a little more: the upright bounds of all its corners.</summary>
    private IEnumerable<Rect> Gloves() => Bike.bodyTransform.SelfAndDescendants().Where(node => node.Name == "Glove")
        .Select(glove => glove.AllInChildren<MeshRenderer>()
            .SelectMany(part => part.Mesh.Vertices.Select(
                vertex => Camera.Main!.WorldToScreen(part.Node.WorldPose.ToWorld(vertex.Position))))
            .ToList())
        .Select(seen => new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max)));
}
