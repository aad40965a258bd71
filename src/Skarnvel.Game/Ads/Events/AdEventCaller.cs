/*
 * Holds static delegates through which screens start, show, move, hide and query interstitial,
 * rewarded and medium-rectangle ads. A request goes from the screen through a delegate to a static
 * method of AdsManager, and a query's answer comes back the same way. OnCreate attaches those
 * methods and OnDestroy takes the same ones off. The fields are static and outlast the component,
 * so the two lists must match entry for entry.
 */
namespace ZR_Library.NET;

/// <summary>How screens ask for ads without knowing the facade. With no such component, asking does nothing.</summary>
public sealed class AdEventCaller : Component
{
    public static Action<string>? OnInitializeInterstitial;
    public static Func<string, Action?, bool>? OnShowInterstitial;
    /// <summary>
    /// Invoked through ?. this gives null, not false, while nothing is attached, so a caller has to
    /// compare the result with true.
    /// </summary>
    public static Func<string, bool>? IsInterstitialReady;
    public static Action? OnInitializeRewarded;
    public static Func<string, Action?, bool>? OnShowRewarded;
    public static Func<bool>? IsRewardedReady;
    public static Action? OnInitializeMrec;
    public static Action<Node>? OnShowMrecOverlay;
    public static Action<Node, Camera?>? OnShowMrecCamera;
    public static Action? OnHideMrec;
    public static Action? OnDestroyMrec;
    public static Action<Node>? OnUpdateMrecPosOverlay;
    public static Action<Node, Camera?>? OnUpdateMrecPosCamera;
    public static Func<bool>? IsMrecAdReady;
    public static Func<Vector2>? GetMrecAdSize;

    /// <summary>
    /// Passes no callback and drops the returned bool; a screen that needs either invokes
    /// OnShowInterstitial itself.
    /// </summary>
    public static void ShowInter(string placement) => OnShowInterstitial?.Invoke(placement, null);

    /// <summary>A request that finds no video is refused silently, and its reward never runs.</summary>
    public static void ShowRewardVideo(string placement, Action? onReward) =>
        OnShowRewarded?.Invoke(placement, onReward);

    protected override void OnCreate()
    {
        Node.MakePersistent();
        // += adds to what is there, so with two of these components alive one request would reach
        // the facade twice.
        OnInitializeInterstitial += AdsManager.InitInterstitialManually;
        OnShowInterstitial += AdsManager.ShowInterstitial;
        IsInterstitialReady += AdsManager.IsInterstitialReady;
        OnInitializeRewarded += AdsManager.InitRewardManually;
        OnShowRewarded += AdsManager.ShowRewardVideo;
        IsRewardedReady += AdsManager.IsRewardedReady;
        OnInitializeMrec += AdsManager.InitMrecManually;
        // The delegate's type picks the overload: Action<Node> takes ShowMrec(Node), and the
        // camera delegate below takes the one with two parameters. UpdatePos is chosen in the same
        // way.
        OnShowMrecOverlay += AdsManager.ShowMrec;
        OnShowMrecCamera += AdsManager.ShowMrec;
        OnHideMrec += AdsManager.HideMrec;
        OnDestroyMrec += AdsManager.DestroyMrec;
        OnUpdateMrecPosOverlay += AdsManager.UpdatePos;
        OnUpdateMrecPosCamera += AdsManager.UpdatePos;
        IsMrecAdReady += AdsManager.IsMrecReady;
        GetMrecAdSize += AdsManager.GetSizeMrec;
    }

    protected override void OnDestroy()
    {
        // Delegates to the same static method are equal, so this finds the one that OnCreate
        // added. Once the last is removed the field is null again.
        OnInitializeInterstitial -= AdsManager.InitInterstitialManually;
        OnShowInterstitial -= AdsManager.ShowInterstitial;
        IsInterstitialReady -= AdsManager.IsInterstitialReady;
        OnInitializeRewarded -= AdsManager.InitRewardManually;
        OnShowRewarded -= AdsManager.ShowRewardVideo;
        IsRewardedReady -= AdsManager.IsRewardedReady;
        OnInitializeMrec -= AdsManager.InitMrecManually;
        OnShowMrecOverlay -= AdsManager.ShowMrec;
        OnShowMrecCamera -= AdsManager.ShowMrec;
        OnHideMrec -= AdsManager.HideMrec;
        OnDestroyMrec -= AdsManager.DestroyMrec;
        OnUpdateMrecPosOverlay -= AdsManager.UpdatePos;
        OnUpdateMrecPosCamera -= AdsManager.UpdatePos;
        IsMrecAdReady -= AdsManager.IsMrecReady;
        GetMrecAdSize -= AdsManager.GetSizeMrec;
    }
}
