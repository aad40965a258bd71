/*
 * Shows the live state of ads, remote configuration, purchases and attribution as text on a debug
 * canvas that outlives scene changes. OnCreate fills the fixed texts, prepares one view per ad
 * format and subscribes; OnStart fits the canvas to the screen and writes the first remove-ads and
 * attribution values. From then on the texts change when a channel calls one of the handlers.
 * Listen holds the table of channels for both directions, and OnDestroy runs it again to take the
 * same handlers off.
 */
using Skarnvel.Services.Attribution;
using Verrow;
using ZR_Library.Common;
using ZR_Library.NET;
using LibraryConfig = ZR_Library.NET.RemoteConfig;

namespace ZR_Library.DEBUG;

/// <summary>The diagnostics panel: what the ads library, the remote configuration and attribution are doing.</summary>
public sealed partial class DebugManager : Component
{
    private static readonly Color Green = new(0, 1, 0), Red = new(1, 0, 0);

    /// <summary>The reference size of a canvas on a window taller than it is wide.</summary>
    private static readonly Vector2 Upright = new(1080, 1920);

    public void UpdateFirebaseText(string st) => firebaseText.Text = $"REMOTE STT: {st}";

    /// <summary>
    /// Runs once from OnStart for the first value, then whenever the IAP_UpdateRemoveAds channel is
    /// raised.
    /// </summary>
    public void UpdateRemoveAdsText() => removeAdsText.Text = AdsManager.IAP_RemoveAds.ToString();

    protected override void OnCreate()
    {
        Node.MakePersistent();
        // With no saved version the current one is the default, so both numbers in the text are
        // then equal.
        string lastVersion = Prefs.Current.GetString("LastVersion", Platform.Version);
        versionText.Text = $"VER: {Platform.Version}| LAST VER: {lastVersion}";
        configsSOText.Text = NetConfigsSO.Ins.ReportAllInfo_Manual();
        // The views are initialised before Listen connects them, so no event can reach a view that
        // has not been through Init.
        Array.ForEach([banner, interstitial, reward, appOpen, native, mrec], view => view.Init());
        Listen(true);
        AdjustManager.OnNetworkReady += RefreshAttribution;
    }

    protected override void OnStart()
    {
        var screen = World.Current.ScreenSize;
        // A 1080 by 2400 screen counts as upright and gets stacked sections. A square one does
        // not, because the comparison is strict, and keeps the canvas's usual reference size.
        bool isUpright = screen.Y > screen.X;
        debugCanvas.ReferenceResolution = isUpright ? Upright : Canvas.ReferenceSize;
        if (isUpright)
        {
            DebugKit.StackSections(Node);
        }

        UpdateRemoveAdsText();
        ShowMeasurement(Platform.Attribution);
    }

    /// <summary>Whether the measurement service is there, and how it was set up.</summary>
    internal void ShowMeasurement(IAttribution? service)
    {
        if (service is null)
        {
            adjustStatusText.Tinted(Red).Text = "Adjust object not found";
            // Both texts are emptied so that values from an earlier call with a service do not
            // stay beside the red status.
            adjustIDText.Text = adjustStartType.Text = "";
            return;
        }

        // Any value other than Adjust_v4 is shown as v5.
        string generation = NetConfigsSO.Ins.adjustVersion == AdjustVersion.Adjust_v4 ? "v4" : "v5";
        adjustStatusText.Tinted(Green).Text = $"Adjust available {service.EnvironmentName}: {generation}";
        adjustIDText.Text = service.AppToken;
        adjustStartType.Text = service.StartsManually.ToString();
    }

    protected override void OnDestroy()
    {
        // The channels are static and would go on holding and calling this panel after its
        // destruction, so each subscription made in OnCreate is undone here.
        Listen(false);
        AdjustManager.OnNetworkReady -= RefreshAttribution;
    }

    /// <summary>
    /// True adds the handlers and false removes them. A channel added to this table is therefore
    /// released as well, with no second list to keep in step. Calling it twice with true would make
    /// each handler run twice per event.
    /// </summary>
    private void Listen(bool on)
    {
        Wire(ref ZR_Event.Common.FA_UpdateStatus, interstitial.UpdateDebugText);
        Wire(ref ZR_Event.Common.RW_UpdateStatus, reward.UpdateDebugText);
        Wire(ref ZR_Event.Common.AO_UpdateStatus, appOpen.UpdateDebugText);
        Wire(ref ZR_Event.Common.BN_UpdateStatus, banner.UpdateDebugText);
        Wire(ref ZR_Event.Common.MRec_UpdateStatus, mrec.UpdateDebugText);
        WireFormat(ZR_Event.AdmobMediation.AppOpen, appOpen);
        WireFormat(ZR_Event.AdmobMediation.Interstitial, interstitial);
        WireFormat(ZR_Event.AdmobMediation.Rewarded, reward);
        WireFormat(ZR_Event.AdmobMediation.Banner, banner);
        WireFormat(ZR_Event.AdmobMediation.Mrec, mrec);
        // The native view is fed by this hub alone, whereas the other formats also have a status
        // channel in ZR_Event.Common.
        WireFormat(ZR_Event.AdmobMediation.NativeAdvance, native);
        Wire(ref ZR_Event.FB_UpdateStatus, UpdateFirebaseText);
        Wire(ref ZR_Event.IAP_UpdateRemoveAds, UpdateRemoveAdsText);
        Wire(ref LibraryConfig.OnAllJsonsComplete, RefreshRemoteTexts);
        Wire(ref LibraryConfig.OnFetchComplete, RefreshAfterFetch);

        void WireFormat(AdEventHub hub, AdFormatViewManager view)
        {
            Wire(ref hub.UpdateStatus, view.Admob_UpdateDebugText);
            Wire(ref hub.OnAdRequest, view.Admob_OnLoadEvent);
            Wire(ref hub.OnAdLoaded, view.Admob_OnLoadedEvent);
            Wire(ref hub.OnAdLoadFailed, view.Admob_OnLoadFailedEvent);
            Wire(ref hub.OnAdPaid, view.Admob_OnPaidEvent);
            Wire(ref hub.OnAdImpressionRecorded, view.Admob_OnImpressionRecordedEvent);
            Wire(ref hub.OnAdClicked, view.Admob_OnClickedEvent);
            Wire(ref hub.OnAdFullScreenContentOpened, view.Admob_OnFullScreenContentOpenedEvent);
            Wire(ref hub.OnAdFullScreenContentClosed, view.Admob_OnFullScreenContentClosedEvent);
            Wire(ref hub.OnAdFullScreenContentFailed, view.Admob_OnFullScreenContentFailedEvent);
            Wire(ref hub.OnPlayerReceivedReward, view.Admob_OnPlayerReceivedReward);
        }

        // The channel comes by reference because combining delegates makes a new one that must be
        // stored back. An empty channel becomes just the listener, and removing the last listener
        // leaves null. Removal works with a newly made delegate, since delegates are equal when
        // target and method are the same.
        void Wire<T>(ref T? channel, T listener)
            where T : Delegate =>
            channel = (T?)(on ? Delegate.Combine(channel, listener) : Delegate.Remove(channel, listener));
    }
}
