using Skarnvel.Playtest.Driving;
using Skarnvel.Services;

namespace Skarnvel.Playtest.Stagings;

/// <summary>The shop, the lucky spin, the daily rewards and what opens over them.</summary>
internal sealed class RewardStagings : IStagings
{
    public IEnumerable<Staging> Stagings =>
    [
        Staging.Of<ShopUI>(game => Visit(game, "Shop", "Coins")),
        new($"{nameof(ShopUI)}-gems", game => Visit(game, "btnShop2")),
        new($"{nameof(ShopUI)}-offers", game => Visit(game, "Shop")),
        new($"{nameof(ShopUI)}-store", game => Visit(game, "btnShop2", "$6.99")),
        Staging.Of<WaitingUI>(game =>
        {
            Visit(game, "Shop");
            ((StandIn)Platform.Store).Health = ServiceHealth.Silent;
            game.Click("$4.99");
            game.Until<WaitingUI>();
        }),
        Staging.Of<SpinUI>(game => Visit(game, "Spin")),

        // Mid-spin: the prize is kept already, and the top bar still shows the balances from before it.
        new($"{nameof(SpinUI)}-turning", game => Visit(game, "Spin", "Free spin")),

        // The wheel has stopped and its prize is collected: the top bar has risen by it.
        new($"{nameof(SpinUI)}-paid", game =>
        {
            Visit(game, "Spin", "Free spin");
            game.Until(() => game.Screen<ReceiveUI>().Node.IsActive);
            game.Click("Collect");
            game.Wait(1);
        }),
        Staging.Of<ShowRewardUI>(game => Visit(game, "Spin", "btnInfoSpin")),
        Staging.Of<DailyRewardsUI>(game => Visit(game, "Daily")),
        Staging.Of<ReceiveUI>(game => Visit(game, "Daily", "btnClaim")),
        new($"{nameof(ReceiveUI)}-bike", game =>
        {
            Visit(game);
            UIManager.Instance.ShowReward(new RewardModel { Type = REWARD_TYPE.BIKE, TargetID = 5 });
            game.Wait(1);
        }),

        // Half a second on, for the confetti that falls over it.
        new($"{nameof(ReceiveUI)}-later", game =>
        {
            Visit(game, "Daily", "btnClaim");
            game.Wait(0.5f);
        }),
    ];

    /// <summary>Clicks its way from the menu on a player's third day.</summary>
    private static void Visit(GameDriver game, params string[] clicks)
    {
        game.ReachMenu(player => (player.dayLogin, player.dailyRewardShow) = (3, false));
        Array.ForEach(clicks, game.Click);
        game.Wait(1);
    }
}
