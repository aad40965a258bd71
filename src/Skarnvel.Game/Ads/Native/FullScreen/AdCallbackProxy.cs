/*
 * Relays the native plugin's callbacks for one ad unit to events of its own. A handler runs
 * synchronously on the thread that made the call, so a subscriber that needs another thread has to
 * switch by itself, as FSNAControl.Listen does through Post. A callback that comes while its event
 * has no subscriber is dropped, not kept, so handlers belong on the proxy before the load starts.
 */
using Skarnvel.Services.Ads.Native;

/// <summary>Turns the native plugin's calls about one unit into events, on whichever thread they come.</summary>
public sealed class AdCallbackProxy : IAdCallbackListener
{
    public event Action<string>? OnAdLoadedEvent;

    public event Action<NativeAdsInfo>? OnPaidAdImpressionEvent;

    public event Action<string, string>? OnAdFailedToLoadEvent;

    public event Action<string>? OnAdClickedEvent;

    public event Action<string>? OnAdDisplayedEvent;

    public event Action<string>? OnAdOpenedEvent;

    public event Action<string, string>? OnAdDisplayFailedEvent;

    public event Action<string>? OnAdSwipeGestureClickedEvent;

    public void OnAdLoaded(string adUnit) => OnAdLoadedEvent?.Invoke(adUnit);

    /// <summary>
    /// Packs the five values unchanged into one NativeAdsInfo, so adValue is still in millionths
    /// when a handler gets it.
    /// </summary>
    public void OnPaidAdImpression(
        string adUnit, long adValue, string currencyCode, int precisionType, string mediationAdapterName) =>
        OnPaidAdImpressionEvent?.Invoke(new(adUnit, adValue, currencyCode, precisionType, mediationAdapterName));

    public void OnAdFailedToLoad(string adUnit, string error) => OnAdFailedToLoadEvent?.Invoke(adUnit, error);

    public void OnAdClicked(string adUnit) => OnAdClickedEvent?.Invoke(adUnit);

    public void OnAdDisplayed(string adUnit) => OnAdDisplayedEvent?.Invoke(adUnit);

    public void OnAdDisplayedFailed(string adUnit, string error) => OnAdDisplayFailedEvent?.Invoke(adUnit, error);

    public void OnAdOpened(string adUnit) => OnAdOpenedEvent?.Invoke(adUnit);

    public void OnAdSwipeGestureClicked(string adUnit) => OnAdSwipeGestureClickedEvent?.Invoke(adUnit);
}
