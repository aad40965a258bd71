using Skarnvel.Tests.Game.Data;

namespace Skarnvel.Tests.Game.Screens;

public sealed class LevelUpJourneyTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_win_that_crosses_several_levels_pays_each_once_and_announces_every_mode_and_bike_it_opens()
    {
        game.JumpToRace();
        NearTheTopOfLevelTwo();
        var bikes = DataManager.Instance.GetBikeList;
        var (third, sixth) = (bikes.Single(bike => bike.UserLevelRequire == 3), bikes.Single(b => b.UserLevelRequire == 6));
        sixth.UserLevelRequire = 4;
        game.Ride();
        game.Until<LevelUpUI>();
        var (cash, gold) = (game.Player.currentCash, game.Player.currentGold);
        int reached = game.Player.playerExpLv;
        Assert.True(reached >= 5, $"The race reached level {reached} only.");

        var (crossedCash, crossedGold) = Crossed(reached);
        var currencies = CurrencyManager.Instance;
        (int, int) Shown() => (currencies.Shown(CURRENCY_TYPE.CASH), currencies.Shown(CURRENCY_TYPE.GOLD));
        Assert.Equal((cash - crossedCash, gold - crossedGold), Shown());
        game.Expect($"x{crossedCash}");
        game.Expect($"x{crossedGold}");
        Assert.Equal((cash, gold), (game.Player.currentCash, game.Player.currentGold));
        Assert.Equal((cash, gold), Shown());
        var modes = DataManager.Instance.GetListMode.Where(mode => mode.UnlockType == CURRENCY_TYPE.USER_LEVEL);
        Assert.All(modes.Where(mode => mode.Price is > 2 && mode.Price <= reached), mode => game.Expect(mode.Name));

        game.Click("BtnContinue");
        foreach (var bike in new[] { third, sixth })
        {
            game.Until<UnlockBikeUI>();
            game.Expect(bike.Name);
            game.Click("btnOk");
            game.UntilClosed<UnlockBikeUI>();
        }

        game.Wait(1);
        Assert.False(game.IsOpen<UnlockBikeUI>());
    }

    /// <summary>
    /// Closed at any instant from the finish to the end of the popup, the game starts again either before the race
    /// was settled or with the new level, the race's pay and every level's rewards, all at once.
    /// </summary>
    [Fact]
    public void A_game_closed_at_any_frame_of_the_level_up_keeps_the_new_level_with_its_rewards()
    {
        using var disks = new Disks();
        game.JumpToRace();
        NearTheTopOfLevelTwo();
        DataManager.Instance.Save();
        var before = (game.Player.playerExpLv, game.Player.currentCash, game.Player.currentGold);

        game.Ride();
        disks.KeepUntil(game, () => game.IsOpen<LevelUpUI>() && game.Shows($"x{Crossed(game.Player.playerExpLv).Gold}"));

        var level = LevelRewardCalculator.Instance.level;
        int reached = game.Player.playerExpLv;
        var (crossedCash, crossedGold) = Crossed(reached);
        var settled = (
            reached,
            before.currentCash + LevelRewardCalculator.Instance.cashTotal + crossedCash,
            before.currentGold + crossedGold + (level.CompletedBonus ? level.BonusGold : 0));
        Assert.True(reached > before.playerExpLv);
        Assert.Equal(settled, (game.Player.playerExpLv, game.Player.currentCash, game.Player.currentGold));

        var found = disks.AfterRestarting(player => (player.playerExpLv, player.currentCash, player.currentGold));
        Assert.True(found.Count > 2, $"Only {found.Count} disks were kept.");
        Assert.Equal((before, settled), (found[0], found[^1]));
        Assert.All(found, state => Assert.True(state == before || state == settled, $"Found {string.Join(", ", found)}"));
    }

    /// <summary>
    /// What the levels after the second up to <paramref name="reached"/> pay, added up from the table: a level's row is
    /// the one before it, its first reward the cash and its second the gold.
    /// </summary>
    private static (int Cash, int Gold) Crossed(int reached)
    {
        var rows = ExpPlayerManager.Instance.expData.ListExpLv.GetRange(2, reached - 2);
        return (rows.Sum(row => row.ListReward[0].Value), rows.Sum(row => row.ListReward[1].Value));
    }

    /// <summary>So that the first win's experience reaches level 5 or beyond.</summary>
    private void NearTheTopOfLevelTwo() =>
        (game.Player.playerExpLv, game.Player.playerExp) = (2, ExpPlayerManager.Instance.GetLevel(3)!.BaseExp);
}
