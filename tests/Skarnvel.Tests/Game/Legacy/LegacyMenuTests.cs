/*
 * Plays the menus as a player would, through a GameDriver that opens a screen by name, clicks
 * controls by name or label and waits for screens by type. The checks then read what is on screen
 * and what the profile (game.Player) and the tables and saves (DataManager.Instance) hold. xUnit
 * builds a new instance of the class for each test, so each starts with its own driver and
 * disposes it at the end. Within a test the order counts: cash, levels and rewards are set before
 * the click or screen that reads them. Several tests repeat an action by calling its handler
 * directly, to show that it pays or charges once.
 */
namespace Skarnvel.Tests.Game.Legacy;

public sealed class LegacyMenuTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up anew at each use, so a test that restarts the game reads whichever instance is
    /// current and not one kept from before.
    /// </summary>
    private static DataManager Data => DataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Garage_mode_level_race_and_back()
    {
        game.Open("UIGarage");
        game.Player.currentMode = (int)MODE_TYPE.RELAX;
        game.Click("btnRace");
        game.Click("RELAX");
        // The locked mode answers with a message and leaves the chooser open, which is why CAREER
        // can be clicked straight after it.
        game.Expect("Reach user level 4 to unlock");
        game.Click("CAREER");
        game.Click("btnChange");
        game.Until<UIGarage>();
        game.Click("btnBack");
        game.Until<UISelectCareer>();
        game.Click("mission 2");
        // Mission 2 is still locked, so choosing it disables the race button. Mission 1 has to be
        // chosen before the race can start.
        Assert.Contains("btnRace (disabled)", game.Dump());
        game.Click("mission 1");
        game.Click("btnRace");
        game.Ride();
        game.Until<WinMissionUI>();
        // A level-up can open over the results, so it is put away before the home button beneath
        // is clicked.
        game.DismissLevelUp();
        game.Click("BtnHome");
        game.Until<MenuMainUI>();

        // Time for a stray screen to come up, had one been left to.
        game.Wait(0.5f);
        Assert.Empty(game.FindControls("btnBack"));
        // One child means that going in and out of the garage has not stacked a second bike model
        // on the holder.
        Assert.Single(GarageManager.Instance.BikeHolder.Children);
        // The save and the current campaign keep separate unlock flags: winning mission 1 opens
        // level 2 in the career save and leaves the campaign's level 2 shut.
        Assert.Equal((true, false), (Data.GetLvCareerSave(2)!.Unlock, Data.CurrentCampaign!.GetLevel(2)!.Unlock));
    }

    [Fact]
    public void A_bike_and_a_decal_are_bought_once_and_an_unowned_preview_is_dropped()
    {
        game.Open("UIGarage-bikes");
        // Cash is noted before either purchase, so the sum at the end can show that each price was
        // taken once.
        var (cash, bike, decal) = (game.Player.currentCash, Data.GetBike(2)!, Data.GetDecal(2)!);
        // Meets the bike's level requirement exactly, so that the level does not bar the purchase.
        game.Player.playerExpLv = bike.UserLevelRequire;
        // The label is the position over the table's count, so the text follows the table if bikes
        // are added.
        game.Click($"2/{Tables.Bikes().listBike.Count}");
        game.Click("btnBuy");
        // Calls the handler past its button, so a repeat purchase has to be refused by the handler
        // itself.
        game.Screen<UIGarage>().OnBuy();
        game.Click("Decal");
        game.Click($"2/{Tables.Decals().listItems.Count}");
        game.Click("btnBuy2");
        // Previews the third decal without buying it. Going back must drop it, so the saved decal
        // is still number 2.
        game.Click($"3/{Tables.Decals().listItems.Count}");
        game.Click("btnBack");
        Assert.Empty(game.FindControls("btnBuy2"));

        // After a restart the values come from what was saved, not from what the screens still
        // held.
        game.Restart();
        game.ReachMenu();
        Assert.Equal(
            (cash - bike.Price - decal.Price, 2, 2),
            (game.Player.currentCash, Data.CurrentBike.ID, Data.CurrentBike.CurrentDecal));
    }

    [Fact]
    public void An_upgrade_raises_the_level_and_the_price_of_its_own_stat_only()
    {
        game.Open("UIGarage-bikes");
        game.Player.currentCash = 1_000_000;
        var bike = Data.CurrentBike;
        int level = bike.CurLvBrake;
        game.Click("Upgrade");
        game.Click("Brake");

        // Each offer reads its name, its level and its next price.
        string[] Offer(string name) => [.. game.FindControls(name).Single().AllInChildren<Label>().Select(t => t.Text)];
        // Kept as a delegate, so the expected price can be worked out for whatever level a stat
        // has reached.
        var price = UpgradeBikeManager.Instance.CurUpgradePrice;
        Assert.Equal(level + 1, bike.CurLvBrake);
        // The offer moves on with the purchase: from level 0 it would read "1/max" with the price
        // asked at level 1.
        Assert.Equal(["Brake", $"{level + 1}/{bike.MaxLvUpgrade}", $"{price(bike, level + 1)}"], Offer("Brake"));
        // Handling is checked against its own level, so a price driven by the wrong stat, or by a
        // shared level, would show here.
        Assert.Equal(
            ["Handling", $"{bike.CurLvHandling}/{bike.MaxLvUpgrade}", $"{price(bike, bike.CurLvHandling)}"],
            Offer("Handling"));
    }

    [Fact]
    public void Back_steps_through_the_garage_even_after_a_visit_to_the_wheel()
    {
        game.Open("UIGarage");
        game.Click("Spin");
        game.Until<SpinUI>();
        game.Click("btnClose");
        game.Click("Garage");
        game.Click("Color");
        // One step back from the colours must land on the bike tab, so the trip to the wheel must
        // not have upset the garage's own steps.
        game.Click("btnBack");
        Assert.Equal(CUSTOM_STATE.Bike, game.Screen<UIGarage>().curCus);
    }

    [Fact]
    public void An_earned_mode_is_open_without_its_flag_and_shows_its_own_scores()
    {
        game.Open("UISelectMode");
        // The mode's Price serves here as the user level that earns it. The unlock flag is left
        // alone, so the level by itself has to open the mode.
        game.Player.playerExpLv = Data.GetMode(MODE_TYPE.TIME_TRIAL)!.Price;
        (game.Player.bestTimeTrialScore, game.Player.bestEndlessScore) = (1234, 5678);
        game.Click("TIME TRIAL");
        game.Until<UISelectEndless>();
        game.Expect("1234");
    }

    [Fact]
    public void Too_little_cash_leads_to_the_shop_whose_purchase_is_granted_once()
    {
        game.Open("UIGarage-upgrade");
        game.Player.currentCash = 0;
        game.Click("Power");
        game.Expect("to buy the upgrade");
        game.Click("Yes");
        // The shop's button is found by the cash it grants, read from the product, so the test
        // holds no amount of its own.
        var pack = Data.GetInappProduct(ProductEvent.kq51m_cash_x1)!;
        game.Click($"{pack.ValueCash}");
        game.Click("Buy");
        game.Until<WaitingUI>();
        // The balance is read once the waiting screen has come and gone, as the purchase is not
        // settled before then.
        game.UntilClosed<WaitingUI>();
        // Cash began at 0, so a second grant would show as twice the pack's value.
        Assert.Equal(pack.ValueCash, game.Player.currentCash);
    }

    [Fact]
    public void The_wheel_cannot_be_left_in_mid_spin_and_its_prize_is_claimed_once()
    {
        game.Open("UISpin");
        // With the random reward off the wheel stops at a known place, and the prize can be read
        // from the table beforehand.
        game.Screen<UISpin>().randomReward = false;
        // Cash and gold are added together, so the check holds whichever of the two the prize
        // pays.
        var (before, prize) = (game.Player.currentCash + game.Player.currentGold, Tables.Spin().listItems[1]);
        game.Click("btnSpin");
        Assert.Contains("btnClose (disabled)", game.Dump());
        game.Until<UIReward>();
        float sector = 360f / Tables.Spin().listItems.Count;
        // Ten whole turns and one sector, counted in sectors and negative for the direction of the
        // turn. With 8 prizes a sector is 45 degrees, and -(3600 + 45) / 45 gives -81.
        Assert.Equal(MathF.Truncate(-(10 * 360 + sector) / sector), game.Screen<UISpin>().currentSector);
        game.Click("Claim");
        // A second claim straight to the handler; the balance below must contain the prize once.
        game.Screen<UIReward>().OnClaim();

        Assert.Equal(before + prize.Value, game.Player.currentCash + game.Player.currentGold);
        game.Click("btnAds");
        game.WatchAd();
        game.Until<UIReward>();
    }

    [Theory]
    [InlineData("UIDailyReward")]
    [InlineData("UIDailyQuest")]
    [InlineData("UIPassiveIncome")]
    public void A_claim_pays_once(string screen)
    {
        game.Open(screen);
        int before = Wealth();
        // The button itself is kept, so the second press reaches the same control even if the
        // screen has changed since.
        var claim = game.FindControls("btnClaim").First().Require<Button>();
        // Evaluated on all three rows: a finished quest must be waiting when the quest screen was
        // opened and must not be on the other two.
        Assert.Equal(screen == "UIDailyQuest", game.Screen<UIDailyQuest>().questLogic.HasCompletedQuestToClaim());
        game.Click(claim);
        int paid = Wealth();
        // Raises the event without a click, so the claim's own logic has to turn the second
        // payment down, whatever state the button is in.
        claim.Clicked.Raise();
        Assert.True(paid > before);
        Assert.Equal(paid, Wealth());

        int Wealth() => game.Player.currentCash + game.Player.currentGold;
    }

    [Fact]
    public void The_endless_chooser_sells_a_map_and_starts_and_replays_its_own_mode_on_it()
    {
        game.Open("UISelectEndless");
        var winter = Data.GetMapList[^1];
        int cash = game.Player.currentCash;
        game.Click(winter.Name);
        // An unbought map offers no race button; it appears once the purchase has gone through.
        Assert.Empty(game.FindControls("btnRace"));
        game.Click("ButtonBuy");
        game.Click("Yes");
        // Answers the dialog again by its handler. The cash check further down shows that the map
        // was paid for once.
        game.Screen<UIConfirmBuyTheme>().OnYes();
        game.Click("btnRace");
        game.Until(() => game.Race.IsRunning);

        Assert.Equal((MODE_TYPE.ENDLESS, "winter_day"), (game.Race.level.Mode, game.World.Scenes.Active.Name));
        Assert.Equal(cash - winter.Price, game.Player.currentCash);

        game.Screen<UIPause>().OnReplay();
        // The loading screen is awaited first, because the race being left could otherwise satisfy
        // the wait for a running race at once.
        game.Until<UILoading>();
        game.Until(() => game.Race.IsRunning);
        Assert.Equal("winter_day", game.World.Scenes.Active.Name);
    }

    // The dialog holds its offer until it is set up again, and sells what it holds once.
    [Fact]
    public void The_theme_dialog_keeps_its_map_after_an_answer_and_sells_it_once()
    {
        game.Open("UISelectEndless");
        var winter = Data.GetMapList[^1];
        int cash = game.Player.currentCash;
        game.Click(winter.Name);
        game.Click("ButtonBuy");
        game.Click("No");
        game.UntilClosed<UIConfirmBuyTheme>();
        Assert.False(winter.Unlock);

        for (int answer = 0; answer < 2; answer++)
        {
            // Opened without choosing a map, so the dialog has just the offer that it kept from
            // before. The first round buys the map and the second must change nothing, hence one
            // expected result for both.
            UIManager.Instance.ShowPopup<UIConfirmBuyTheme>(hideAll: false);
            game.Click("Yes");
            game.UntilClosed<UIConfirmBuyTheme>();
            Assert.Equal((true, cash - winter.Price), (winter.Unlock, game.Player.currentCash));
        }
    }

    [Fact]
    public void A_toast_over_the_loading_screen_keeps_clear_of_its_words()
    {
        var loading = game.Until<UILoading>();
        UIToast.Instance.Toast("Max upgrade !");
        var panel = (Widget)game.Until<UIToast>().Node.Find("Panel")!;
        // Brings the layout up to date before any rectangle is read, since the toast has only just
        // been shown.
        game.World.UI.UpdateLayout();
        var toast = panel.ScreenRect;

        // Hidden and empty labels are left out, as there is nothing of them for the toast to
        // cover.
        var words = loading.AllInChildren<Label>().Where(label => label.Node.IsActive && label.Text.Length > 0);
        // Assert.All passes on an empty list, so without this line the test would pass when no
        // words were found.
        Assert.NotEmpty(words);
        Assert.All(words, label => Assert.True(label.Widget.ScreenRect.Intersect(toast).IsEmpty, label.Text));
    }

    [Fact]
    public void The_career_chooser_shows_the_careers_levels_and_only_a_race_started_from_it_changes_the_mode()
    {
        game.ReachMenu();
        var career = Data.GetMode(MODE_TYPE.CAREER)!.levels;
        // With three levels open, the highest open one (3) differs from the one chosen below (2),
        // so a mix-up of the two would be seen.
        career.Take(3).ToList().ForEach(level => level.Unlock = true);
        (game.Player.currentMode, game.Player.currentLevel) = ((int)MODE_TYPE.TIME_TRIAL, 1);
        game.Open("UISelectCareer");
        var cards = game.Screen<UISelectCareer>().AllInChildren<UILvCareerItem>().Select(card => card.curLv);
        Assert.Equal(career, cards);
        game.Click("mission 2");
        game.Click("btnBack");
        game.UntilClosed<UISelectCareer>();
        // Choosing a card and going back must leave the profile's mode and level untouched; the
        // change belongs to starting the race.
        Assert.Equal(((int)MODE_TYPE.TIME_TRIAL, 1), (game.Player.currentMode, game.Player.currentLevel));

        game.Click("CAREER");
        game.Click("mission 2");
        game.Click("btnRace");
        game.Until(() => game.Race.IsRunning);
        Assert.Equal((MODE_TYPE.CAREER, career[1]), ((MODE_TYPE)game.Player.currentMode, game.Race.level));
    }

    [Fact]
    public void Choosing_the_third_avatar_keeps_it_and_marks_that_cell_alone()
    {
        game.Open("UIProfile");
        game.Click("Change");
        var cells = game.Screen<UIProfile>().AllInChildren<UIItemAvt>().ToList();
        game.Click(cells[2]);
        game.Restart();

        game.Open("UIProfile");
        Assert.Equal(3, game.Player.avatar);
        game.Click("Change");
        // Gathered again, since the cells found earlier belong to the screen from before the
        // restart.
        cells = [.. game.Screen<UIProfile>().AllInChildren<UIItemAvt>()];
        // Comparing the whole list with [3] fails both when the mark is missing and when a second
        // cell has it.
        Assert.Equal([3], cells.Where(cell => cell.Node.Find("Highlight")!.ActiveSelf).Select(cell => cell.curAvt.id));
    }

    // The chooser's race is the career's, so that its win opens the career's next level, but the profile keeps the
    // level it had: the mode's highest open level was never raced.
    [Fact]
    public void A_race_from_the_career_chooser_is_the_careers_and_saves_no_level_but_the_one_raced()
    {
        game.ReachMenu();
        var career = Data.GetMode(MODE_TYPE.CAREER)!.levels;
        career.Take(3).ToList().ForEach(level => level.Unlock = true);
        (game.Player.currentMode, game.Player.currentLevel) = ((int)MODE_TYPE.TIME_TRIAL, 1);
        game.Open("UISelectCareer");
        game.Click("mission 2");
        game.Click("btnRace");
        game.Until(() => game.Race.IsRunning);
        Assert.Equal(career[1], game.Race.level);
        game.Ride();
        game.Until<WinMissionUI>();
        Assert.True(career[1].Compeleted);

        game.Restart();
        game.ReachMenu();
        Assert.Equal(((int)MODE_TYPE.CAREER, 1), (game.Player.currentMode, game.Player.currentLevel));
        // Level 3 was open but not raced, so its save must not be marked as completed.
        Assert.Equal((true, false), (Data.GetLvCareerSave(2)!.Completed, Data.GetLvCareerSave(3)!.Completed));
    }

    [Fact]
    public void The_tutorial_leads_into_a_race_and_then_lets_clicks_through()
    {
        game.Open("UITutorial");
        game.Click("Let's go");
        game.Until<UISelectCareer>();
        UITutorial.Instance.ShowTut(Tutorial.RaceSelectCareer);
        game.Click("Race");
        game.Until(() => game.Race.IsRunning);
        // The pause button responds only if the tutorial has stopped holding back clicks by the
        // time the race runs.
        game.Click("BtnPause");
        game.Until<PausedUI>();
    }

    [Fact]
    public void A_glove_costs_its_price_in_cash_to_the_last_coin()
    {
        game.Open("UIGarage");
        game.Click("Garage");
        game.Click("Glove");
        var glove = Data.GetGlove(2)!;
        // One coin short must bring up the offer of more cash. The exact price, set below, must
        // pass and leave 0, so the comparison has to include equality.
        game.Player.currentCash = glove.Price - 1;
        game.Click($"2/{Data.GetGloveList.Count}");
        game.Click("btnBuy");
        game.Expect("enough \n to buy the glove, \n do you");
        game.Click("No");

        game.Player.currentCash = glove.Price;
        game.Click("btnBuy");
        Assert.Equal((0, 2), (game.Player.currentCash, game.Player.currentGlove));
        // Buying leaves the garage on the gloves rather than sending it back to another tab.
        Assert.Equal(CUSTOM_STATE.Glove, game.Screen<UIGarage>().Require<UIGarageLogic>().cusState);
    }

    [Fact]
    public void The_shop_shows_its_table_in_order_and_writes_no_prices()
    {
        game.Open("UIShop-bundles");
        var rows = Data.shopData.listItems;

        // The remove-ads row is not a bundle, so it goes by its amounts and not by its name.
        Assert.False(game.Shows(rows[8].Name));
        // The range's end is exclusive: rows 9, 10 and 11 are checked.
        Assert.All(rows[9..12], row => Assert.True(game.Shows(row.Name)));
        Assert.DoesNotContain(game.Texts, text => text.Contains('$'));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_career_card_always_gives_the_power_that_its_level_asks(int beyondTheBike, bool warns)
    {
        game.ReachMenu();
        var bike = Data.CurrentBike;
        float power = UIBikeFactor.PowerOf(stat => UpgradeBikeManager.Instance.CurBikeFactor(bike, stat));
        Data.CurrentMode = (int)MODE_TYPE.CAREER;
        // For a power of 53.4 the two rows ask for 53, which the bike meets, and 54, which it does
        // not, so the warning is tried right at its limit.
        int needed = (int)MathF.Floor(power) + beyondTheBike;
        // Every level gets the same need, so it does not matter which card the screen shows first.
        Data.CurrentModeModel!.levels.ForEach(level => level.PowerNeeded = needed);
        game.Open("UISelectCareer");

        game.Expect($"power recommended: {needed}");
        Assert.Equal(warns, game.Shows("Needs more power"));
    }

    [Fact]
    public void A_time_of_day_shows_its_extra_reward_only_when_it_pays_one()
    {
        game.ReachMenu();
        var times = Data.GetTimeList(1)!;
        (times[0].ExtraPercent, times[1].ExtraPercent) = (0, 20);
        game.Open("UISelectEndless");
        // "+20%" does not contain "+0%", so the two checks cannot be mistaken for each other.
        Assert.True(game.Shows("+20%"));
        Assert.False(game.Shows("+0%"));
    }
}
