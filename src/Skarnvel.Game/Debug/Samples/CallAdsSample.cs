/*
 * Drives the native full-screen ads without going through AdsManager, to see which callbacks
 * arrive. OnStart initialises both the native plugin and the platform's ads service. Each load
 * method then creates an ad, has Logged attach the log handlers, and only after that starts
 * loading. The two fields keep the latest ad of each kind for the matching show method.
 */
using Skarnvel.Services.Ads;
using Verrow;

/// <summary>Tries the native-ads plugin by itself: two full-screen ads, with every callback logged.</summary>
public sealed class CallAdsSample : Component
{
    /// <summary>
    /// Handed to the ads service in OnStart as the only entry in the request configuration's device
    /// list.
    /// </summary>
    private const string TestDeviceId = "5C3BC643E69E1E8A2F870492F31A06A5";
    private const string PlainUnit = "skarnvel-sample-1000000000000001/1000000001";
    private const string EndCardUnit = "skarnvel-sample-1000000000000001/1000000002";
    private const int AdSeconds = 5;
    private const int EndCardSeconds = 5;

    /// <summary>
    /// Null until LoadNativeAds has run, and also if creation gives null. A later load replaces the
    /// ad, so showing concerns the newest one.
    /// </summary>
    private NativeAdFullScreen? nativeAdWithOutEndCard;
    private NativeAdFullScreen? nativeAdWithEndCard;

    /// <summary>
    /// The callback logs with or without an error; without one, the text after the colon is empty.
    /// </summary>
    public static void ShowAdInSpector() =>
        Platform.Ads.OpenInspector(error => Log.Info($"Admob opened error: {error?.Message}"));

    public void LoadNativeAds()
    {
        Log.Info("Start load native ads with out end card!");
        // The handlers go on before the load starts, so that even an early result is logged.
        nativeAdWithOutEndCard = Logged(NativeAdManager.CreateNativeAdFullScreenWithOutEndCard(PlainUnit, AdSeconds));
        nativeAdWithOutEndCard?.LoadNativeAds();
    }

    public void LoadEndCardNativeAds()
    {
        Log.Info("Start load native ads with end card!");
        nativeAdWithEndCard = Logged(
            NativeAdManager.CreateNativeAdFullScreenWithEndCard(EndCardUnit, EndCardUnit, AdSeconds, EndCardSeconds));
        // Set before either load begins. The main ad and its end card are then loaded by separate
        // calls, both from the same unit.
        nativeAdWithEndCard?.SetShowingFakeNextView(true);
        nativeAdWithEndCard?.LoadNativeAds();
        nativeAdWithEndCard?.LoadNativeAdsEndCard();
    }

    /// <summary>
    /// A press before the first load finds null and does nothing.
    /// </summary>
    public void ShowNativeAds() => nativeAdWithOutEndCard?.ShowNativeAds();

    public void ShowNativeAdsWithEndCard() => nativeAdWithEndCard?.ShowNativeAds();

    protected override void OnStart()
    {
        Log.Info("Start initialize sdk!");
        NativeAdManager.InitializeSdk();
        // The configuration is set ahead of Initialize, so the test device is already registered
        // when the service starts.
        Platform.Ads.SetRequestConfiguration(new RequestConfiguration([TestDeviceId]));
        Platform.Ads.Initialize(_ => Log.Info("Admob initialized!"));
    }

    /// <summary>
    /// Passes null straight through, so callers can wrap the creation call and keep using the
    /// null-conditional operator.
    /// </summary>
    private static NativeAdFullScreen? Logged(NativeAdFullScreen? ad)
    {
        LogEvents(ad?.NativeAdAdCallback);
        LogEvents(ad?.NativeAdEndCardAdCallback);
        ad?.AdCloseProxy.OnAdClosedEvent += () => Log.Info("OnAdClosedEvent");
        return ad;
    }

    /// <summary>
    /// Accepts null, so an ad without one of the two callback proxies needs no special case. Main
    /// ad and end card write the same texts, so the log alone does not tell which one spoke.
    /// </summary>
    private static void LogEvents(AdCallbackProxy? unit)
    {
        if (unit is null)
        {
            return;
        }

        unit.OnAdLoadedEvent += _ => Log.Info("OnAdLoadedEvent");
        unit.OnPaidAdImpressionEvent += info => Log.Info($"OnPaidAdImpressionEvent: adUnit:{info.adUnit}"
            + $" | mediationAdapterName:{info.mediationAdapterName} | adValue:{info.adValue}");
        unit.OnAdFailedToLoadEvent += (_, message) => Log.Info($"OnAdFailedToLoadEvent: {message}");
        unit.OnAdClickedEvent += _ => Log.Info("OnAdsClicked");
        // The logged name differs from the event's: a search for OnAdDisplayedEvent in the log
        // finds nothing.
        unit.OnAdDisplayedEvent += _ => Log.Info("OnAdImpressionEvent");
        unit.OnAdOpenedEvent += _ => Log.Info("OnAdOpenedEvent");
        unit.OnAdDisplayFailedEvent += (_, message) => Log.Info($"OnAdDisplayFailedEvent: {message}");
        unit.OnAdSwipeGestureClickedEvent += _ => Log.Info("OnAdSwipeGestureClickedEvent!");
    }
}
