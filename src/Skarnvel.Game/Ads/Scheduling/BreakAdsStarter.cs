using ZR_Library.NET;

namespace Verrow;

/// <summary>Sets the break ads' timer going, if they are on. It starts paused, so that the splash does not count.</summary>
public sealed class BreakAdsStarter : Component
{
    protected override void OnStart() => StartRoutine(ResumeOnceConfigured());

    private static IEnumerator<Wait> ResumeOnceConfigured()
    {
        yield return Wait.Until(() => AdsManager.Ins.Exists() && AdsManager.Ins.IsCallInitMediation);
        if (AdsManager.Ins.AdsConfig.Interstitial.BreakAd.IsUse)
        {
            BreakAdsInterstitial.Ins.IsPause = false;
        }
    }
}
