/*
 * Gives fixed answers for networks that have no working path: the readiness checks return false
 * and the commands have empty bodies. Nothing here reads or changes the controller's state, so
 * calls may come at any time and in any order.
 */
namespace Verrow;

// Operations of networks that the game no longer carries: never ready, and nothing to do.
public sealed partial class AdsController
{
    public bool IsAppOpenAvailable => false;

    public bool MaxInterReady() => false;

    public bool IrsInterReady() => false;

    public bool MaxRewardReady() => false;

    public bool IrsRewardReady() => false;

    public bool OpenAdsReady() => false;

    public bool MaxOpenAdReady() => false;

    /// <summary>
    /// The callback is not run, unlike in ShowMaxInter, so a caller cannot count on it to continue.
    /// </summary>
    public void ShowIrsInter(Action? onSuccess) { }

    public void RequestNative(NativeName name, AdmobNativeUI _panel) { }

    public void SetNativeAds(NativeName name, AdmobNativeUI adNativePanel) { }

    public void UpdateCamera(Camera camera) { }

    public void InitMaxSdk() { }

    public void InitMaxInter() { }

    public void InitMaxReward() { }

    public void InitMaxBanner() { }

    public void InitMaxMrec() { }

    public void LoadAdmobAds() { }

    public void LoadIrsInter() { }

    public void LoadIrsReward() { }

    public void LoadIrsBanner() { }

    public void ShowSmallBanner() { }

    public void HideSmallBanner() { }

    public void ShowIrsBanner() { }

    public void HideIrsBanner() { }

    public void ShowMaxBanner() { }

    public void HideMaxBanner() { }

    public void ShowMaxMrec() { }

    public void HideMaxMrec() { }

    public void ShowMaxOpenAds() { }

    public IEnumerator<Wait> InitAdverty()
    {
        // An iterator needs at least one yield; a single frame's wait lets a routine run this and
        // finish.
        yield return Wait.NextFrame;
    }
}
