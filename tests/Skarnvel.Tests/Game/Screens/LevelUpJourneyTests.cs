namespace Skarnvel.Tests.Game.Screens;

public sealed class LevelUpJourneyTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_win_that_crosses_several_levels_pays_each_once_and_announces_every_mode_and_bike_it_opens()
    {
        game.JumpToRace();

        // Near the top of level 2, so that the first win's experience reaches level 5 or beyond.
        (game.Player.playerExpLv, game.Player.playerExp) = (2, ExpPlayerManager.Instance.GetLevel(3)!.BaseExp);
        var bikes = DataManager.Instance.GetBikeList;
        var (third, sixth) = (bikes.Single(bike => bike.UserLevelRequire == 3), bikes.Single(b => b.UserLevelRequire == 6));
        sixth.UserLevelRequire = 4;
        game.Ride();
        game.Until<LevelUpUI>();
        var (cash, gold) = (game.Player.currentCash, game.Player.currentGold);
        int reached = game.Player.playerExpLv;
        Assert.True(reached >= 5, $"The race reached level {reached} only.");

        game.Wait(1.6f);
        var crossed = ExpPlayerManager.Instance.expData.ListExpLv.Skip(2).Take(reached - 2).ToList();
        Assert.Equal(
            (cash + crossed.Sum(row => row.ListReward[0].Value), gold + crossed.Sum(row => row.ListReward[1].Value)),
            (game.Player.currentCash, game.Player.currentGold));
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
}
