/*
 * Keeps the load state of a native slot and works out its banner sizes, from the remote switches
 * when there is a data manager and from local values otherwise.
 */
namespace Verrow;

/// <summary>A native slot of the older ads controller. No ad ever fills it.</summary>
public sealed class AdmobNative : ControllerSlot
{
    private const float DefaultBannerSizeScale = 0.75f;

    public NativeName nativeName;
    public int bannerSizeH = 240;
    public int nativeRetry;
    public bool isLoading;

    public float BannerSizeScale => AdsController.Switches?.BannerSizeScale ?? DefaultBannerSizeScale;

    public int BannerSize => AdsController.Switches?.BannerSize ?? bannerSizeH;

    public void LoadNativeAd(Action? OnLoaded, AdmobNativeUI _panel, bool reset)
    {
        // With ads removed or disabled, the panel is hidden and the load state stays as it was.
        if (!AdsController.Instance.AdsAllowed)
        {
            _panel.SetActive(false);
            return;
        }

        isLoading = true;
        if (reset)
        {
            nativeRetry = 0;
        }
    }
}
