/*
 * Tests the screens that lie over or follow a race: pause, time up, results, level-up and the
 * in-game HUD. Each test opens a screen by name through its own GameDriver, answers it, and
 * compares the race's state and the player's balance with what the answer should cost or pay.
 * Restarts are used where a value has to outlive the session.
 */
namespace Skarnvel.Tests.Game.Legacy;

public sealed class LegacyRaceTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pause_comes_back_from_the_settings_and_resumes_after_a_countdown()
    {
        game.Open("UIPause");
        game.Click("Settings");
        game.Until<UISetting>().ChangeQuality(1);
        // The choice and the stored value are numbered differently: choice 1 is saved as quality
        // 3.
        Assert.Equal(3, game.Player.quality);
        game.Click("Close");
        game.Click("Resume");
        game.Until<UIIngame>();
        // The HUD returns before the race does, and the gap between them is the countdown.
        Assert.False(game.Race.IsRunning);
        game.Until(() => game.Race.IsRunning, patienceSeconds: 3);
    }

    /// <summary>
    /// Reviving takes 2 gold: with 2 the race goes on and 0 is left, while with 1 the race ends and
    /// the coin is kept.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void Time_up_either_revives_or_fails(int gold, bool revives)
    {
        game.Open("UITimeUp");
        game.Player.currentGold = gold;
        game.Click("btnYes");
        game.Until(() => game.Race.IsRunning || game.Race.IsOver);
        // A late answer, given once the outcome is settled, must alter neither the race nor the
        // gold.
        game.Screen<UITimeUp>().OnAdsRevive();
        game.UntilClosed<UITimeUp>();

        Assert.False(game.IsOpen<UITimeUp>());
        Assert.Equal(
            (revives, !revives, revives ? 0 : gold),
            (game.Race.IsRunning, game.Race.IsOver, game.Player.currentGold));
    }

    [Fact]
    public void A_level_up_opens_over_the_results_pays_once_and_gives_their_buttons_back()
    {
        game.Open("UIIngame");

        // Level 2 is paid by the row before it; a bike beside its cash and gold is paid with them.
        var row = ExpPlayerManager.Instance.expData.ListExpLv[1];
        // A bike still locked, so that its being unlocked afterwards can be put down to the
        // reward.
        var bike = DataManager.Instance.GetBikeList.First(bike => !bike.Unlock);
        row.ListReward.Add(new RewardModel { Type = REWARD_TYPE.BIKE, TargetID = bike.ID, Icon = PictureKey.Bike });
        var before = (game.Player.currentCash, game.Player.currentGold);
        game.Race.LeaveRace();
        LevelRewardCalculator.Instance.CalculateReward(isWin: true);
        game.Screen<UIComplete>().SetUI(isWin: true);
        UIManager.Instance.ShowPopup<UIComplete>();
        var levelUp = game.Until<UILevelUp>();
        game.Expect($"+{row.ListReward[0].Value}");
        Assert.True(bike.Unlock);
        for (int page = 0; game.IsOpen<UILevelUp>(); page++)
        {
            // The number of pages is not fixed, so a limit turns an endless run of them into a
            // failure instead of a hang.
            Assert.True(page < 10, "The level-up's pages never ended.");
            game.Click("Continue");
            game.Until(() => !game.IsOpen<UILevelUp>() || !levelUp.animating);
        }

        // The new feature is pictured by the mode's road and by the kind of road, both rendered.
        var feature = levelUp.AllInChildren<Label>().Single(label => label.Text == "New feature");
        var panel = feature.Node;
        // Climbs from the label to the panel round it, so that pictures on other pages are not
        // counted.
        while (panel.Name != "Panel")
        {
            panel = panel.Parent!;
        }

        var pictures = panel.AllInChildren<Image>().Where(image => image.Node.Name == "Picture");
        Assert.Equal(2, pictures.Count(picture => picture.Sprite?.Texture is SceneTexture));

        var level = LevelRewardCalculator.Instance.level;
        Assert.Equal(
            (before.currentCash + LevelRewardCalculator.Instance.cashTotal + row.ListReward[0].Value,
                before.currentGold + row.ListReward[1].Value + (level.CompletedBonus ? level.BonusGold : 0)),
            (game.Player.currentCash, game.Player.currentGold));
        // This click works only if the results have their buttons back after the level-up.
        game.Click("btnContinue");
        game.Until(() => game.Race.IsRunning);
        Assert.Equal(2, game.Race.level.ID);
    }

    [Fact]
    public void A_race_counts_towards_the_quests_until_the_next_day()
    {
        game.Open("UIComplete");
        float distance = game.Score.distanceCur;
        game.Restart();
        game.Until<MenuMainUI>();
        Assert.Equal(distance, Ridden());

        // The date moves before the restart, so the new session starts on the next day and must
        // reset the progress.
        game.Calendar.UtcNow += TimeSpan.FromDays(1);
        game.Restart();
        game.Until<MenuMainUI>();
        Assert.Equal(0, Ridden());

        static float Ridden() => DataManager.Instance.GetDailyQuest(2)!.CurProgress;
    }

    [Fact]
    public void Quest_banners_go_on_after_the_hud_was_hidden_under_one()
    {
        game.Open("UIIngame");
        var hud = game.Screen<UIIngame>();
        hud.ShowCompleteQuest("First quest");
        // Hides the HUD while the first banner is still up, which could leave the progress bar
        // displaced.
        game.Click("pauseBtn");
        game.Click("Resume");
        game.Until<UIIngame>();
        var progress = (Widget)hud.AllInChildren<Label>().Single(text => text.Text == "PROGRESS").Node.Parent!;
        game.Until(() => progress.AnchoredPosition.Y == 0, what: "the progress bar back in its place");
        Assert.Equal(0, progress.AnchoredPosition.Y);
        hud.ShowCompleteQuest("Second quest");
        game.Until(() => game.Shows("Second quest"), patienceSeconds: 5);
    }
}
