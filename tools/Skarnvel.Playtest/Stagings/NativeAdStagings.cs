/*
 * Reaches the native ads by different routes: a restart with the format switched on in the remote
 * config, an interstitial asked of the mediation, and a flag on the route controller for the older
 * panel.
 */
using Skarnvel.Playtest.Driving;
using ZR_Library.NET;

namespace Skarnvel.Playtest.Stagings;

/// <summary>The native ad formats, and the older layer's panel, which draws nothing while it holds no ad.</summary>
internal sealed class NativeAdStagings : IStagings
{
    public IEnumerable<Staging> Stagings =>
    [
        new("Ad-Native", game =>
        {
            game.RestartWithRemote(texts => texts["ads_config"]!["native"]!["isEnable"] = true);
            game.Wait(2);
        }),
        new("Ad-NativeFullScreen", OpenFullScreen),
        new("Ad-NativeEndCard", game =>
        {
            OpenFullScreen(game);
            game.Click("CloseAd");
            game.Wait(2.5f);
        }),
        Staging.Of<AdmobNativeUI>(game =>
        {
            game.ReachMenu();
            RouteController.Instance.ShowNativeBanner = true;
            game.Step();
        }),
    ];

    /// <summary>
    /// Waits for loaded ads before asking for one; the end card staging continues from here by
    /// closing it.
    /// </summary>
    private static void OpenFullScreen(GameDriver game)
    {
        game.UntilAdsLoaded();
        AndroidMediation.Ins!.ShowInterstitial("gameplay_crash");
        game.Wait(1.3f);
    }
}
