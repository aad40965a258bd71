/*
 * Ties a full-screen ad's callbacks to the group's state, the event hub, analytics and the log.
 * LoadAd calls Listen for the main unit's proxy and, where there is one, for the end card's, each
 * time before that unit's load begins. The posted handlers look up the unit's state with StateOf;
 * for an ad replaced in the meantime it gives null, so a late load or failure report still reaches
 * the hub but changes no state. A failed load leads to a delayed reload, while a close, or a
 * failed show of the main unit, can reload at once.
 */
using Skarnvel.Services.Ads;
using ZR_Library.Common;
using Hub = ZR_Library.NET.AndroidMediationEvent.FullScreenNative;

namespace ZR_Library.NET;

public sealed partial class AndroidMediation
{
    // What the plugin reports. It may call from any thread, so all the work is posted to the main one.
    public sealed partial class FSNAControl
    {
        private static void Post(Action work) => MainThreadDispatcher.EnqueueCallback(work);

        private static void Announce(Action<string>? channel, string line, string unit)
        {
            channel?.Invoke(unit);
            Say(line + unit);
        }

        private static void OnPaid(NativeAdsInfo paid)
        {
            float value = new AdValue(paid.adValue, paid.currencyCode).Amount;
            FirebaseEvent.LogEventAdImpression(
                "NATIVE_ANDROID", AdjustConst.admob_sdk, paid.mediationAdapterName, paid.adUnit,
                AdsManager.LastInterstitialPos, isShow: true, value, paid.currencyCode);
            Hub.OnAdPaid?.Invoke(paid.adUnit, paid);
            Say($"Revenue Paid: {value}");
        }

        private void Listen(NativeAdFullScreen ad, AdCallbackProxy proxy)
        {
            // StateOf runs inside the posted work, so the ad is compared with the one that is
            // current when the work runs, not when the plugin called.
            proxy.OnAdLoadedEvent += unit => Post(() => OnLoaded(StateOf(ad, unit), unit));
            proxy.OnAdFailedToLoadEvent += (unit, error) => Post(() => OnLoadFailed(StateOf(ad, unit), unit, error));
            proxy.OnAdDisplayedEvent += unit => Post(() => OnDisplayed(unit));
            proxy.OnAdDisplayFailedEvent += (unit, error) => Post(() => OnShowFailed(StateOf(ad, unit), unit, error));
            proxy.OnAdOpenedEvent += unit => Post(() => Announce(Hub.OnAdFullScreenContentOpened, "Ad Opened: ", unit));
            proxy.OnAdClickedEvent += unit => Post(() => Announce(Hub.OnAdClicked, "Ad Clicked: ", unit));
            proxy.OnPaidAdImpressionEvent += paid => Post(() => OnPaid(paid));
            proxy.OnAdSwipeGestureClickedEvent += unit => Post(() => Say($"SwipeGestureClicked: {unit}"));
        }

        private static void OnLoaded(UnitState? state, string unit)
        {
            state?.IsReady = true;
            state?.RetryAttempt = 0;
            Announce(Hub.OnAdLoaded, "Loaded Ad: ", unit);
        }

        private void OnLoadFailed(UnitState? state, string unit, string error)
        {
            if (state is not null)
            {
                // The count is raised before it is passed on, so a first failure asks for the
                // delay of attempt 1 and a second in a row for that of attempt 2; OnLoaded sets it
                // back to 0. Each unit keeps its own count.
                state.IsReady = false;
                ScheduleReload(++state.RetryAttempt);
            }

            Hub.OnAdLoadFailed?.Invoke(unit, error);
            Say($"Failed to load: {unit}\nMessage: {error}");
        }

        private void OnDisplayed(string unit)
        {
            // The end card's own display does not touch the banner; OnClosed brings it back.
            if (AutoHideBanner && unit == info.IdFSNA)
            {
                AdsManager.HideBanner();
            }

            Say($"Displayed Ad: {unit}");
        }

        // A main unit that could not show ends the show, as a close does: the group loads again, as an interstitial
        // group does, and resume ads are no longer held back by it.
        private void OnShowFailed(UnitState? state, string unit, string error)
        {
            state?.IsReady = false;
            // A null state, from a replaced ad or a foreign unit, never equals main, so a stale
            // failure cannot start a reload here.
            if (state == main)
            {
                AppOpenCaller.NoteShowFailed();
                if (info.ReloadAfterShow)
                {
                    LoadAd();
                }
            }

            Hub.OnAdFullScreenContentFailed?.Invoke(unit, error);
            Say($"Displayed Failed: {unit}\nMessage: {error}");
        }

        private void OnClosed()
        {
            if (AutoHideBanner)
            {
                AdsManager.ShowBanner();
            }

            if (info.ReloadAfterShow)
            {
                LoadAd();
            }

            AdsManager.Ins.isFAHidden = true;
            AdsManager.Ins.LastTimeAd = Time.UnscaledNow;
            // This matters when no reload was asked for, since LoadAd clears the flag itself. The
            // loaded report of an ad requested above is posted, so it sets the flag after this
            // line.
            main.IsReady = false;
            Announce(Hub.OnAdFullScreenContentClosed, "Ad Closed: ", info.IdFSNA);
            ZR_Event.Common.FS_OnClose?.Invoke();
        }
    }
}
