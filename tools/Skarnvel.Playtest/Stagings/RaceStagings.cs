/*
 * Drives a booted game to the loading, first-run, riding and result screens. Each staging either
 * waits for a screen that the boot brings up or jumps into a race, then rides or crashes until the
 * wanted screen opens. WinFirstRace and CrashInCareer hold the shared openings, and later screens
 * carry on from where they stop. The short waits at the end choose the moment of the animation
 * that is shown.
 */
using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Stagings;

/// <summary>The screens from the start of the game to the result of a race.</summary>
internal sealed class RaceStagings : IStagings
{
    public IEnumerable<Staging> Stagings =>
    [
        Staging.Of<UILoading>(game =>
        {
            game.Until<UILoading>();
            game.Wait(0.1f);
        }),

        // Half way up from below the bottom edge, as every screen rises.
        new($"{nameof(UILoading)}-rising", game =>
        {
            // Catches the screen while it is still animating, so the wait below counts from the
            // start of the rise.
            game.Until(
                () => UIManager.PopupList.Exists(popup => popup is UILoading { isShow: true, animating: true }),
                what: "the loading screen to rise");
            game.Wait(0.12f);
        }),
        Staging.Of<UISelectAge>(game => game.Until<UISelectAge>()),
        Staging.Of<UILanguage>(game =>
        {
            game.Until(() => DataManager.LoadedPlayer is not null);
            // Cleared as soon as the player is loaded, so that the boot still stops at the
            // language screen.
            game.Player.chooseLang = false;
            game.Until<UILanguage>();
            game.Click("English");
            game.Wait(1);
        }),
        Staging.Of<GameplayUI>(game =>
        {
            game.JumpToRace(new(MODE_TYPE.TIME_TRIAL) { Road = ROAD_TYPE.TWO_LANE });
            // Stops once a combo of 2 or more stands after 11 seconds of play, with 25 seconds as
            // the limit.
            game.Ride(until: () => game.Score is { comboCount: >= 2, timePlayed: > 11 }, longestSeconds: 25);
            game.Wait(0.15f);
        }),
        new("GameplayUI-countdown", game =>
        {
            game.AnswerAge();
            game.Until<GameplayUI>();
            game.Wait(0.8f);
        }),
        Lesson("gas", "Open the throttle"),
        Lesson("speed", "Above 100"),
        Staging.Of<PausedUI>(game =>
        {
            game.JumpToRace();
            game.Ride(longestSeconds: 8);
            game.Tap(Key.Escape);
            game.Until<PausedUI>();
        }),
        Staging.Of<SecondChangeUI>(game =>
        {
            CrashInCareer(game);
            game.Wait(1.5f);
        }),
        Staging.Of<LevelUpUI>(WinFirstRace),
        new($"{nameof(LevelUpUI)}-several", game =>
        {
            // The player stays at level 2 but holds the experience at which level 3 begins, so the
            // race's own gain comes on top of a level already earned.
            game.JumpToRace();
            (game.Player.playerExpLv, game.Player.playerExp) = (2, ExpPlayerManager.Instance.GetLevel(3)!.BaseExp);
            game.Ride();
            game.Until<LevelUpUI>();
            game.Wait(1.6f);
        }),
        Staging.Of<UnlockBikeUI>(game =>
        {
            WinFirstRace(game);
            // Raised after the win and before Continue is clicked, to the level that the first
            // bike in the list needing more than level 1 asks for.
            game.Player.playerExpLv =
                DataManager.Instance.GetBikeList.First(bike => bike.UserLevelRequire > 1).UserLevelRequire;
            game.Click("BtnContinue");
            game.Until<UnlockBikeUI>();
        }),
        Staging.Of<WinMissionUI>(game =>
        {
            // The level-up screen opens first after this win, and has to be dismissed to uncover
            // the mission result.
            WinFirstRace(game);
            game.DismissLevelUp();
        }),
        new("WinMissionUI-failed", game =>
        {
            CrashInCareer(game);
            game.Click("BtnNo");
            game.Until<WinMissionUI>();
            game.Wait(1);
        }),
        Staging.Of<WinUI>(game =>
        {
            game.JumpToRace(new(MODE_TYPE.ENDLESS) { Map = MAP_TYPE.DESERT, Road = ROAD_TYPE.TWO_LANE });
            game.Ride(longestSeconds: 40);
            game.Crash();
            game.Until<WinUI>();
            game.Wait(1);
        }),
    ];

    private static Staging Lesson(string name, string text) => new($"GameplayUI-{name}", game =>
    {
        game.AnswerAge();
        game.Ride(until: () => game.Shows(text));
        game.Wait(0.5f);
    });

    /// <summary>
    /// Ends at the offer of a second chance; the failed mission goes on from there by declining it
    /// with BtnNo.
    /// </summary>
    private static void CrashInCareer(GameDriver game)
    {
        game.JumpToRace(new() { Level = 2 });
        game.Crash();
        game.Until<SecondChangeUI>();
    }

    private static void WinFirstRace(GameDriver game)
    {
        game.JumpToRace();
        game.Ride();
        game.Until<LevelUpUI>();
        game.Wait(1.6f);
    }
}
