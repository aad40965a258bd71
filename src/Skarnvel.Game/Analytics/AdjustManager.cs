/*
 * Finds the install's ad network in two routines. AskForAttribution waits for the attribution
 * client, requests the record and starts WaitDetectedNetwork, which settles NetworkName, matches
 * it against Sources, reports user properties and, once the remote texts are fetched, calls
 * CompleteDetected. They share AdjustAttri, which the service's callback fills; the first routine
 * raises OnNetworkReady when it arrives.
 */
using Skarnvel.Services.Attribution;
using Verrow;
using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>Learns and reports which ad network brought the install, and may swap in its configuration.</summary>
public sealed class AdjustManager : Component
{
    /// <summary>
    /// Game time, counted from the request and not from launch.
    /// </summary>
    private const float AttributionTimeoutSeconds = 7;
    private const string TimedOut = "time_out";

    /// <summary>By source order. The first network of which the name holds a word wins.</summary>
    private static readonly Source[] Sources =
    [
        new(["google"], texts => (texts.ads_config_google, texts.custom_config_google)),
        new(["applovin"], texts => (texts.ads_config_applovin, texts.custom_config_applovin)),
        new(["mintegral", "mtg"], texts => (texts.ads_config_mtg, texts.custom_config_mtg)),
        new(["velloq"], texts => (texts.ads_config_velloq, texts.custom_config_velloq)),
    ];

    private bool _isEnable;

    /// <summary>The attribution has arrived, however late.</summary>
    public static event Action? OnNetworkReady;

    public static AdjustManager Ins { get; private set; } = null!;

    public AttributionRecord? AdjustAttri { get; private set; }

    public bool AttributionFromAdjustReady => AdjustAttri is not null;

    /// <summary>Normalised; or "time_out", or what a tester has forced.</summary>
    public string NetworkName { get; private set; } = "";

    /// <summary>-1 for a network that has no configuration of its own.</summary>
    public int UserSourceOrder { get; private set; } = -1;

    public void SetPropertyAdjustAttribution(string propertyName, string? value) =>
        FirebaseEvent.SetUserProperty(propertyName, value ?? "");

    /// <summary>
    /// A null or empty text keeps the current configuration, so a network without a variant runs on
    /// the common one.
    /// </summary>
    public void ChangeCustomConfigIfAble(string? text) => ReplaceUnlessEmpty(ref RemoteConfig.Ins.custom_config, text);

    public void ChangeAdsConfigIfAble(string? text) => ReplaceUnlessEmpty(ref RemoteConfig.Ins.ads_config, text);

    /// <summary>Starts mediation with the network's texts, where the start rule has waited for this.</summary>
    public void CompleteDetected()
    {
        // Under another start rule the network is still detected and reported, but mediation is
        // not started from here.
        if (NetConfigsSO.Ins.SetupAdType != InitNetType.MMP)
        {
            return;
        }

        if (UserSourceOrder >= 0)
        {
            (string ads, string custom) = Sources[UserSourceOrder].Variants(RemoteConfig.Ins);
            // The swap must come before the two Init calls, which are handed the texts as they
            // then stand. OnFetchComplete goes last because listeners such as
            // BreakAdsInterstitial.Init read the ads configuration.
            ChangeCustomConfigIfAble(custom);
            ChangeAdsConfigIfAble(ads);
        }

        AdsManager.InitAdsConfig(RemoteConfig.Ins.ads_config);
        AdsManager.InitMediation(RemoteConfig.Ins.ad_core_configs);
        RemoteConfig.OnFetchComplete?.Invoke();
    }

    protected override void OnCreate()
    {
        if (!Ins.Exists())
        {
            Ins = this;
        }
    }

    protected override void OnStart() => StartRoutine(AskForAttribution());

    private static void ReplaceUnlessEmpty(ref string current, string? text) =>
        current = string.IsNullOrEmpty(text) ? current : text;

    private IEnumerator<Wait> AskForAttribution()
    {
        // The answer comes through a callback and is asked for again each frame; the |= keeps a
        // later false from undoing a true.
        Action<bool> noteEnabled = enabled => _isEnable |= enabled;
        while (!_isEnable)
        {
            Platform.Attribution.IsEnabled(noteEnabled);
            yield return Wait.NextFrame;
        }

        Platform.Attribution.GetAttribution(record => AdjustAttri = record);
        StartRoutine(WaitDetectedNetwork());
        // This wait has no deadline: without a record OnNetworkReady is never raised, while the
        // other routine goes on after its timeout.
        yield return Wait.Until(() => AttributionFromAdjustReady);

        // Listeners read the network's name, which the other routine may only set later in this frame.
        yield return Wait.NextFrame;
        OnNetworkReady?.Invoke();
    }

    private IEnumerator<Wait> WaitDetectedNetwork()
    {
        double deadline = Time.Now + AttributionTimeoutSeconds;
        yield return Wait.Until(() => AttributionFromAdjustReady || Time.Now >= deadline);
        // Settled once. A record that comes after the deadline still fills AdjustAttri, but the
        // name stays "time_out", which matches no source and gives order -1.
        NetworkName = AdjustAttri is null ? TimedOut : Master.ConvertString(AdjustAttri.Network);
        yield return Wait.Until(() => RemoteConfig.Ins.isFirebaseInitialized);
        DetectScriptByUserSource();
        yield return Wait.Until(() => RemoteConfig.Ins.isDataFetched);
        CompleteDetected();
    }

    private void DetectScriptByUserSource()
    {
        // A forced name is taken as typed, without ConvertString, and the match below is
        // case-sensitive, so it needs the lower-case words of Sources.
        string forced = Prefs.Current.GetString(AdjustConst.DebugNetworkPath);
        if (ZR_SETUP.Ins.IsDebugRunTime && forced != "")
        {
            NetworkName = forced;
        }

        // FindIndex takes the first matching row: "mtg_video" gives 2, "google applovin" gives 0,
        // and no match gives -1.
        UserSourceOrder = Array.FindIndex(Sources, source => source.Words.Any(NetworkName.Contains));
        if (AdjustAttri is not { } record)
        {
            return;
        }

        // These carry the record's own values, so a forced name changes the configuration but not
        // what is reported here.
        SetPropertyAdjustAttribution("user_network", record.Network);
        SetPropertyAdjustAttribution("user_campaign", record.Campaign);
        SetPropertyAdjustAttribution("user_creative", record.Creative);
        if (record.CostAmount is { } cost)
        {
            SetPropertyAdjustAttribution("user_cost", cost.ToString());
        }
    }

    private sealed record Source(string[] Words, Func<RemoteConfig, (string Ads, string Custom)> Variants);
}
