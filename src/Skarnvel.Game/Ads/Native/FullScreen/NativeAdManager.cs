/*
 * Creates full-screen native ads through the platform's plugin. InitializeSdk has to succeed
 * first: it fills the shared _nativeAdsManager, and while that is null both factory methods return
 * null. They differ only in the end-card arguments they give to Create, which makes new proxies,
 * passes them to the plugin and returns them with the ad.
 */
using Skarnvel.Services.Ads.Native;
using Verrow;

/// <summary>Starts the native-ads plugin and makes its ads. Until it has started there are none.</summary>
public static class NativeAdManager
{
    private static INativePlugin? _nativeAdsManager;

    public static void InitializeSdk()
    {
        // The field is set only after a successful start, so a failure leaves it as it was and a
        // later call can try again.
        if (!Platform.NativePlugin.Initialize())
        {
            Log.Error("Failed to initialize NativeAdsManager.");
            return;
        }

        _nativeAdsManager = Platform.NativePlugin;
        Log.Info("Native ads manager initialized!");
    }

    public static NativeAdFullScreen? CreateNativeAdFullScreenWithOutEndCard(string adUnitId, int timeLeft) =>
        Create(adUnitId, timeLeft, adUnitEndCard: null, timeLeftEndCard: 0);

    public static NativeAdFullScreen? CreateNativeAdFullScreenWithEndCard(
        string adUnitId, string adUnitEndCard, int timeLeft, int timeLeftEndCard) =>
        Create(adUnitId, timeLeft, adUnitEndCard, timeLeftEndCard);

    private static NativeAdFullScreen? Create(string adUnitId, int timeLeft, string? adUnitEndCard, int timeLeftEndCard)
    {
        if (_nativeAdsManager is null)
        {
            return null;
        }

        var close = new AdCloseProxy();
        var main = new AdCallbackProxy();
        // Both stay null without an end-card id, and the end-card time, 0 in that case, is then
        // not read.
        AdCallbackProxy? endCard = null;
        NativeUnit? endCardUnit = null;
        if (adUnitEndCard is not null)
        {
            endCard = new();
            endCardUnit = new(adUnitEndCard, endCard, timeLeftEndCard);
        }

        INativePluginAd ad = _nativeAdsManager.CreateFullScreen(new(adUnitId, main, timeLeft), endCardUnit, close);
        return new(ad, close, main, endCard);
    }
}
