/*
 * Routes the facade's requests to one of two integrations: AdmobMediation for ordinary ads and
 * AndroidMediation for full-screen native groups. InitStats reads the core's text, maps each
 * placement to its kind in useFSNA and creates both integrations; InitializeMediation then starts
 * the wanted formats. Interstitial calls look the placement up in that map, while the other
 * formats go straight to AdmobMediation. The app-open ad may be replaced by an interstitial
 * placement, and its close is then reported to AppOpenCaller as an app-open close.
 */
using Skarnvel.Services.Ads;
using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>The game's ad core. It sends each interstitial placement to the integration whose group lists it.</summary>
public sealed partial class Game3DCore2 : AdsCore
{
    /// <summary>
    /// These names are passed as the group when initialising and as the placement when checking or
    /// showing. The members of the same name in configs are the switches that choose this route.
    /// </summary>
    public const string Fa_launch = "zr_fa_launch";
    public const string Fa_resume = "zr_fa_resume";

    /// <summary>Every placement that a group lists, and whether a full-screen native group is among them.</summary>
    private readonly OrderedDictionary<string, bool> useFSNA = [];

    /// <summary>
    /// Null until InitStats has run, so a call passed on before then throws. IsFAReady and ShowFA
    /// meet an empty map instead and answer false or do nothing.
    /// </summary>
    private AdmobMediation admobMediation = null!;
    private AndroidMediation androidCall = null!;
    private bool isInitStats;
    private Configs configs = new();
    private Action? forgetAppOpenClose;

    /// <summary>
    /// An ad that is loaded still counts as not ready while the mediation says that one has just
    /// closed.
    /// </summary>
    private bool IsAppOpenAdReady => !admobMediation.IsOpenAdsJustClosed && admobMediation.IsAppOpenReady;

    public override void InitStats(string? text)
    {
        // Only the first text counts; a later call with another text is ignored, so the
        // integrations are not created twice.
        if (isInitStats)
        {
            return;
        }

        isInitStats = true;
        Log.Info(text ?? "");
        configs = RemoteText.Read<Configs>(RemoteConfig.CoreKey(Type), text);
        foreach (AdGroupInfo group in configs.Fsna_Infos.Concat<AdGroupInfo>(configs.InterstitialInfos))
        {
            foreach (string placement in group.Pos)
            {
                // The first group to list a placement decides its kind, and the native groups come
                // first. A placement listed in both kinds therefore stays true and goes to the
                // native integration.
                useFSNA.TryAdd(placement, group is FSNAInfo);
            }
        }

        admobMediation = new AdmobMediation(
            configs.InterstitialInfos,
            configs.Admob_IdRW, configs.Admob_IdBN, configs.Admob_IdAO, configs.Admob_IdMREC);
        androidCall = new AndroidMediation(configs.Fsna_Infos);
        // Worked out once, here: a later change of the configuration or of IAP_RemoveAds does not
        // reach this flag by itself.
        admobMediation.BN_IsAutoShow =
            AdsManager.Ins.AdsConfig.Banner is { IsEnable: true, IsAutoShow: true } && !AdsManager.IAP_RemoveAds;
    }

    public override void InitializeMediation(
        bool initFA, bool initRW, bool initAO, bool initAR, bool initBN, bool initMRec)
    {
        (bool Wanted, Action Start)[] formats =
        [
            (initFA, () => InitializeFAAds("")),
            (initRW, InitializeRWAds),
            (initAO, InitializeLaunchAOAds),
            (initAR, InitializeResumeAOAds),
            (initBN, InitializeBNAds),
            (initMRec, InitializeMRECAds),
        ];
        // The wanted formats start inside the mediation's callback, in the order of the array.
        admobMediation.InitMediation(() => formats.Where(format => format.Wanted).ForEach(format => format.Start()));
    }

    public override void InitializeFAAds(string group)
    {
        // Both calls are made before either result is tested, because a short-circuit would skip
        // the second integration when the first knows the group. It is an error only when neither
        // does.
        bool isNativeGroup = androidCall.InitializeInterstitial(group);
        bool isOrdinaryGroup = admobMediation.InitializeInterstitial(group);
        if (!isNativeGroup && !isOrdinaryGroup)
        {
            Log.Error($"[AdCore3] No fa found for group '{group}'");
        }
    }

    /// <summary>
    /// A placement that no group lists is simply not ready.
    /// </summary>
    public override bool IsFAReady(string placement) => useFSNA.TryGetValue(placement, out bool isNative)
        && (isNative ? androidCall.IsInterstitialReady(placement) : admobMediation.IsInterstitialReady(placement));

    public override void ShowFA(string placement)
    {
        if (!useFSNA.TryGetValue(placement, out bool isNative))
        {
            return;
        }

        if (isNative)
        {
            androidCall.ShowInterstitial(placement);
        }
        else
        {
            admobMediation.ShowInterstitial(placement);
        }
    }

    public override void InitializeLaunchAOAds() => InitializeAppOpen(configs.Fa_launch, Fa_launch);

    public override bool IsLaunchAOReady() => configs.Fa_launch ? IsFAReady(Fa_launch) : IsAppOpenAdReady;

    public override void ShowLaunchAppOpen() => ShowAppOpen(configs.Fa_launch, Fa_launch);

    public override void InitializeResumeAOAds() => InitializeAppOpen(configs.Fa_resume, Fa_resume);

    public override bool IsResumeAOReady() => configs.Fa_resume ? IsFAReady(Fa_resume) : IsAppOpenAdReady;

    public override void ShowResumeAppOpen() => ShowAppOpen(configs.Fa_resume, Fa_resume);

    public override void InitializeRWAds() => admobMediation.InitializeRewarded();

    public override bool IsRWReady() => admobMediation.IsRWReady();

    public override void ShowRewarded() => admobMediation.ShowRewarded();

    public override void InitializeBNAds() => admobMediation.InitializeBNAds();

    public override bool IsBNReady() => admobMediation.IsBNReady();

    public override void ShowBanner() => admobMediation.ShowBannerAd();

    public override void HiddenBanner() => admobMediation.HiddenBanner();

    public override void DestroyBanner() => admobMediation.DestroyBnAd();

    public override void InitializeMRECAds() => admobMediation.InitializeMRECAds();

    public override bool IsMRECReady() => admobMediation.IsMrecReady();

    public override void ShowMrec(Node target, Camera? camera = null) => admobMediation.ShowMrecAd(target, camera);

    /// <summary>
    /// The size comes from a static method, so this call does not depend on InitStats.
    /// </summary>
    public override Vector2 GetMrecSize() => AdmobMediation.GetMrecSize();

    public override void HiddenMrec() => admobMediation.HiddenMrec();

    public override void DestroyMrec() => admobMediation.DestroyMrecAd();

    public override void UpdateMrecPos(Node target, Camera? camera = null) =>
        admobMediation.UpdateMrecPos(target, camera);

    // A full-screen native ad may be standing in for the app-open ad.
    protected override void OnCreate() =>
        AndroidMediationEvent.FullScreenNative.OnAdFullScreenContentClosed += _ => AppOpenCaller.NoteAppOpenClosed();

    private void InitializeAppOpen(bool byGroup, string group)
    {
        if (byGroup)
        {
            InitializeFAAds(group);
        }
        else
        {
            admobMediation.InitializeAppOpen();
        }
    }

    private void ShowAppOpen(bool byGroup, string placement)
    {
        if (!byGroup)
        {
            admobMediation.ShowAppOpen();
            return;
        }

        // Only an ordinary interstitial needs the handlers below, since the native close is
        // already covered in OnCreate. If no group is found, the show goes ahead without them.
        if (useFSNA.TryGetValue(placement, out bool isNative) && !isNative
            && admobMediation.GetInterstitialByPos(placement) is { } group)
        {
            // Attached before the show, so that a close or failure raised during that call is not
            // missed.
            CloseAsAppOpen(group.Info.Id);
        }

        ShowFA(placement);
    }

    // An interstitial in the place of the app-open ad ends as one, so that the splash stops waiting for it. A full-screen
    // native ad does so through its own close, above.
    private void CloseAsAppOpen(string unitId)
    {
        AdEventHub hub = ZR_Event.AdmobMediation.Interstitial;
        // Drops the handlers of an earlier show that neither closed nor failed; with both pairs
        // attached, one close of the same unit would be noted twice.
        forgetAppOpenClose?.Invoke();
        hub.OnAdFullScreenContentClosed += Closed;
        hub.OnAdFullScreenContentFailed += Failed;
        forgetAppOpenClose = Forget;

        void Closed(string id)
        {
            // The hub reports for every interstitial unit, so other ids are passed over and the
            // handlers stay attached.
            if (id == unitId)
            {
                // Detaching comes first, so that if the note leads to another show, the handlers
                // of that show are not forgotten here.
                Forget();
                AppOpenCaller.NoteAppOpenClosed();
            }
        }

        // A failed show brings no close, so the handlers go; otherwise a later, ordinary close of
        // the same unit would be taken for an app-open close.
        void Failed(string id, AdError error)
        {
            if (id == unitId)
            {
                Forget();
            }
        }

        void Forget()
        {
            hub.OnAdFullScreenContentClosed -= Closed;
            hub.OnAdFullScreenContentFailed -= Failed;
            forgetAppOpenClose = null;
        }
    }
}
