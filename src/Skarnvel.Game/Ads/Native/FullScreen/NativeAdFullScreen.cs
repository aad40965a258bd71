/*
 * Holds the plugin's ad object together with the close and callback proxies it was created with,
 * and forwards commands to it. NativeAdEndCardAdCallback is null for an ad made without an end
 * card, and FSNAControl.LoadAd loads an end card only when it is set.
 */
using Skarnvel.Services.Ads.Native;

/// <summary>One full-screen native ad of the plugin, with the listeners that hear of it.</summary>
public sealed record NativeAdFullScreen(
    INativePluginAd NativeAdFullScreenObject,
    AdCloseProxy AdCloseProxy,
    AdCallbackProxy NativeAdAdCallback,
    AdCallbackProxy? NativeAdEndCardAdCallback)
{
    public void LoadNativeAds() => NativeAdFullScreenObject.Load();

    public void LoadNativeAdsEndCard() => NativeAdFullScreenObject.LoadEndCard();

    public void ShowNativeAds() => NativeAdFullScreenObject.Show();

    public void CloseNative() => NativeAdFullScreenObject.Close();

    public void SetIsUsingEndCardNativeAds(bool isUsing) => NativeAdFullScreenObject.UsesEndCard = isUsing;

    public void SetShowingFakeNextView(bool isShowing) => NativeAdFullScreenObject.ShowsNextButton = isShowing;
}
