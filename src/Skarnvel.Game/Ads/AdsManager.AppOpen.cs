/*
 * Gates and shows the app-open ads of launch and resume. Both paths first ask AppOpenCore, which
 * yields no core once ads are bought off, then report the show, record its kind in LastAppOpenPos
 * and hand over to the core. A resume show waits in a routine held by Ins.
 */
using ZR_Library.Common;

namespace ZR_Library.NET;

public sealed partial class AdsManager
{
    private Routine? delayResumeAppOpenIE;

    /// <summary>Which kind of app-open ad was shown last; it is never cleared.</summary>
    public static string LastAppOpenPos { get; private set; } = "";

    /// <summary>
    /// The core is asked for before the purchase is tested, so a missing core is reported even when
    /// ads are bought off.
    /// </summary>
    private static AdsCore? AppOpenCore =>
        Core(ZR_Event.Common.AO_UpdateStatus) is { } core && !IAP_RemoveAds ? core : null;

    public static bool IsLaunchAppOpenReady() => AppOpenCore?.IsLaunchAOReady() == true;

    public static bool IsResumeAppOpenReady() => AppOpenCore?.IsResumeAOReady() == true;

    public static void ShowLaunchAppOpen()
    {
        if (IsLaunchAppOpenReady())
        {
            AppOpenCaller.OnCallLaunchAO?.Invoke();
            ZR_Event.Common.AO_UpdateStatus?.Invoke("🎬 Show AO AdMob When Launch");
            LastAppOpenPos = AppOpenCaller.OpenAppSt;
            AppOpenCore?.ShowLaunchAppOpen();
        }
    }

    public static void ShowResumeAppOpen(float delayTime)
    {
        if (IsResumeAppOpenReady())
        {
            AppOpenCaller.OnBeforeCallResumeAO?.Invoke();
            // A new request drops the one still waiting and starts the delay afresh.
            Ins.delayResumeAppOpenIE?.Stop();
            Ins.delayResumeAppOpenIE = Ins.StartRoutine(ShowResumeAppOpenAfter(delayTime));
        }
    }

    private static IEnumerator<Wait> ShowResumeAppOpenAfter(float delayTime)
    {
        yield return Wait.Seconds(delayTime);

        // The ad may have been spent, or ads bought off, in the meantime.
        if (IsResumeAppOpenReady())
        {
            ZR_Event.Common.AO_UpdateStatus?.Invoke("🎬 Show AO AdMob When Resume");
            LastAppOpenPos = AppOpenCaller.ResumeAppSt;
            AppOpenCore?.ShowResumeAppOpen();
        }
    }
}
