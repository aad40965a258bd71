/*
 * Starts the ad core that the configuration chooses and holds the state that the show methods
 * check. OnCreate sets Ins, loads the remove-ads flag and, when the setup says Awake, reads the
 * default configuration and then starts mediation; otherwise a caller must do both, in that order.
 * Core yields the running core or reports that there is none, and Allows joins the remove-ads flag
 * to a format's own switch. Formats marked as manual are left out of mediation and start later
 * through ManualStart.
 */
using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>The ads facade: it holds the configuration, starts the ad core and gates every show.</summary>
public sealed partial class AdsManager : Component
{
    public const string RemoveAdsKey = "REMOVEADS";

    private const string NoCore = "AdsCore null";

    /// <summary>The placement that banner and medium-rectangle events are reported under.</summary>
    public static string ScreenName = "";

    /// <summary>
    /// Mirrors the number stored under RemoveAdsKey, where 1 means bought: OnCreate loads it and
    /// StoreRemoveAds writes both.
    /// </summary>
    public static bool IAP_RemoveAds;

    public AdsCore[] listAvailableAdCore = [];

    /// <summary>The real time at which the last full-screen ad closed.</summary>
    public double LastTimeAd;

    /// <summary>
    /// Null until the first OnCreate; the static members that go through it throw if called
    /// earlier.
    /// </summary>
    public static AdsManager Ins { get; private set; } = null!;

    /// <summary>Null until mediation has started.</summary>
    public AdsCore? AdsCoreIns { get; private set; }

    public AdsCore[] ListAvailableAdCore => listAvailableAdCore;

    public StructAdsConfig AdsConfig { get; private set; } = new();

    public bool IsCallInitMediation { get; private set; }

    private static StructAdsConfig Config => Ins.AdsConfig;

    /// <summary>
    /// Replaces the whole configuration. A core that has already started is not chosen again, so
    /// this has to come before InitMediation.
    /// </summary>
    public static void InitAdsConfig(string? text)
    {
        Log.Info(text ?? "");
        Ins.AdsConfig = RemoteText.Read<StructAdsConfig>("ads_config", text);
    }

    /// <summary>Chooses the ad core and starts it. Only the first call of a run counts.</summary>
    public static void InitMediation(AdCoreConfigs texts)
    {
        NetConfigsSO setUp = NetConfigsSO.Ins;
        if (setUp.IsMediationManually || Ins.IsCallInitMediation)
        {
            return;
        }

        // Set before the search, so a call that finds no matching core also uses up the one start
        // of the run.
        Ins.IsCallInitMediation = true;
        // Compared as numbers: a TypeMediation of 2 picks the first listed core whose type is
        // Core2, and a number such as 9 matches none.
        AdsCore? core = Array.Find(Ins.listAvailableAdCore, core => (int)core.Type == Config.TypeMediation);
        if (!core.Exists())
        {
            Log.Error($"[ZR AD] No Ad Core Setup: {Config.TypeMediation}");
            return;
        }

        Ins.AdsCoreIns = core;
        core.InitStats(texts.TextOf(core.Type));
        // A format starts here only if the configuration enables it and the setup does not keep it
        // for a manual start. Launch and resume ads share the OpenApp switch but have separate
        // manual flags.
        core.InitializeMediation(
            initFA: Config.Interstitial.IsEnable && !setUp.IsInitFAManually,
            initRW: Config.Rewarded.IsEnable && !setUp.IsInitRWManually,
            initAO: Config.OpenApp.IsEnable && !setUp.IsInitAOManually,
            initAR: Config.OpenApp.IsEnable && !setUp.IsInitARManually,
            initBN: Config.Banner.IsEnable && !setUp.IsInitBNManually,
            initMRec: Config.Mrec.IsEnable && !setUp.IsInitMRECManually);
        if (Ins.Node.Get<AdmobNativeConfigs>() is { IsAble: true } nativeTable)
        {
            nativeTable.InitConfigs(texts.AdmobNative);
        }
    }

    public static void InitInterstitialManually(string group) =>
        ManualStart("FA", NetConfigsSO.Ins.IsInitFAManually, Config.Interstitial, ZR_Event.Common.FA_UpdateStatus)
            ?.InitializeFAAds(group);

    public static void InitRewardManually() =>
        ManualStart("RW", NetConfigsSO.Ins.IsInitRWManually, Config.Rewarded, ZR_Event.Common.RW_UpdateStatus)
            ?.InitializeRWAds();

    public static void InitBannerManually() =>
        ManualStart("BN", NetConfigsSO.Ins.IsInitBNManually, Config.Banner, ZR_Event.Common.BN_UpdateStatus)
            ?.InitializeBNAds();

    public static void InitMrecManually() =>
        ManualStart("MREC", NetConfigsSO.Ins.IsInitMRECManually, Config.Mrec, ZR_Event.Common.MRec_UpdateStatus)
            ?.InitializeMRECAds();

    public static void InitResumeAppOpenManually() =>
        ManualStart("AO", NetConfigsSO.Ins.IsInitARManually, Config.OpenApp, ZR_Event.Common.AO_UpdateStatus)
            ?.InitializeResumeAOAds();

    public static bool IsNativeAble() => Allows(Config.Native);

    /// <summary>Records that ads were bought off, and takes down those on screen.</summary>
    public void PurchaseRemoveAds()
    {
        StoreRemoveAds(true);
        if (AdsCoreIns.Exists())
        {
            // Called on the core itself, because the static DestroyBanner and DestroyMrec do
            // nothing once the remove-ads flag is set.
            AdsCoreIns.DestroyBanner();
            AdsCoreIns.DestroyMrec();
        }

        AnnounceRemoveAds();
    }

    public void RevertPurchaseRemoveAds()
    {
        StoreRemoveAds(false);
        // Works only after the flag is cleared above, since ShowBanner passes through Allows.
        ShowBanner();
        AnnounceRemoveAds();
    }

    protected override void OnCreate()
    {
        // The first instance stays in Ins; a later one destroys its own node instead of replacing
        // it.
        if (Ins.Exists())
        {
            Node.Destroy();
        }
        else
        {
            Ins = this;
        }

        IAP_RemoveAds = Prefs.Current.GetInt(RemoveAdsKey) == 1;
        if (NetConfigsSO.Ins.SetupAdType == InitNetType.Awake)
        {
            // Has to precede the next call, which takes the core's type and the enabled formats
            // from this configuration.
            InitAdsConfig(NetConfigsSO.Ins.AdsConfigsDefault);
            InitMediation(NetConfigsSO.Ins.AdCoreConfigsDefault);
        }
    }

    protected override void OnStart() => Log.Enabled = ZR_SETUP.Ins.IsDebugRunTime;

    private static bool Allows(AdFormatInfor format) => !IAP_RemoveAds && format.IsEnable;

    /// <summary>The ad core; when there is none the channel is told so.</summary>
    private static AdsCore? Core(Action<string>? channel)
    {
        if (Ins.AdsCoreIns.Exists())
        {
            return Ins.AdsCoreIns;
        }

        channel?.Invoke(NoCore);
        return null;
    }

    /// <summary>The core to start a format on request; null, with the reason reported, if none may.</summary>
    private static AdsCore? ManualStart(string name, bool isManual, AdFormatInfor format, Action<string>? channel)
    {
        // The setup is judged before the configuration: a format not marked manual is told to
        // check the setup even if it is also disabled.
        if (isManual && format.IsEnable)
        {
            return Core(channel);
        }

        string reason = isManual ? $"{name} is not enable" : "please check setup";
        channel?.Invoke($"Reject init {name} manually, {reason}");
        return null;
    }

    private static void StoreRemoveAds(bool removed)
    {
        IAP_RemoveAds = removed;
        Prefs.Current.SetInt(RemoveAdsKey, removed ? 1 : 0);
        Prefs.Current.Save();
    }

    private static void AnnounceRemoveAds()
    {
        if (ZR_SETUP.Ins.IsDebugRunTime)
        {
            ZR_Event.IAP_UpdateRemoveAds?.Invoke();
        }
    }
}
