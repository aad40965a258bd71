using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>Asks for an interstitial on a fixed period, with a notice before each. It starts paused.</summary>
public sealed class BreakAdsInterstitial : Component
{
    public const string Placement = "zr_break_ads";

    private bool isPause;
    private bool isCallNotiFlag;
    private bool isUse;
    private int notiTimeBeforeBreakAd;
    private int breakTime;
    private Routine? wait;

    public static event Action? OnStartCountdown;

    /// <summary>A break ad comes in so many seconds.</summary>
    public static event Action<int>? OnBreakAdsFAComing;

    public static event Action? OnPause;

    /// <summary>Whether the notice has already been given and, if so, the seconds that are left.</summary>
    public static event Action<bool, float>? OnResume;

    public static BreakAdsInterstitial Ins { get; private set; } = null!;

    public float Timer { get; private set; }

    /// <summary>Every write raises its event, even one that changes nothing.</summary>
    public bool IsPause
    {
        get => isPause;
        set
        {
            isPause = value;
            if (value)
            {
                OnPause?.Invoke();
            }
            else
            {
                OnResume?.Invoke(isCallNotiFlag, isCallNotiFlag ? breakTime - Timer : 0);
            }
        }
    }

    public void Init()
    {
        InterstitialInfor settings = AdsManager.Ins.AdsConfig.Interstitial;
        notiTimeBeforeBreakAd = settings.BreakAd.NotiTimeBeforeBreakAd;
        breakTime = settings.BreakAd.BreakTime;
        isUse = settings.BreakAd.IsUse && breakTime > 0 && settings.IsEnable && !AdsManager.IAP_RemoveAds;
        WaitToShow();
    }

    /// <summary>Starts the period afresh.</summary>
    public void WaitToShow()
    {
        if (isUse)
        {
            wait?.Stop();
            wait = StartRoutine(CountDown());
        }
    }

    protected override void OnCreate()
    {
        if (Ins.Exists())
        {
            Node.Destroy();
            return;
        }

        Ins = this;

        // The countdown stands still until the game resumes it.
        isPause = true;
        RemoteConfig.OnFetchComplete += Init;
        ZR_Event.Common.FS_OnClose += WaitToShow;
    }

    private IEnumerator<Wait> CountDown()
    {
        OnStartCountdown?.Invoke();
        Timer = 0;
        isCallNotiFlag = false;
        do
        {
            yield return Wait.NextFrame;
            if (!isPause)
            {
                Timer += NetConfigsSO.Ins.breakAdsIgnoreTimeScale ? Time.UnscaledDelta : Time.Delta;
            }

            if (Timer >= breakTime - notiTimeBeforeBreakAd && !isCallNotiFlag)
            {
                isCallNotiFlag = true;
                OnBreakAdsFAComing?.Invoke(notiTimeBeforeBreakAd);
            }
        }
        while (Timer < breakTime);

        Timer = 0;
        isCallNotiFlag = false;
        WaitToShow();
        AdsManager.ShowInterstitial(Placement);
    }
}
