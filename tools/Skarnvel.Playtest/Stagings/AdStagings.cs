/*
 * Stages advertisements by switching on one format in the remote configuration, restarting the
 * game with it and then bringing the ad up. Full-screen formats go through Ad, which waits for
 * loading before it shows them. The banner needs only the menu, and the mrec needs a crash that
 * leads to the second-chance screen.
 */
using Skarnvel.Playtest.Driving;
using ZR_Library.NET;

namespace Skarnvel.Playtest.Stagings;

/// <summary>Each ad format that the advertising service draws.</summary>
internal sealed class AdStagings : IStagings
{
    public IEnumerable<Staging> Stagings =>
    [
        Ad("Interstitial", "interstitial", () => AdsManager.ShowInterstitial(BreakAdsInterstitial.Placement)),
        Ad("Rewarded", "rewarded", () => AdsManager.ShowRewardVideo("REVIVE", null)),
        Ad("AppOpen", "openApp", AdsManager.ShowLaunchAppOpen),
        new("Ad-Banner", game =>
        {
            SwitchOn(game, "banner");
            game.ReachMenu();
        }),
        new("Ad-Mrec", game =>
        {
            SwitchOn(game, "mrec");
            game.JumpToRace(new RaceOptions { Level = 2 });
            game.Crash();
            game.Until<SecondChangeUI>();
            game.Wait(1);
        }),
    ];

    private static Staging Ad(string name, string format, Action show) => new($"Ad-{name}", game =>
    {
        SwitchOn(game, format);
        game.UntilAdsLoaded();
        show();
        game.Wait(1.5f);
    });

    /// <summary>
    /// Must come first in a staging, because the restart would discard any screen already reached.
    /// </summary>
    private static void SwitchOn(GameDriver game, string format) =>
        game.RestartWithRemote(texts => texts["ads_config"]![format]!["isEnable"] = true);
}
