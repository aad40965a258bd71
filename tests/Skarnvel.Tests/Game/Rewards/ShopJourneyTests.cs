/*
 * Plays purchases and free videos in the shop from the menu, then checks the balances, bikes and
 * offers that result. Each test starts from zero cash and gold, so the expected sums are exactly
 * what the test earned. Most tests end by restarting the game, which makes the final assertions
 * read what was saved and not what was only in memory. The LocalStore behind the platform plays
 * the store: its Health decides whether a purchase can go through, and its Unconfirmed list holds
 * purchases not yet settled.
 */
using Skarnvel.Services;
using Skarnvel.Services.Store;
using Skarnvel.Tests.Engine.Storage;
using ZR_Library.NET;

namespace Skarnvel.Tests.Game.Rewards;

public sealed class ShopJourneyTests : IDisposable
{
    private readonly GameDriver game = new();

    public ShopJourneyTests() => game.ReachMenu(player => (player.currentCash, player.currentGold) = (0, 0));

    private static LocalStore Store => (LocalStore)Platform.Store;

    private (int Cash, int Gold) Balance => (game.Player.currentCash, game.Player.currentGold);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pack_pays_its_own_row_once_and_survives_a_restart()
    {
        game.Click("btnShop2");
        game.Click("$2.99");
        game.Expect("No money is charged");
        // Asks for the same product again while the payment question is open. A second order that
        // got through would leave 180 gold after the restart in place of 90.
        game.Screen<ShopUI>().OnBuy(ProductEvent.kq51m_cash_x3);
        game.Click("Buy");
        game.Expect("x90");
        game.Click("Collect");
        game.Click("btnBack");
        game.UntilClosed<ShopUI>();
        game.Until<UITop>();

        Restart();
        Assert.Equal((0, 90), Balance);
    }

    [Theory]
    [InlineData(ServiceHealth.Working)]
    [InlineData(ServiceHealth.Failing)]
    public void A_cancelled_or_declined_purchase_pays_nothing_and_frees_the_shop(ServiceHealth health)
    {
        Store.Health = health;
        game.Click("btnShop2");
        game.Click("$0.99");
        // A failing store never gets as far as a question to cancel, so only the working one needs
        // the click. Both paths must end in the same message.
        if (health == ServiceHealth.Working)
        {
            game.Click("Cancel");
        }

        game.Expect("PURCHASE FAILED!");
        // The click needs a shop that takes input again, which is how the test shows that the
        // failed purchase no longer holds it.
        game.Click("Offers");
        Assert.Equal((0, 0), Balance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_lost_to_a_quit_or_a_failed_save_is_delivered_once_at_the_next_start(bool saveFails)
    {
        // Puts the zero balances on disk before anything is bought, so that the 25 found at the
        // end is counted from them.
        DataManager.Instance.Save();
        string save = FileDataHelper.PathOf(DataManagerBase.SAVEFILE);
        game.Click("btnShop2");
        game.Click("$0.99");
        game.Expect("No money is charged");
        if (saveFails)
        {
            // Writing the save is refused while the purchase is paid: the popup still appears, but
            // the reward does not reach the disk.
            using (OddEntries.Refusing(save, FileAccess.Write))
            {
                game.Click("Buy");
                game.Until<ReceiveUI>();
            }
        }
        else
        {
            // Between frames, so that the quit comes before the store's answer.
            game.FindControls("Buy").First().Require<Button>().Clicked.Raise();
        }

        // The purchase must still be open with the store in both cases, since that is what the
        // next start delivers from. The first restart pays the 25, and the second shows that it is
        // not paid again.
        Assert.Single(Store.Unconfirmed);
        Restart();
        game.Expect("x25");
        Restart();
        Assert.Equal((0, 25), Balance);
    }

    [Fact]
    public void A_bundle_gives_its_bikes_removes_the_ads_and_is_sold_once()
    {
        game.Click("Shop");
        game.Click("$12.99");
        game.Click("Buy");
        game.Click("Collect");

        Restart();
        game.Click("Shop");
        game.Until<ShopUI>();
        Assert.Equal(2, DataManager.Instance.GetBikeList.Count(bike => bike is { Unlock: true, Class: BIKE_CLASS.S }));
        Assert.True(AdsManager.IAP_RemoveAds);
        string[] prices = ["$2.99", "$4.99", "$7.99", "$12.99"];
        // Any is false for an empty list, so a price counts as not for sale both when its button
        // is gone and when it can't be clicked.
        Assert.Equal([false, true, true, false], prices.Select(price => game.FindControls(price).Any(game.CanClick)));
    }

    [Fact]
    public void A_bundle_delivered_again_gives_no_more_bikes()
    {
        game.Click("Shop");
        game.Click("$7.99");
        game.Click("Buy");
        game.Click("Collect");
        int owned = DataManager.Instance.GetBikeList.Count(bike => bike.Unlock);

        // Hands the bought product to the controller a second time. It must be settled with the
        // store, or it would come back at each start, yet leave the number of owned bikes as it
        // was.
        InappController.Instance.ProcessPurchase(Store.Find($"{ProductEvent.kq51m_turbo_drive}")!);
        game.Until(() => Store.Unconfirmed.Count == 0, 2, "the repeated purchase to settle");
        Restart();
        Assert.Equal(owned, DataManager.Instance.GetBikeList.Count(bike => bike.Unlock));
        Assert.Empty(Store.Unconfirmed);
    }

    [Fact]
    public void Free_videos_pay_only_when_watched_and_stop_at_five_of_each_a_day()
    {
        // One below the limit of five, so a single watched video uses up the day's last one.
        game.Player.adsCashFreeCount = 4;
        game.Click("Shop");
        game.Click("Coins");
        UntilPage("Vault of coins", "Chest of gems");
        // The abandoned video comes first: had it paid or counted, the second would be refused or
        // the final 800 cash and count of 5 would be wrong.
        foreach (bool toTheEnd in new[] { false, true })
        {
            game.UntilAdsLoaded();
            game.Click("Free");
            game.WatchAd(toTheEnd);
        }

        game.Click("Collect");
        game.Click("Free");
        game.Expect("COME BACK TOMORROW!");
        game.Click("Gems");
        UntilPage("Chest of gems", "Vault of coins");
        game.Click("Free");
        game.WatchAd(toTheEnd: true);
        game.Expect("x2");

        Restart();
        Assert.Equal(((800, 2), 5, 1), (Balance, game.Player.adsCashFreeCount, game.Player.adsGoldFreeCount));
    }

    [Fact]
    public void The_pages_stay_in_place_when_a_slide_is_interrupted()
    {
        game.Click("Shop");
        game.Click("Coins");
        // Turns to the other page at once, while the slide started by the previous click is still
        // under way.
        game.Click("btnShop2");
        UntilPage("Vault of coins", "Chest of gems");
        Assert.True(game.Shows("Vault of coins") && !game.Shows("Chest of gems"));

        game.Click("Offers");
        // Closes the shop in mid-slide. Opened again, it must rest on the gems page with neither
        // neighbour in view.
        game.Tap(Key.Escape);
        game.UntilClosed<ShopUI>();
        game.Click("btnShop2");
        game.Wait(1);
        Assert.False(game.Shows("Vault of coins") || game.Shows("Turbo drive"));
        game.Click("$6.99");
    }

    private void Restart()
    {
        game.Restart();
        game.ReachMenu();
    }

    /// <summary>Waits for the shop's pages to come to rest on the one that shows the first text.</summary>
    private void UntilPage(string shown, string gone) =>
        game.Until(() => game.Shows(shown) && !game.Shows(gone), 1, $"the page with \"{shown}\"");
}
