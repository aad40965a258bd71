/*
 * Runs two routines side by side behind the launch bar. LoadingSplash waits out timeWait, asks for
 * the launch interstitial and hands over to LoadStartScene; LoadAds starts when the remote config
 * arrives and puts up the native ad. Neither waits for the other, so a config that never comes
 * costs the native ad but does not hold up the main scene.
 */
using Verrow;
using ZR_Library.NET;
using ZR_Library.NET.Native_custom;

namespace _0.Splash.Scripts;

/// <summary>The splash: gives the ads library time to start, shows the launch ads and loads the main scene.</summary>
public sealed class ZR_Splash : SplashBase
{
    private const string LaunchPlacement = "zr_fa_launch";
    private const string NativePlacement = "loading";
    private const float BarOverrunSeconds = 3;

    public NativeUIManager native = null!;

    public ZR_Splash() => timeWait = 12;

    protected override void OnCreate()
    {
        ZR_Library.NET.RemoteConfig.OnFetchComplete += FetchComplete;
        AppOpenCaller.OnCloseLaunchAO += EndWait;
    }

    protected override void OnStart()
    {
        // The wait is 12 seconds and the fill takes 15, so the bar is still moving when the scene
        // starts to load.
        FillBar(1, timeWait + BarOverrunSeconds);
        StartRoutine(LoadingSplash());
    }

    protected override void OnDestroy()
    {
        AppOpenCaller.CloseLaunchWindow();
        // The events outlive this component and would go on calling it after its end.
        ZR_Library.NET.RemoteConfig.OnFetchComplete -= FetchComplete;
        AppOpenCaller.OnCloseLaunchAO -= EndWait;
    }

    /// <summary>
    /// LoadingSplash rereads timeWait at each check, so zero ends the wait at the next one.
    /// </summary>
    private void EndWait() => timeWait = 0;

    private void FetchComplete()
    {
        AdsManager.InitInterstitialManually(LaunchPlacement);
        StartRoutine(LoadAds());
    }

    private IEnumerator<Wait> LoadAds()
    {
        yield return Wait.Until(() => ZR_Library.NET.RemoteConfig.Ins.isDataFetched);
        native.Request(NativePlacement);
        yield return Wait.Until(() => native.Loaded);
        native.Show();
    }

    private IEnumerator<Wait> LoadingSplash()
    {
        double start = Time.Now;
        yield return Wait.Until(() => Time.Now - start >= timeWait);
        AppOpenCaller.CloseLaunchWindow();
        AdEventCaller.ShowInter(LaunchPlacement);
        yield return Wait.Seconds(0.1f);
        AdsManager.InitInterstitialManually("gameplay_crash");
        AdsManager.InitInterstitialManually("gameplay_end");
        yield return Wait.For(LoadStartScene());
    }
}
