/*
 * Shows the app-open ad with game time stopped, and keeps a flag up for a few seconds afterwards.
 * ShowAppOpen freezes time and starts a routine that waits for isOpenAdsClose; EndAppOpen, run on
 * a close or a failed show, sets it.
 */
using ZR_Library.Common;

namespace ZR_Library.NET;

public sealed partial class AdmobMediation
{
    private const float AppOpenGuardSeconds = 5;

    private readonly FullScreenUnit appOpen;
    private bool isOpenAdsJustOpened;
    private bool isOpenAdsClose;

    public bool IsAppOpenReady => appOpen.IsReady;

    /// <summary>An app-open ad is up or has only just gone, so that another must not follow yet.</summary>
    public bool IsOpenAdsJustClosed => isOpenAdsJustOpened;

    public void InitializeAppOpen() => appOpen.Initialize("Initialize App Open");

    public void ShowAppOpen()
    {
        // Without an ad no close would ever be reported, and time would stay stopped.
        if (!IsAppOpenReady)
        {
            return;
        }

        Time.Scale = 0;
        isOpenAdsJustOpened = true;
        // Must precede the routine: a true left from the last show would end the wait at once.
        isOpenAdsClose = false;
        AdsManager.Ins.StartRoutine(WaitOpenAdsClose());
        appOpen.Show();
    }

    private IEnumerator<Wait> WaitOpenAdsClose()
    {
        while (!isOpenAdsClose)
        {
            yield return Wait.NextFrame;
        }

        Time.Scale = 1;
    }

    private void EndAppOpen()
    {
        isOpenAdsClose = true;
        TweenManager.Ins.TweenDelay(AppOpenGuardSeconds, () => isOpenAdsJustOpened = false, false);
    }
}
