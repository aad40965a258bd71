/*
 * Plays whole journeys through the mode, theme, campaign and level screens, pressing controls by
 * name or text as a player would. Each test starts from the menu, sets the player's level or
 * progress there if it needs to, and waits for a screen before it acts on it. The helpers at the
 * end cover the steps that journeys share: leaving a screen by Escape, pausing a race and winning
 * one. They act on the driver held in the field, so a test that makes its own driver for another
 * window size cannot use them.
 */
namespace Skarnvel.Tests.Game.Screens;

public sealed class SelectionJourneyTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MODE_TYPE.TIME_TRIAL, "DESERT", "desert_sunset")]
    [InlineData(MODE_TYPE.ENDLESS, "CITY", "city_night")]
    [InlineData(MODE_TYPE.RELAX, "WINTER", "winter_day")]
    public void A_mode_starts_from_the_menus_replays_leads_back_and_keeps_its_choices(
        MODE_TYPE mode, string theme, string scene)
    {
        // Level 4 opens RELAX, the last of the three modes to need it here; at level 3 its card is
        // still locked and shows LV4.
        game.ReachMenu(player => player.playerExpLv = 4);
        game.Click("btnRace");
        game.ChooseMode(mode);
        game.Click(theme);
        game.Click("TWO-WAY");
        // The density slider belongs to RELAX alone among these modes. It starts at 50%, and the
        // drag from its centre to its far corner brings it to 100%, the value looked for again at
        // the end.
        Assert.Equal(mode == MODE_TYPE.RELAX, game.Shows("50%"));
        if (mode == MODE_TYPE.RELAX)
        {
            var slider = game.FindControls("trafficDensity").First().ScreenRect;
            game.Drag(slider.Center, slider.Max);
            game.Expect("100%");
        }

        // The first pass starts the race from the theme screen, the second from the pause menu
        // that the first pass left open. The second pass also ends paused, which is where the
        // GARAGE button is then found.
        foreach (string button in new[] { "btnRace", "RESTART" })
        {
            game.Click(button);
            game.Until<UILoading>();
            PauseAtGo();
            var level = game.Score.LevelCal;
            Assert.Equal((scene, mode), (game.World.Scenes.Active.Name, level.Mode));
            // The button reads TWO-WAY, but the value it sets is TWO_LANE.
            Assert.Equal(ROAD_TYPE.TWO_LANE, game.Race.curEndLessLevel.RoadType);
        }

        game.Click("GARAGE");
        game.Until<MenuMainUI>();
        game.Click("btnRace");
        game.ChooseMode(mode);
        var screen = game.Until<SelectThemeUI>();
        // The theme is compared as text, because the test's cases name it by the text on its
        // button.
        Assert.Equal((theme, ROAD_TYPE.TWO_LANE), ($"{screen.curretTheme}", screen.curretWay));
        Assert.Equal(mode == MODE_TYPE.RELAX, game.Shows("100%"));
    }

    [Fact]
    public void The_career_leads_on_to_a_mode_that_has_just_opened_and_otherwise_to_the_next_level()
    {
        game.ReachMenu();
        game.Click("btnRace");
        game.ChooseMode(MODE_TYPE.CAREER);
        game.Expect($"LEVELS 1/{DataManager.Instance.GetMode(MODE_TYPE.CAREER)!.campaigns[0].levels.Count}");
        game.Until<SelectCampaignUI>();
        // DUST is on the screen but locked, so none of the controls found by that name may accept
        // a click.
        Assert.DoesNotContain(game.FindControls("DUST"), game.CanClick);
        game.Click("LIBERTY");
        game.Click("LEVEL 2");
        game.Expect("YOU NEED TO COMPLETE PREVIOUS LEVEL TO UNLOCK THIS ONE");
        // The refused click must leave the campaign's current level at 1, not just show the
        // message.
        Assert.Equal(1, DataManager.Instance.CurrentCampaign!.curLev);

        game.Click("LEVEL 1");
        WinAndGoOn();
        // The first win opens a mode, so the way on leads to the mode screen instead of the next
        // level. Level 1 is then won again: nothing new opens this time, and the level list comes
        // up with level 2 as the current one.
        game.ChooseMode(MODE_TYPE.CAREER);
        game.Until<SelectCampaignUI>();
        // Enter is pressed with no click before it, so a campaign must already have the focus when
        // the screen opens.
        game.Tap(Key.Enter);
        game.Until<SelectLevelCampaignUI>();
        game.Click("LEVEL 1");
        WinAndGoOn();
        Assert.Equal(2, game.Until<SelectLevelCampaignUI>().m_currentLevel);
        // One card for each level shows that the list was filled once, with none missing or
        // doubled on the return from a race.
        Assert.Equal(
            DataManager.Instance.CurrentCampaign!.levels.Count,
            game.Screen<SelectLevelCampaignUI>().AllInChildren<ItemSelectLevel>().Count());
        var music = MusicManager.Instance.music;
        Assert.True(music.IsPlaying && music.Clip == MusicManager.Instance.musicMain);

        // The last clicks show that the menu reached from here still has its top bar and answers
        // its buttons.
        game.Click("GARAGE");
        game.Until<UITop>();
        game.Click("btnCustomize");
    }

    // A shortened name reads as a word that the card cuts.
    [Fact]
    public void A_locked_campaign_names_the_one_to_finish_first_as_that_ones_own_card_does()
    {
        game.ReachMenu();
        game.Click("btnRace");
        game.ChooseMode(MODE_TYPE.CAREER);
        var cards = game.Until<SelectCampaignUI>().AllInChildren<ItemSelectCampaign>().ToList();
        // Pairs each card with the one before it, so the first card, which has none to wait for,
        // is checked only as a predecessor.
        foreach (var (before, card) in cards.Zip(cards.Skip(1)))
        {
            var texts = card.AllInChildren<Label>().Select(label => label.Text).ToList();
            string title = before.AllInChildren<Label>().First().Text;
            // The name comes right after the word FINISH. Without that word IndexOf gives -1, and
            // the card's own first text would be compared instead.
            Assert.Equal(title, texts[texts.IndexOf("FINISH") + 1]);
        }
    }

    [Fact]
    public void A_locked_mode_cannot_be_chosen_and_nothing_interrupts_a_choice()
    {
        game.ReachMenu(player => player.playerExpLv = 3);
        game.Click("btnRace");
        var locked = game.FocusMode(MODE_TYPE.RELAX);
        game.Click(locked);

        // Time for the locked mode to have been taken, had the click gone through.
        game.Wait(2);
        Assert.True(game.Shows("LV4") && game.Shows("LOCKED") && game.IsOpen<SelectModeUI>());

        game.Click(game.FocusMode(MODE_TYPE.TIME_TRIAL));
        // The place is read after the focus has moved, so the click lands where the locked card is
        // now. It and the Escape both come while the choice of TIME_TRIAL is being carried out,
        // and neither may change it.
        game.ClickAt(locked.Widget.ScreenRect.Center);
        game.Tap(Key.Escape);

        // Time for the Escape to have undone the choice, had it reached the mode screen.
        game.Wait(3);
        Assert.True(game.IsOpen<SelectThemeUI>() && !game.IsOpen<MenuMainUI>());
        Assert.Equal((int)MODE_TYPE.TIME_TRIAL, game.Player.currentMode);
    }

    [Theory]
    [InlineData("btnCustomize")]
    [InlineData("btnUpgrade")]
    public void Escape_leads_all_the_way_back_to_a_menu_that_works(string workshop)
    {
        game.ReachMenu(player => player.currentMode = (int)MODE_TYPE.FREE_RIDE);
        game.Click(workshop);
        game.UntilClosed<MenuMainUI>();
        // The race button is pressed from the workshop, not from the menu, yet the last Escape has
        // to end at the menu.
        game.Click("btnRace");
        game.ChooseMode(MODE_TYPE.CAREER);
        game.Click("LIBERTY");
        EscapeFrom<SelectLevelCampaignUI>();
        EscapeFrom<SelectCampaignUI>();
        EscapeFrom<SelectModeUI>();

        game.Until<MenuMainUI>();
        // Both must be false: dragging must not stay blocked, nor may the state stay on Upgrade
        // from the workshop visit.
        Assert.False(Rotation.Instance.isBlockDrag || Rotation.Instance.curCus == CUSTOM_STATE.Upgrade);
        game.Click("btnSettings");
        EscapeFrom<SettingsUI>();
        game.Click("btnRace");
        game.FocusMode(MODE_TYPE.ENDLESS);
    }

    // The name swings off one side of its card and back in from the other: as the card's edge cuts the picture, it cuts
    // the name, which is never drawn over the card's border or the next card.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_mode_cards_name_is_cut_at_the_cards_edge_all_through_its_swing(int width, int height)
    {
        // This local driver hides the field of the same name, so everything below, the local
        // functions included, runs in the window of the given size.
        using var game = new GameDriver(new() { ScreenSize = new(width, height) });
        game.ReachMenu(player => player.playerExpLv = 4);
        game.Click("btnRace");
        game.FocusMode(MODE_TYPE.CAREER);
        var card = game.FocusMode(MODE_TYPE.ENDLESS);
        var name = card.AllInChildren<Label>().Single(label => label.Text == "ENDLESS");
        bool wentOff = false;
        for (int frame = 0; frame < 80; frame++)
        {
            game.Step();
            var place = card.Widget.ScreenRect;
            // One pixel of slack on each side absorbs rounding. For a card from 100 to 300, a
            // letter from 290 to 310 has swung off; clipped at 300 it is seen from 290 to 300 and
            // passes, but unclipped it would fail.
            var within = new Rect(place.Min - Vector2.One, place.Max + Vector2.One);
            foreach (var (letter, clip) in LettersOf(name))
            {
                wentOff |= within.Intersect(letter) != letter;
                var seen = letter.Intersect(clip);
                Assert.True(seen.IsEmpty || within.Intersect(seen) == seen, $"A letter at {seen} leaves {place}");
            }
        }

        // Without this a name that never moved would pass the loop with nothing tested.
        Assert.True(wentOff, "The name never swung off its card");

        // The letters that the label adds to what is drawn, each with what it is cut to.
        List<(Rect Letter, Rect Clip)> LettersOf(Label label)
        {
            // Draws the UI twice, the second time with the label clear, and takes away each glyph
            // found in both. Remove drops one equal entry at a time, so a twin elsewhere does not
            // take the label's own letter with it. The colour is put back before returning, or the
            // next frame would find no letters.
            var all = Glyphs(game.World.UI.Draw());
            var color = label.Color;
            label.Color = Color.Clear;
            var without = Glyphs(game.World.UI.Draw());
            label.Color = color;
            foreach (var glyph in without)
            {
                all.Remove(glyph);
            }

            return all;
        }

        static List<(Rect, Rect)> Glyphs(UIDrawList list)
        {
            var glyphs = new List<(Rect, Rect)>();
            foreach (var batch in list.Batches)
            {
                for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                {
                    // Each quad owns four vertices in a row: a batch with FirstQuad 3 and
                    // QuadCount 2 covers vertices 12 to 19.
                    var corners = list.Vertices.Slice(quad * 4, 4);
                    if (corners[0].Edge > 0)
                    {
                        var (min, max) = (corners[0].Position, corners[0].Position);
                        foreach (var corner in corners)
                        {
                            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
                        }

                        glyphs.Add((new Rect(min, max), batch.Clip));
                    }
                }
            }

            return glyphs;
        }
    }

    // Back from a campaign's levels, the chosen mode's card takes the focus again: its name swings off and comes back,
    // and then stays on the card, whether the player goes back at once or takes a look at each screen first.
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 0)]
    [InlineData(1280, 960, 0)]
    [InlineData(1280, 720, 1.5f)]
    [InlineData(1280, 960, 1.5f)]
    public void The_chosen_modes_card_keeps_its_name_after_going_back_from_a_campaign(
        int width, int height, float lookSeconds)
    {
        using var game = new GameDriver(new() { ScreenSize = new(width, height) });
        game.ReachMenu();
        game.Click("btnRace");
        game.ChooseMode(MODE_TYPE.CAREER);
        game.Click("LIBERTY");
        foreach (string screen in new[] { nameof(SelectLevelCampaignUI), nameof(SelectCampaignUI) })
        {
            game.Until(() => game.IsOpen(screen), what: screen);
            // With zero seconds the Escape follows as soon as the screen is open; with 1.5 the
            // screen has time to settle first.
            game.Wait(lookSeconds);
            game.Tap(Key.Escape);
        }

        var card = game.FocusMode(MODE_TYPE.CAREER);
        var name = card.AllInChildren<Label>().Single(label => label.Text == "CAREER");
        // The order matters: the name must first be seen to leave and then to return, or the
        // checks below could pass before the swing has begun. They then sample it twelve times,
        // from 0.25 to 3 seconds.
        game.Until(() => !OnCard(), what: "the name to swing off");
        game.Until(() => OnCard(), what: "the name to come back");
        for (float seconds = 0; seconds < 3; seconds += 0.25f)
        {
            game.Wait(0.25f);
            Assert.True(OnCard() && game.Shows("CAREER"), $"{seconds + 0.25f} s after its swing, the name is gone");
        }

        bool OnCard()
        {
            // Brings the layout up to date first, so that both rectangles belong to the same
            // moment.
            game.World.UI.UpdateLayout();
            var (place, seen) = (card.Widget.ScreenRect, name.Widget.ScreenRect);
            return name.Node.IsActive && place.Intersect(seen) == seen;
        }
    }

    // The row opens at the furthest level that is open; the chosen one, which may lie before it, is still whole and
    // none of its words fade.
    [Theory]
    [InlineData(1024, 768, 1, 2)]
    [InlineData(1280, 720, 1, 2)]
    [InlineData(1280, 720, 3, 10)]
    [InlineData(2560, 1080, 9, 10)]
    public void A_level_row_opens_with_its_chosen_level_whole_in_view(int width, int height, int chosen, int open)
    {
        using var game = new GameDriver(new() { ScreenSize = new(width, height) });
        game.ReachMenu();
        var campaign = DataManager.Instance.GetMode(MODE_TYPE.CAREER)!.campaigns[0];
        // Progress is set on the loaded data before the level screen opens, since the row takes
        // its opening position from it. In the case 3, 10 the row opens toward level 10 while
        // level 3 must still be whole.
        campaign.levels.Take(open).ToList().ForEach(level => level.Unlock = true);
        campaign.curLev = chosen;
        game.Click("btnRace");
        game.ChooseMode(MODE_TYPE.CAREER);
        game.Click("LIBERTY");
        var screen = game.Until<SelectLevelCampaignUI>();
        game.Wait(1);

        var row = screen.AllInChildren<ScrollView>().Single();
        var card = screen.AllInChildren<ItemSelectLevel>().Single(card => card.getData().ID == chosen);
        var (view, seen) = (row.Widget.ScreenRect, card.Widget.ScreenRect);
        Assert.True(view.Intersect(seen) == seen, $"LEVEL {chosen} at {seen} is cut by the row at {view}");
        // A label without a group of its own has nothing on it to fade, so it counts as fully
        // opaque.
        Assert.All(card.AllInChildren<Label>(), label => Assert.Equal(1, label.Get<WidgetGroup>()?.Alpha ?? 1));
    }

    [Fact]
    public void The_top_bar_leaves_even_when_the_shop_has_only_just_closed()
    {
        game.ReachMenu();
        game.Click("btnUpgrade");
        game.Until<UpgradeUI>();
        game.Click("btnShop2");
        EscapeFrom<ShopUI>();
        // Enter comes with no wait after the shop has closed, while the top bar may still be busy
        // with that change.
        game.Tap(Key.Enter);
        game.Until<SelectModeUI>();
        game.UntilClosed<UITop>();
    }

    /// <summary>
    /// Waits for the screen before the key and for its close after it, so that calls in a row each
    /// take one step back and no Escape reaches the wrong screen.
    /// </summary>
    private void EscapeFrom<T>()
        where T : PopupBase
    {
        game.Until<T>();
        game.Tap(Key.Escape);
        game.UntilClosed<T>();
    }

    /// <summary>
    /// Needs a race that is loading or running. It waits for the start before pressing Escape and
    /// leaves the pause menu open for the caller.
    /// </summary>
    private void PauseAtGo()
    {
        game.Until(() => game.Race.IsRunning);
        game.Tap(Key.Escape);
        game.Until<PausedUI>();
    }

    /// <summary>
    /// Needs a level that has been started. It ends on the click that leads on, so the caller must
    /// wait for whichever screen comes next.
    /// </summary>
    private void WinAndGoOn()
    {
        game.Ride();
        game.Until<WinMissionUI>();

        // A level-up opens with the result and holds its buttons; without one, Next comes after its short hold.
        game.Until(
            () => game.IsOpen<LevelUpUI>() || game.FindControls("BtnNext").Any(game.CanClick),
            3,
            "a level-up or the result's Next");
        game.DismissLevelUp();
        game.Click("BtnNext");

        // The way on asks for its interstitial in the click itself and never waits for one, so an ad that is
        // coming covers the game already.
        if (game.World.IsSuspended)
        {
            game.WatchAd();
        }
    }
}
