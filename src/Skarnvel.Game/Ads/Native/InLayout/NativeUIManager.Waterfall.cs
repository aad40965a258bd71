/*
 * Loads the slot's ad by trying the ids in tiers one at a time. Request starts a load for
 * CurrentRequestOrder, and the answer is queued for the main thread, where OnLoaded keeps the ad
 * and OnLoadFailed moves to the next tier. When the last tier fails, WaitingWhenRequestFail is
 * set, and CountFailureWait requests again once its timer is full. Request starts no load while
 * that flag or Requesting is set, so both have to be cleared before a retry.
 */
using Skarnvel.Services.Ads;
using Skarnvel.Services.Ads.Native;
using Verrow;
using ZR_Library.Common;

namespace ZR_Library.NET.Native_custom;

// Loading: the price tiers from the dearest down, then a pause, then from the top again.
public sealed partial class NativeUIManager
{
    private const float FailureWaitSeconds = 10;
    private const string Format = "NATIVE";
    private const string Source = "Admob";

    /// <summary>The units to try, in order; the last is always the all-price one.</summary>
    private string[] tiers = [""];

    private double native_StartLoadTime;

    public bool Requesting { get; private set; }

    /// <summary>The tier of the current or next request.</summary>
    public int CurrentRequestOrder { get; private set; }

    public string CurrentId { get; private set; } = "";

    public bool WaitingWhenRequestFail { get; private set; }

    public float WatingWhenRequestFailTimer { get; private set; }

    private static AdEventHub Hub => ZR_Event.AdmobMediation.NativeAdvance;

    /// <summary>
    /// Seconds since the request began, as whole milliseconds: a start at 10.0 and an answer at
    /// 12.5 give 2500.
    /// </summary>
    private int LoadTimeMs => (int)((Time.UnscaledNow - native_StartLoadTime) * TimeSpan.MillisecondsPerSecond);

    private void Request()
    {
        if (!_isAble)
        {
            return;
        }

        // Called before the check below, so the old ad is given up even when no new load starts.
        DestroyNativeAd();
        if (Requesting || WaitingWhenRequestFail)
        {
            return;
        }

        native_StartLoadTime = Time.UnscaledNow;
        Requesting = true;
        // The callbacks capture this local id, so a report names the unit that was asked for even
        // if CurrentId has changed since.
        string id = CurrentId = tiers[CurrentRequestOrder];
        Say($"Start request: {id}");
        Platform.NativeAds.Load(
            id,
            ad => MainThreadDispatcher.EnqueueCallback(() => OnLoaded(id, ad)),
            error => MainThreadDispatcher.EnqueueCallback(() => OnLoadFailed(id, error)));
        Hub.OnAdRequest?.Invoke(id);
    }

    private void OnLoaded(string id, INativeAd ad)
    {
        Say($"Loaded: {id}");
        (Requesting, CurrentRequestOrder, _nativeAd) = (false, 0, ad);
        ad.Paid += value => MainThreadDispatcher.EnqueueCallback(() => OnPaid(id, value));
        Hub.OnAdLoaded?.Invoke(id, ad.Response);
        FirebaseEvent.LogEventAdRequest(Format, AdjustConst.admob_sdk, "", id, isLoad: true, LoadTimeMs);
        // The slot can be destroyed while its load is under way; the load is still reported, then
        // the ad is released.
        if (IsDestroyed)
        {
            ad.Destroy();
        }
    }

    private void OnLoadFailed(string id, AdError error)
    {
        Hub.OnAdLoadFailed?.Invoke(id, error);
        Say($"Load fail id: {id} with Error: {error}");
        Requesting = false;
        FirebaseEvent.LogEventAdRequest(Format, AdjustConst.admob_sdk, Source, id, isLoad: false, LoadTimeMs);
        if (_callFinish || WaitingWhenRequestFail || IsDestroyed)
        {
            return;
        }

        // With three tiers, the first two failures raise the order to 1 and 2 and request again at
        // once; the third raises it to 3 and falls through to the pause.
        if (++CurrentRequestOrder < tiers.Length)
        {
            Request();
            return;
        }

        ResetState();
        Say($"Delay reload {FailureWaitSeconds}s");
        // Has to follow ResetState, which clears this flag.
        WaitingWhenRequestFail = true;
    }

    private void OnPaid(string id, AdValue value)
    {
        FirebaseEvent.LogEventAdImpression(
            Format, AdjustConst.admob_sdk, Source, id, Pos, isShow: true, value.Amount, value.CurrencyCode);
        Say($"Paid Event: {value.Amount}$");
        Hub.OnAdPaid?.Invoke(id, value);
    }

    /// <summary>
    /// Adds up frame times, so the wait ends on the first call that reaches the limit. The flag is
    /// cleared before Request, which would otherwise return without loading.
    /// </summary>
    private void CountFailureWait()
    {
        WatingWhenRequestFailTimer += Time.Delta;
        if (WatingWhenRequestFailTimer >= FailureWaitSeconds)
        {
            (WaitingWhenRequestFail, WatingWhenRequestFailTimer) = (false, 0);
            Request();
        }
    }

    private void ResetState()
    {
        (CurrentId, CurrentRequestOrder) = (tiers[^1], 0);
        (RefreshFlag, RefreshTimer) = (false, 0);
        (WaitingWhenRequestFail, WatingWhenRequestFailTimer) = (false, 0);
    }
}
