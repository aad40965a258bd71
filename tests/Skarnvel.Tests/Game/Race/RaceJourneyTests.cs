/*
 * Plays whole journeys through a booted game as a player would, with keys, clicks and adverts:
 * from the first ride to its pay, through crashes, revives, pauses and a lost focus, and back to
 * the garage. Each test has its own GameDriver, since xUnit creates the class anew for each case
 * and disposes of it afterwards. CrashInCareer gives several tests their starting point, a crash
 * with the revive offer open. Many checks follow a wait, so that a second ending or a late event
 * would have had time to show.
 */
using Skarnvel.Art.Theme;
using Skarnvel.Tests.Engine;

namespace Skarnvel.Tests.Game.Race;

public sealed class RaceJourneyTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_new_player_rides_level_1_to_its_result_and_is_paid_once(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        game.AnswerAge();
        int cash = game.Player.currentCash;
        game.Ride();
        game.Until<LevelUpUI>();

        // Past the result's own half-second hold on Next, so that only the level-up can be keeping it disabled.
        game.Wait(0.6f);
        Assert.Contains("BtnNext (disabled)", game.Dump());

        game.Tap(Key.Enter);
        game.DismissLevelUp();
        game.Expect("COMPLETED!");
        // Read before the advert, so that it is the single reward, which the expected sum then
        // counts twice.
        int earned = LevelRewardCalculator.Instance.cashTotal;
        game.Click("BtnX2");
        game.WatchAd();
        Assert.Contains("BtnX2 (disabled)", game.Dump());
        game.Click("BtnNext");
        game.Until<UILoading>();

        int forTheLevel = ExpPlayerManager.Instance.expData.ListExpLv[1].ListReward[0].Value;
        // After the restart the figures come from what was saved, not from the memory of the
        // running game.
        game.Restart();
        game.Until(() => DataManager.LoadedPlayer is not null);
        Assert.Equal(
            (cash + 2 * earned + forTheLevel, 2, 19),
            (game.Player.currentCash, game.Player.playerExpLv, game.Player.age));
    }

    [Fact]
    public void The_unanswered_question_starts_the_career_whatever_mode_was_raced_last()
    {
        game.Until<UISelectAge>();
        // Changed while the question is still open; the race then starts without an answer, and
        // must ignore this mode.
        game.Player.currentMode = (int)MODE_TYPE.ENDLESS;
        game.Until(() => game.Race.IsRunning);
        Assert.Equal((MODE_TYPE.CAREER, 1, false), (game.Race.level.Mode, game.Race.level.ID, game.Player.chooseAge));
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(true, 60)]
    [InlineData(true, 144)]
    [InlineData(false, 60)]
    public void A_video_begun_with_a_second_left_revives_only_if_it_is_watched(bool toTheEnd, int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        CrashInCareer();
        game.Until(() => game.Screen<SecondChangeUI>().SecondsLeft <= 1, 5, "the revive's last second");
        game.Click("BtnRevive");
        game.WatchAd(toTheEnd);
        // Waits for either outcome, so that a wrong one is caught by the check below and not by a
        // timeout.
        game.Until(() => game.Race.IsRunning || game.IsOpen<WinMissionUI>());

        Assert.Equal(toTheEnd, game.Race.IsRunning);
        if (toTheEnd)
        {
            // A revive leaves 15 seconds on the clock, and the music must be back at the player's
            // own setting after the video.
            Assert.Equal(15, game.Score.timeLeft, 0.1);
            Assert.Equal(game.Player.music, MusicManager.Instance.music.Volume, 0.01);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_throttle_held_through_a_crash_and_its_revive_rides_on_after_the_countdown(bool byEnter)
    {
        game.JumpToRace(new() { Level = 2 });
        // Well above speedCrash, so that steering off with D ends in a crash.
        game.Ride(until: () => game.Bike.currentSpeed > IngameCalculator.speedCrash + 10);
        game.SetKey(Key.W, true);
        game.SetKey(Key.D, true);
        game.Until(() => game.Bike.carStatus == CarStatus.CRASHED);
        game.SetKey(Key.D, false);
        game.Until<SecondChangeUI>();
        // The offer's count must be seen to run before it is accepted.
        game.Until(() => game.Screen<SecondChangeUI>().SecondsLeft < 5, 1, "the revive's count-down to run");
        if (byEnter)
        {
            game.Tap(Key.Enter);
        }
        else
        {
            game.Click("BtnRevive");
        }

        game.WatchAd();
        game.Until(() => game.Race.IsRunning);
        game.Wait(2);
        // W has been neither released nor pressed again since before the crash, so the input must
        // have outlived both the revive and the video.
        Assert.True(InputController.isGasPressed, "The held throttle was let go of by the revive.");
        Assert.InRange(game.Bike.currentSpeed, BikeController.baseSpeed + 10, float.MaxValue);
    }

    [Fact]
    public void A_throttle_let_go_of_with_the_click_that_closes_the_pause_ad_is_let_go_of_in_the_race()
    {
        // Turns the pause advert on, with no time to wait for it, before the game starts. Single
        // throws unless exactly one placement has this name.
        game.RestartWithRemote(texts =>
        {
            var pause = texts["ads_config"]!["interstitial"]!["posInfos"]!.AsArray()
                .Single(placement => (string?)placement!["pos"] == "gameplay_pause")!;
            (pause["isShow"], pause["timeShow"]) = (true, 0);
        });
        game.JumpToRace(new() { Level = 2, Density = 0 });
        game.SetKey(Key.W, true);
        game.Until(() => game.Bike.currentSpeed > 60);
        game.Tap(Key.Escape);
        game.Until(() => game.World.IsSuspended, what: "the pause ad");
        game.Wait(3);
        var close = game.FindControls("CloseAd").Single();
        game.Post(InputEvent.PointerMove(close.Widget.ScreenRect.Center), InputEvent.PointerDown);
        // The release of W is posted together with the click's own release, so it arrives just as
        // the advert closes, when the race is not running to take it.
        game.Post(InputEvent.PointerUp, InputEvent.KeyUp(Key.W));
        game.Until<PausedUI>();
        float speed = game.Bike.currentSpeed;
        game.Click("btnResume");
        game.Until(() => game.Race.IsRunning);
        game.Wait(3);

        Assert.False(InputController.isGasPressed, "The throttle let go of as the ad closed is still held.");
        // With the throttle released the bike may only have kept or lost speed in the three
        // seconds since the pause.
        Assert.InRange(game.Bike.currentSpeed, 0, speed);
    }

    [Fact]
    public void A_declined_crash_fails_once_and_offers_a_retry_but_a_greyed_next()
    {
        CrashInCareer();
        // The place is kept rather than the button, so the second click lands there even if the
        // first has already begun to close the screen.
        var decline = game.FindControls("BtnNo").First().ScreenRect.Center;
        game.ClickAt(decline);
        game.ClickAt(decline);
        game.Until<WinMissionUI>();

        // Its Next is disabled while it comes in: it must stay so, and a second lose must have had time to land.
        game.Wait(6);

        game.Expect("FAILED!");
        Assert.Equal(1, game.Race.totalLose);
        Assert.Contains("BtnNext (disabled)", game.Dump());
        // Every colour drawn for Next must be a disabled one, while Replay needs just one that is
        // not.
        Assert.All(DrawnColours.Of(game.FindControls("BtnNext").Single()), color => Assert.True(color.IsIn(Kit.Disabled)));
        Assert.Contains(DrawnColours.Of(game.FindControls("BtnReplay").Single()), color => !color.IsIn(Kit.Disabled));
        // With Next disabled, Enter has to start the same level again, hence the ID of 2 below.
        game.Tap(Key.Enter);
        game.Until(() => game.Race.IsRunning);
        Assert.Equal(2, game.Race.level.ID);
    }

    [Fact]
    public void A_time_trial_runs_out_pays_and_starts_again_on_the_same_road()
    {
        game.JumpToRace(new(MODE_TYPE.TIME_TRIAL) { Map = MAP_TYPE.CITY, Time = MAP_TIME.NIGHT });
        // Cuts the clock down to three seconds, so that the trial ends by time and not by a crash.
        game.Score.timeLeft = 3;
        game.Until<SecondChangeUI>();
        game.Expect("Time is up");
        game.Until<WinUI>();
        game.DismissLevelUp();
        game.Click("BtnNext");
        game.Until(() => game.Race.IsRunning);
        // The scene's name carries both the city and the night, so it shows that the second run
        // kept the map and the time of day.
        Assert.Equal(("city_night", MODE_TYPE.TIME_TRIAL), (game.World.Scenes.Active.Name, game.Race.level.Mode));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Pause_works_only_while_the_race_runs_and_leaving_cancels_what_was_to_come(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        game.JumpToRace(new() { Level = 2 });
        game.Tap(Key.Escape);
        game.Until<PausedUI>();
        double pausedAt = game.Bike.GetPosition().Z;
        game.Tap(Key.Escape);

        // In the count before the race runs again, Escape must not pause it.
        game.Wait(1);
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        // The second Escape comes one second into the count. Half a second later the pause screen
        // must still be closed and the bike must not have moved.
        Assert.Equal((false, pausedAt), (game.IsOpen<PausedUI>(), game.Bike.GetPosition().Z));

        game.Until(() => game.Race.IsRunning);
        game.Click("BtnPause");
        game.Click("btnHome");

        // Long enough for the wheelie bar to have filled, had it gone on in the garage.
        game.Wait(12);
        Assert.Equal(GarageScene.Name, game.World.Scenes.Active.Name);
        Assert.True(game.Score.isLiftRefill, "The wheelie bar went on filling in the garage.");
        Assert.False(game.IsOpen<GameplayUI>() || game.IsOpen<PausedUI>());
    }

    [Fact]
    public void Losing_the_focus_in_a_race_brings_the_player_back_to_the_pause_screen()
    {
        game.JumpToRace(new() { Level = 2 });
        game.SetKey(Key.W, true);
        game.Wait(1);
        game.World.Suspend(Suspension.Background);
        game.Wait(1);
        game.World.Resume(Suspension.Background);
        game.Until<PausedUI>();
        double pausedAt = game.Bike.GetPosition().Z;
        game.Wait(1);
        Assert.True(game.IsOpen<PausedUI>());
        Assert.Equal((false, pausedAt), (game.Race.IsRunning, game.Bike.GetPosition().Z));

        game.Click("btnResume");
        game.Until(() => game.Race.IsRunning);
        // This time no frame is run between losing the focus and regaining it, and the race must
        // still end up paused.
        game.World.Suspend(Suspension.Background);
        game.World.Resume(Suspension.Background);
        game.Until<PausedUI>();
    }

    [Fact]
    public void A_race_scene_that_cannot_load_leads_back_to_the_garage()
    {
        game.SkipFirstRun();
        // Removed before the start, so that the route to the race fails on its way and has to find
        // its own way back.
        game.World.Scenes.Unregister("winter_night");
        game.Screen<SelectModeUI>().curretMode = MODE_TYPE.ENDLESS;
        RouteController.Instance.StartEndless(4, 3, isOneWay: false);
        game.Until(() => !RouteController.Instance.coroutineRuning);

        Assert.Equal(GarageScene.Name, game.World.Scenes.Active.Name);
        // A further race must still start, which shows that the failed one left nothing blocking
        // the route.
        game.JumpToRace();
    }

    [Fact]
    public void A_crash_shows_the_thrown_bike()
    {
        CrashInCareer();

        // A part counts only if its renderer is enabled and its node active, as either one alone
        // could leave it unseen.
        Assert.Contains(game.Bike.crashModel.AllInChildren<MeshRenderer>(), part => part.Enabled && part.Node.IsActive);
    }

    /// <summary>
    /// Returns with the bike crashed in level 2 and the revive offer open, its count already
    /// running, so callers must act before that runs out.
    /// </summary>
    private void CrashInCareer()
    {
        game.JumpToRace(new() { Level = 2 });
        game.Crash();
        game.Until<SecondChangeUI>();
    }
}
