using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>Decides when an app-open ad is wanted: once at launch, and on coming back to the game.</summary>
public sealed class AppOpenCaller : Component
{
    public const string OpenAppSt = "open_app";
    public const string ResumeAppSt = "resume_app";

    private const string FirstTimeKey = "AppOpenFirstTime";
    private const float BlockAfterAdSeconds = 4;

    public static Action? OnCallLaunchAO;
    public static Action? OnCloseLaunchAO;
    public static Action? OnBeforeCallResumeAO;
    public static Action? OnCloseResumeAO;

    /// <summary>A full-screen ad has closed, and the block that it put on resume ads is running out.</summary>
    public static bool AO_ActiveBlockTimer;

    /// <summary>A pending reason to skip the resume ad is dropped instead of honoured.</summary>
    public static bool IgnoreAppOpenAction;

    public static bool IgnoreAppOpenResume;

    private static bool firstTimeOpenApp = true;

    /// <summary>The splash is still up. A launch ad that comes later would open over the game itself.</summary>
    private static bool isLaunchWindowOpen = true;

    private float AO_BlockTimer;
    private bool AO_BlockAppOpenAfterAds;

    /// <summary>Game time that the launch wait has counted; it stands still while the game is paused.</summary>
    private float waitAdTimer;

    public static float WaitAppOpenMin => Settings.WaitTimeMin;

    public static float WaitAppOpenTimer => Settings.WaitTimeOut;

    private static AppOpenInfor Settings => AdsManager.Ins.AdsConfig.OpenApp;

    /// <summary>The splash gives way to the game: a launch ad that has not opened by now is no longer wanted.</summary>
    public static void CloseLaunchWindow() => isLaunchWindowOpen = false;

    /// <summary>For a full-screen ad that could not show: the block runs out as it does after a close.</summary>
    public static void NoteShowFailed() => AO_ActiveBlockTimer = true;

    /// <summary>For any ad that may have been shown as an app-open ad.</summary>
    public static void NoteAppOpenClosed()
    {
        AO_ActiveBlockTimer = true;
        Action? closed = AdsManager.LastAppOpenPos switch
        {
            OpenAppSt => OnCloseLaunchAO,
            ResumeAppSt => OnCloseResumeAO,
            _ => null,
        };
        closed?.Invoke();
    }

    protected override void OnCreate()
    {
        ZR_Event.Common.FS_OnOpen += () => AO_BlockAppOpenAfterAds = true;
        ZR_Event.AdmobMediation.Interstitial.OnAdFullScreenContentClosed += _ => AO_ActiveBlockTimer = true;
        ZR_Event.AdmobMediation.Rewarded.OnAdFullScreenContentClosed += _ => AO_ActiveBlockTimer = true;
        ZR_Event.AdmobMediation.AppOpen.OnAdFullScreenContentClosed += _ => NoteAppOpenClosed();

        // An ad that failed to show has gone as surely as one that closed, and must not hold the block for good.
        ZR_Event.AdmobMediation.Interstitial.OnAdFullScreenContentFailed += (_, _) => NoteShowFailed();
        ZR_Event.AdmobMediation.Rewarded.OnAdFullScreenContentFailed += (_, _) => NoteShowFailed();
        ZR_Event.AdmobMediation.AppOpen.OnAdFullScreenContentFailed += (_, _) => NoteShowFailed();
    }

    protected override void OnStart() => StartRoutine(Launch());

    protected override void OnUpdate()
    {
        if (!AO_ActiveBlockTimer)
        {
            return;
        }

        AO_BlockTimer += Time.Delta;
        if (AO_BlockTimer >= BlockAfterAdSeconds)
        {
            AO_BlockAppOpenAfterAds = false;
            AO_ActiveBlockTimer = false;
            AO_BlockTimer = 0;
            Log.Info("[AO AD] Timeout block AO after fullscreen ads");
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        if (firstTimeOpenApp)
        {
            Log.Info("Ignore AO launch app, On Application Pause");
            firstTimeOpenApp = false;
        }
        else if (Settings.IsShowWhenResume && !AO_BlockAppOpenAfterAds)
        {
            Resume();
        }
    }

    private static void Report(string status) => ZR_Event.Common.AO_UpdateStatus?.Invoke(status);

    private static void Resume()
    {
        EOAAction reasonToSkip = ZR_SETUP.OpenAdAction;
        ZR_SETUP.OpenAdAction = EOAAction.NONE;
        if (reasonToSkip != EOAAction.NONE && !IgnoreAppOpenAction)
        {
            Report($"Open ads ignore by {reasonToSkip}");
        }
        else if (IgnoreAppOpenResume)
        {
            Report("[AO AD] Ignore App Open when Resume By Script");
        }
        else
        {
            AdsManager.ShowResumeAppOpen(Settings.DelayAfterResume);
        }
    }

    private IEnumerator<Wait> Launch()
    {
        bool isFirstLaunch = Prefs.Current.GetInt(FirstTimeKey) == 0;
        if (isFirstLaunch)
        {
            Prefs.Current.SetInt(FirstTimeKey, 1);
        }

        yield return Wait.Until(() => AdsManager.Ins.IsCallInitMediation);
        if (!Settings.IsShowWhenLaunch)
        {
            yield break;
        }

        yield return Wait.Until(() => AdmobMediation.IsInitComplete);
        if (isFirstLaunch && Settings.IgnoreFirstTimeLaunch)
        {
            Report("[AO AD] Ignore First Time!");
            yield break;
        }

        yield return Wait.For(WaitToShowLaunchAO());
    }

    private IEnumerator<Wait> WaitToShowLaunchAO()
    {
        for (waitAdTimer = Time.Delta; waitAdTimer <= WaitAppOpenTimer; waitAdTimer += Time.Delta)
        {
            if (!isLaunchWindowOpen)
            {
                Report("[AO AD] The splash has gone, and the launch ad with it");
                yield break;
            }

            if (waitAdTimer >= WaitAppOpenMin && AdsManager.IsLaunchAppOpenReady())
            {
                AdsManager.ShowLaunchAppOpen();
                yield break;
            }

            yield return Wait.NextFrame;
        }

        Log.Info("⏳ App Open Admob timeout");
        Report($"Time out, wait time : {WaitAppOpenTimer}s");
    }
}
