/*
 * Runs the reward popup inside a whole game: each test reaches the menu, hands UIManager a
 * RewardModel and then compares what the popup shows with what the player's data holds. xUnit
 * builds a new instance of the class for each test, so each gets its own GameDriver and disposes
 * it at the end.
 */
namespace Skarnvel.Tests.Game.Rewards;

public sealed class ReceiveJourneyTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_that_arrives_while_the_popup_hides_is_shown_once_the_hide_ends()
    {
        game.ReachMenu(player => player.currentCash = 0);
        UIManager.Instance.ShowReward(new RewardModel { Type = REWARD_TYPE.CASH, Value = 100 });
        game.Expect("x100");
        game.Until<ReceiveUI>();
        game.Click("Collect");
        // One step lets the click start the hide, and the assertion on animating proves that the
        // second reward really arrives during it.
        game.Step();
        var popup = game.Screen<ReceiveUI>();
        Assert.True(popup.animating);

        // As a store's late answer would, in the middle of the hide.
        UIManager.Instance.ShowReward(new RewardModel { Type = REWARD_TYPE.CASH, Value = 250 });
        game.Until(() => game.IsOpen<ReceiveUI>(), what: "the second reward, paid, to be shown");
        Assert.True(game.IsOpen<ReceiveUI>(), "The second reward was paid but never shown.");
        game.Expect("x250");
        // Both rewards count from the zero set at the start: 100 + 250 = 350.
        Assert.Equal(350, game.Player.currentCash);
    }

    [Fact]
    public void A_bike_already_owned_stays_owned_and_is_named_as_written()
    {
        game.ReachMenu();
        var bike = DataManager.Instance.CurrentBike;
        UIManager.Instance.ShowReward(new RewardModel { Type = REWARD_TYPE.BIKE, TargetID = bike.ID });
        game.Until<ReceiveUI>();
        Assert.Contains(bike.Name, game.Texts);
        Assert.True(bike.Unlock);
    }
}
