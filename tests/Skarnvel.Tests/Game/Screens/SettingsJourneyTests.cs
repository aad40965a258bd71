/*
 * Follows settings, the player's name and the request for a rating from the screen where they are
 * changed to the place where they count. Several tests restart the game midway, so that what they
 * read afterwards must have come from the save and not from memory. Each case has its own driver,
 * made with the test class and disposed with it.
 */
using Skarnvel.Services;
using ZR_Library.IAR;

namespace Skarnvel.Tests.Game.Screens;

public sealed class SettingsJourneyTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Settings_take_effect_and_survive_a_restart()
    {
        game.ReachMenu();
        game.Click("btnSettings");
        game.Until<SettingsUI>();
        // Sensitivity is hidden until Tilt is chosen, so the steering has to be changed before the
        // slider can be clicked.
        Assert.False(game.Shows("Sensitivity") || game.Shows("RATE US"));
        game.Click("steeringDropdown");
        game.Click("Tilt");
        game.Click("SensitivitySlider");
        game.Click("btnMusic");
        game.Click("btnAudio");
        game.Click("BtnGraphic");
        game.Click("btnLow");
        // Checked before the restart, to show that quality and music change at once and not only
        // on the next start.
        Assert.Equal((Quality.Low, false), (game.World.Quality, MusicManager.Instance.music.IsPlaying));

        game.Restart();
        game.ReachMenu();
        Assert.Equal((Quality.Low, ControllMode.Tilt), (game.World.Quality, game.Player.driveType));
        Assert.Equal((0, 0), (game.Player.sound, game.Player.music));
        Assert.Equal(5, game.Player.sensitivity, tolerance: 0.02);
    }

    [Fact]
    public void Settings_in_a_race_change_its_steering_and_lead_back_to_the_pause()
    {
        game.JumpToRace();
        game.Tap(Key.Escape);
        game.Click("btnSetting");
        game.Click("steeringDropdown");
        game.Click("Tilt");
        game.Tap(Key.Escape);
        game.Until<PausedUI>();
        // The steering is read from the input controller, not from the player's data, because the
        // race under way must take it up. The race itself stays stopped until RESUME.
        Assert.Equal((false, ControllMode.Tilt), (game.Race.IsRunning, InputController.Instance.driveType));

        game.Click("RESUME");
        game.Until(() => game.Race.IsRunning);
    }

    [Fact]
    public void A_name_is_trimmed_and_kept_and_a_blank_one_refused()
    {
        // The name starts as a single space, so confirming it untouched is the blank case.
        game.ReachMenu(player => player.name = " ");
        game.Click("btnProfile");
        game.Click("confirmButton");

        // The click is answered at once: a name taken would have begun the screen's close already.
        Assert.True(game.IsOpen<InputNameUI>());

        game.Type("Ada Vale  ");
        game.Tap(Key.Enter);
        game.UntilClosed<InputNameUI>();
        game.Expect("Ada Vale");
        game.Restart();
        game.ReachMenu();
        Assert.Equal("Ada Vale", game.Player.name);
    }

    [Theory]
    [InlineData("\u200B\u200C\u200D\u2060", null)]
    [InlineData("\uFEFF \u00A0\u3000", null)]
    [InlineData("\u3164\u034F\u00AD", null)]
    [InlineData("\u200BLi\u200B", "Li")]
    [InlineData(" \u2060Zoë Quist\u200E ", "Zoë Quist")]
    public void Invisible_letters_do_not_make_a_name(string typed, string? kept)
    {
        // "Ada" has three letters, so End and three Backspaces empty the field; another starting
        // name needs another count.
        game.ReachMenu(player => player.name = "Ada");
        game.Click("btnProfile");
        game.Until<InputNameUI>();
        game.Tap(Key.End);
        for (int i = 0; i < 3; i++)
        {
            game.Tap(Key.Backspace);
        }

        game.Type(typed);
        game.Tap(Key.Enter);
        // A fixed wait, because a refused name leaves the screen open and there is no close to
        // wait for. A null in the case means refused, with "Ada" kept; otherwise the invisible
        // letters at the ends go and the space inside "Zoë Quist" stays.
        game.Wait(1);
        Assert.Equal(kept is null, game.IsOpen<InputNameUI>());
        Assert.Equal(kept ?? "Ada", game.Player.name);
    }

    [Theory]
    [InlineData(ServiceHealth.Working)]
    [InlineData(ServiceHealth.Failing)]
    public void The_menu_asks_once_for_a_rating_which_pays_once(ServiceHealth review)
    {
        game.ReachMenu(player => (player.showRate, player.currentCash) = (false, 0));
        ((StandIn)Platform.Review).Health = review;
        Log.Enabled = true;
        game.Until<RateUI>();
        game.Tap(Key.Enter);
        game.Tap(Key.Enter);
        game.Until<ReceiveUI>();
        game.Expect("x5000");
        // The store page is logged only when the review service fails; the reward is the same
        // either way.
        Assert.Equal(
            review == ServiceHealth.Failing,
            game.LogLines.Exists(line => line.EndsWith("/store/apps/details?id=com.verrow.skarnvel")));

        game.Restart();
        game.SkipFirstRun();
        // Cash began at 0, so 5000 after both presses and the restart means one payment; a second
        // would make it 10000.
        Assert.Equal((5000, true), (game.Player.currentCash, game.Player.showRate));
    }

    [Theory]
    [InlineData(ServiceHealth.Working, "Complete review!")]
    [InlineData(ServiceHealth.Failing, "RequestFailed")]
    public void The_library_logs_how_its_review_ended(ServiceHealth review, string outcome)
    {
        game.ReachMenu();
        ((StandIn)Platform.Review).Health = review;
        Log.Enabled = true;
        InAppReviewManager.ShowReview();
        // Waits for the line, since the review may end some frames after the call.
        game.Until(() => game.LogLines.Exists(line => line.EndsWith(outcome)));
    }
}
