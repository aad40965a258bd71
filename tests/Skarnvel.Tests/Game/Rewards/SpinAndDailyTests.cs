/*
 * Plays the prize spin and the daily rewards through a running game, and checks the moment each
 * prize is saved, shown and announced. A spin's prize is read from GetSelectedReward, then
 * compared with the player's balances, the top bar and the strip's resting place. Restarts show
 * what was kept on disk, and the calendar is moved by hand to reach the next day. One theory needs
 * no game and tests the weighted draw alone.
 */
using Skarnvel.Tests.Game.Data;

namespace Skarnvel.Tests.Game.Rewards;

public sealed class SpinAndDailyTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_spin_pays_the_tile_at_the_marker_and_the_next_costs_a_video()
    {
        game.ReachMenu(player => (player.currentCash, player.currentGold) = (0, 0));
        game.Click("Spin");
        var spin = game.Until<SpinUI>();
        game.Click("Free spin");
        var won = new List<RewardModel> { SitThrough(spin) };

        game.Restart();
        game.ReachMenu();
        game.Click("Spin");
        spin = game.Until<SpinUI>();
        Assert.Empty(game.FindControls("Free spin"));
        game.Click("btnAds");
        game.WatchAd(toTheEnd: false);
        // A video left early must not start a spin.
        Assert.False(spin.isSpinning);
        for (int i = 0; i < 3; i++)
        {
            game.UntilAdsLoaded();
            game.Click("btnAds");
            game.WatchAd(toTheEnd: true);
            won.Add(SitThrough(spin));
        }

        game.Click("Close");
        game.UntilClosed<SpinUI>();
        Assert.False(Rotation.Instance.isBlockDrag);
        // Bike prizes fall out of both sums, so the test holds whatever the four draws give.
        Assert.Equal(won.Where(row => row.Type == REWARD_TYPE.CASH).Sum(row => row.Value), game.Player.currentCash);
        Assert.Equal(won.Where(row => row.Type == REWARD_TYPE.GOLD).Sum(row => row.Value), game.Player.currentGold);
    }

    /// <summary>
    /// Closed at any instant of the free spin, the game starts again either with the spin still to take or with it
    /// used and its prize granted, and the strip stops on that prize.
    /// </summary>
    [Fact]
    public void A_game_closed_at_any_frame_of_the_free_spin_keeps_the_spin_used_with_its_prize()
    {
        using var disks = new Disks();
        game.ReachMenu(player => (player.currentCash, player.currentGold) = (0, 0));
        DataManager.Instance.Save();
        game.Click("Spin");
        var spin = game.Until<SpinUI>();
        var before = Holdings(game.Player);
        var shown = game.Screen<ReceiveUI>();

        // Disks are kept from the tap until the popup appears, so the restarts below cover each
        // stage of the spin.
        disks.KeepUntil(game, () => shown.Node.IsActive, start: () => game.Click("Free spin"));
        var prize = spin.GetSelectedReward()!;
        var won = Holdings(game.Player);
        Assert.Equal(
            (true, prize.Type == REWARD_TYPE.CASH ? prize.Value : 0, prize.Type == REWARD_TYPE.GOLD ? prize.Value : 0),
            (won.isDailySpin, won.currentCash, won.currentGold));
        // A bike prize must raise the owned count by one, while cash or gold must leave it alone.
        Assert.Equal(before.Owned + (prize.Type == REWARD_TYPE.BIKE ? 1 : 0), won.Owned);

        var found = disks.AfterRestarting(Holdings);
        // With a single disk, the checks on the first and last states could not tell before from
        // after.
        Assert.True(found.Count > 1, $"Only {found.Count} disks were kept.");
        Assert.Equal((before, won), (found[0], found[^1]));
        // A state equal to neither would be a half-saved spin, such as one marked as used without
        // its prize.
        Assert.All(found, state => Assert.True(state == before || state == won, $"Found {string.Join(", ", found)}"));
    }

    // The prize is paid at the tap, so closing during the spin loses nothing: the strip stops and nothing is announced.
    [Fact]
    public void The_close_stays_live_through_a_spin_and_keeps_its_prize()
    {
        const float LongerThanASpinAndItsAnnouncementSeconds = 5;
        game.ReachMenu(player => (player.currentCash, player.currentGold) = (0, 0));
        game.Click("Spin");
        var spin = game.Until<SpinUI>();
        game.Click("Free spin");
        game.Until(() => spin.isSpinning);
        // Read while the strip still turns, as the prize is already chosen by then.
        var prize = spin.GetSelectedReward()!;
        game.Click("Close");
        game.UntilClosed<SpinUI>();
        Assert.False(spin.isSpinning);

        game.Wait(LongerThanASpinAndItsAnnouncementSeconds);
        Assert.False(game.Screen<ReceiveUI>().Node.IsActive);
        Assert.Equal(
            (true, prize.Type == REWARD_TYPE.CASH ? prize.Value : 0, prize.Type == REWARD_TYPE.GOLD ? prize.Value : 0),
            (game.Player.isDailySpin, game.Player.currentCash, game.Player.currentGold));
        AssertTopBar((game.Player.currentCash, game.Player.currentGold));
        game.Click("Spin");
        game.Until<SpinUI>();
        Assert.Empty(game.FindControls("Free spin"));
        Assert.Single(game.FindControls("btnAds"));
    }

    /// <summary>
    /// Weights 1 and 3 have running sums 1 and 4: a roll of 1 still falls to row 1, and 1.01 to row
    /// 2. A roll of 0 passes over leading rows of weight 0, and 4.001, just past the total, falls
    /// back to the last row that has a weight.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 5 }, 0, 3)]
    [InlineData(new float[] { 1, 3 }, 1, 1)]
    [InlineData(new float[] { 1, 3 }, 1.01f, 2)]
    [InlineData(new float[] { 1, 3, 0 }, 4.001f, 2)]
    public void The_draw_goes_by_running_weight_and_skips_rows_without_any(float[] weights, float roll, int id)
    {
        var rows = weights.Select((weight, index) => new RewardModel { ID = index + 1, RewardRate = weight });
        Assert.Equal(id, new SpinUI { spinData = new() { listItems = [.. rows] } }.RowAt(roll).ID);
    }

    /// <summary>
    /// Each spin's prize is granted as it starts, but the top bar shows it only when the wheel stops on it: not while
    /// it turns, and not when a spin started just before the last one paid announces the last one.
    /// </summary>
    [Fact]
    public void The_top_bar_shows_a_spins_prize_only_when_the_wheel_has_stopped_on_it()
    {
        var start = (Cash: 1234, Gold: 56);
        game.ReachMenu(player => (player.currentCash, player.currentGold) = start);
        game.Click("Spin");
        var spin = game.Until<SpinUI>();
        var shown = start;
        // Checks the top bar on each frame for as long as the condition holds. It reads shown
        // afresh each time, so the expected balances change when the test assigns it. The limit of
        // 1000 frames turns an endless spin into a failure.
        void WhileSpinning(Func<bool> going)
        {
            for (int frames = 0; going(); frames++)
            {
                Assert.True(frames < 1000, "The spin did not stop.");
                AssertTopBar(shown);
                game.Step();
            }
        }

        game.UntilAdsLoaded();
        game.Click("Free spin");
        // Must be read before the next spin starts, because GetSelectedReward then gives the
        // second prize.
        var first = spin.GetSelectedReward()!;
        WhileSpinning(() => spin.isSpinning);

        // Straight after the wheel stops, before its prize is announced, the next spin starts.
        game.Click("btnAds");
        game.WatchAd(toTheEnd: true);
        Assert.True(spin.isSpinning);
        var second = spin.GetSelectedReward()!;
        // The second spin is already turning here. The bar keeps the starting balances until the
        // first prize is announced, and then gains that prize alone.
        WhileSpinning(() => !game.Screen<ReceiveUI>().Node.IsActive);
        shown = Add(shown, first);
        WhileSpinning(() => spin.isSpinning);
        game.Click("Collect");
        game.Wait(1.5f);
        // Collect closed the first announcement, so an active popup now is the second prize's.
        Assert.True(game.Screen<ReceiveUI>().Node.IsActive);
        AssertTopBar(Add(shown, second));
        Assert.Equal(Add(shown, second), (game.Player.currentCash, game.Player.currentGold));
    }

    [Fact]
    public void Six_days_pay_once_each_and_then_the_screen_stops_offering_itself()
    {
        game.SkipFirstRun();
        var (cash, gold) = (game.Player.currentCash, game.Player.currentGold);
        for (int day = 1; day <= 6; day++)
        {
            var daily = game.Until<DailyRewardsUI>();
            game.Click("btnClaim");
            // Claims again straight after the click. A second payment would show in the totals at
            // the end.
            daily.OnClaim();
            game.Click("Collect");
            game.Click("Daily");
            game.Until<DailyRewardsUI>();
            Assert.Empty(game.FindControls("btnClaim"));
            // The ticks stop at five: days 1 to 5 show as many as the day's number, and day 6
            // still shows 5.
            Assert.Equal(Math.Min(day, 5), daily.AllInChildren<DailyRewardItem>().Count(cell => cell.Tick.IsActive));

            // The date moves before the restart, so the game starts up on the next day.
            game.Calendar.UtcNow += TimeSpan.FromDays(1);
            game.Restart();
            game.SkipFirstRun();
        }

        game.Wait(2);
        Assert.False(game.IsOpen<DailyRewardsUI>());
        Assert.Equal((cash + 12_000, gold + 11), (game.Player.currentCash, game.Player.currentGold));
        Assert.True(DataManager.Instance.GetBike(7)!.Unlock);
    }

    private static (int Cash, int Gold) Add((int Cash, int Gold) sum, RewardModel prize) => prize.Type switch
    {
        REWARD_TYPE.CASH => (sum.Cash + prize.Value, sum.Gold),
        REWARD_TYPE.GOLD => (sum.Cash, sum.Gold + prize.Value),
        _ => sum,
    };

    /// <summary>
    /// Looks for both formatted amounts among the top bar's labels, without checking which label
    /// holds which.
    /// </summary>
    private void AssertTopBar((int Cash, int Gold) balances)
    {
        var texts = game.Screen<UITop>().AllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains(NumberHelper.ConvertToString(balances.Cash), texts);
        Assert.Contains(NumberHelper.ConvertToString(balances.Gold), texts);
    }

    private static (bool isDailySpin, int currentCash, int currentGold, int Owned) Holdings(PlayerModel player) =>
        (player.isDailySpin, player.currentCash, player.currentGold, DataManager.Instance.BikeOwnCount());

    /// <summary>Waits for the prize to be announced.</summary>
    private RewardModel SitThrough(SpinUI spin)
    {
        // Waits for the start first, then for the popup, so that the prize read below belongs to
        // this spin.
        game.Until(() => spin.isSpinning);
        game.Until(() => game.Screen<ReceiveUI>().Node.IsActive, what: "the prize to be announced");

        var prize = spin.GetSelectedReward()!;
        float middle = game.World.ScreenSize.X / 2;
        // The strip must rest with the prize's tile centred on the screen, give or take one unit.
        Assert.InRange(spin.FindItemByRewardID(prize.ID)!.ScreenRect.Center.X, middle - 1, middle + 1);
        game.Click("Collect");
        return prize;
    }
}
