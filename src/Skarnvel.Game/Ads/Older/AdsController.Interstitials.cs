/*
 * Decides whether a request for an interstitial may go to the default slot, and hands on the
 * callback that lets the game continue. ShowInter asks for a refusal first and looks at the
 * mediation after that. ShowAdmobInter gives the slot a callback of its own, which stamps
 * lastAdTime, and IsDuration measures the next interval from that stamp. Results of loading come
 * back through LoadInterSuccess and LoadInterFail.
 */
namespace Verrow;

public sealed partial class AdsController
{
    private const float defaultDuration = 30;
    private const string ironsrc = "ironsrc";

    public List<AdmobInter> InterAds = [];
    public string interPlacement = "start";

    private bool firstStart;
    private DateTime lastAdTime;

    public event Action? OnInterLoaded;

    public event Action? OnInterFailed;

    public bool UseAdmobInter => Switches is { UseAdmobInter: true };

    public bool UseAdmobInterSplash => Switches is { UseAdmobInterSplash: true };

    public bool UseInterOpen => UseAdmobInterSplash && AdsAllowed && !UserOrganic;

    public float TimeFirstInter => Switches?.TimeFirstInter ?? 1;

    /// <summary>
    /// Zero or less counts as unset: a setting of 45 gives 45 seconds, while 0 gives the default of
    /// 30, as does having no data manager.
    /// </summary>
    public float DurationBetweenAds =>
        Switches is { DurationBetweenAds: > 0 and var seconds } ? seconds : defaultDuration;

    public bool PreloadInterDefault => Slot(InterName.Inter_Default) is { preload: true };

    internal bool InterAllowed => AdsAllowed && UseAdmobInter;

    public bool IsInterReady() => Mediation == AD_MEDIATION.ADMOB && AdmobInterReady(InterName.Inter_Default);

    public bool AdmobInterReady(InterName name) => Slot(name)?.IsReady() ?? false;

    public void ShowInter(string place, Action? onSuccess)
    {
        interPlacement = place;
        // MediationRefusal is asked only when InterRefusal returns null, so its two events are
        // logged only for a request that passed the earlier checks. A refused request still runs
        // its callback.
        if ((InterRefusal() ?? MediationRefusal(place)) is { } refusal)
        {
            Trace(refusal);
            onSuccess?.Invoke();
        }
        else if (Mediation is AD_MEDIATION.ADMOB or AD_MEDIATION.IRON)
        {
            ShowAdmobInter(onSuccess, InterName.Inter_Default);
        }
        else
        {
            onSuccess?.Invoke();
        }
    }

    /// <summary>Whether the interval since the last interstitial is over. The first test has its own.</summary>
    public bool IsDuration()
    {
        // Asking has a side effect: firstStart is cleared whatever the answer. With the default
        // settings the first test needs more than 1 second since lastAdTime, and later ones more
        // than 30.
        float interval = firstStart ? TimeFirstInter : DurationBetweenAds;
        firstStart = false;
        return (Time.LocalNow - lastAdTime).TotalSeconds > interval;
    }

    public void ShowAdmobInter(Action? onSuccess, InterName name)
    {
        if (!InterAllowed)
        {
            onSuccess?.Invoke();
            return;
        }

        Slot(name)?.ShowAdmobInter(Shown, interPlacement);

        void Shown()
        {
            // The stamp comes before the callback, so an interval test made inside onSuccess
            // already measures from the new time.
            lastAdTime = Time.LocalNow;
            onSuccess?.Invoke();
        }
    }

    public void ShowMaxInter(Action? onSuccess) => onSuccess?.Invoke();

    public void ShowInterSplash(Action? _onComplete) => _onComplete?.Invoke();

    public void LoadAdmobInter(InterName name)
    {
        if (Slot(name) is { isLoading: false } slot)
        {
            slot.LoadAdmobInter(reset: true);
        }
    }

    public void PreloadAdmobInter(InterName name)
    {
        if (Slot(name) is { preload: true })
        {
            LoadAdmobInter(name);
        }
    }

    public void LoadInterSuccess(InterName name) => ReportInterLoad(name, OnInterLoaded);

    public void LoadInterFail(InterName name) => ReportInterLoad(name, OnInterFailed);

    private AdmobInter? Slot(InterName name) => InterAds.Find(slot => slot.interName == name);

    /// <summary>
    /// IsDuration must stay last, because it uses up the shorter first interval; a request refused
    /// for removed or disabled ads leaves that interval for later.
    /// </summary>
    private string? InterRefusal() =>
        RemoveAds ? "Game controller not establish or removed ads"
        : DisabledAds ? "Remote config not show interstitial"
        : !IsDuration() ? "Time less than duration config"
        : null;

    // The IRON path never has an ad of its own: it says so, and falls back on the default slot if it may.
    private string? MediationRefusal(string place)
    {
        if (Mediation != AD_MEDIATION.IRON)
        {
            return null;
        }

        FirebaseLogger.InterShow(ironsrc, place, CurrentLevel, CurrentMode);
        FirebaseLogger.InterShowNotReady(ironsrc, place, CurrentLevel, CurrentMode);
        return UseAdmobInter ? null : "Don't have interstitial, don't use admob inter";
    }

    /// <summary>
    /// For Inter_Open a failure counts the same as a success, so OnFirstAdsLoaded can fire without
    /// an ad having loaded.
    /// </summary>
    private void ReportInterLoad(InterName name, Action? listeners)
    {
        if (name == InterName.Inter_Open)
        {
            CountOpeningResult();
        }
        else
        {
            listeners?.Invoke();
        }
    }
}
