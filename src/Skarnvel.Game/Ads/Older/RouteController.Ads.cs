namespace Verrow;

// The flow's two native panels of the older ads layer: the large one for the garage, the small one elsewhere.
public sealed partial class RouteController
{
    public AdmobNativeUI? bannerAd;
    public AdmobNativeUI? bannerSmallAd;

    private bool _nativebannerShowing;

    public bool ShowNativeBanner
    {
        get => _nativebannerShowing;
        set
        {
            _nativebannerShowing = value;
            bool shown = value && BannerAllowed;
            SetPanelActive(bannerAd, shown && AdsController.Instance.inGarage);
            SetPanelActive(bannerSmallAd, shown && !AdsController.Instance.inGarage);
        }
    }

    internal static bool UseNativeBanner => !AdsController.Instance.useSmallBanner;

    internal static bool UseCollapseBanner => AdsController.Instance is { useSmallBanner: true, collapseBanner: true };

    private static bool BannerAllowed => AdsController.Instance is { AdsAllowed: true, UseAdmobBanner: true };

    public void ShowNativeDefault()
    {
        if (!BannerAllowed)
        {
            HideAllBanner();
        }
        else if (AdsController.Instance.inGarage)
        {
            RequestNativeBanner(bannerAd, insteadOf: bannerSmallAd);
        }
        else
        {
            RequestNativeBanner(bannerSmallAd, insteadOf: bannerAd);
        }
    }

    /// <summary>Hides both panels and answers the one that suits the screen.</summary>
    public AdmobNativeUI? GetNativeBannerType()
    {
        HideAllBanner();
        return AdsController.Instance.inGarage ? bannerAd : bannerSmallAd;
    }

    public void HideAllBanner()
    {
        SetPanelActive(bannerAd, false);
        SetPanelActive(bannerSmallAd, false);
    }

    public void ShowSmallBanner()
    {
        if (BannerAllowed && !AdsController.Instance.smallBannerLoading)
        {
            AdsController.Instance.LoadSmallBanner(reset: true);
        }
    }

    internal static void LoadInter()
    {
        if (!AdsController.Instance.IsInterReady())
        {
            AdsController.Instance.LoadAdmobInter(InterName.Inter_Default);
        }
    }

    private static void RequestNativeBanner(AdmobNativeUI? panel, AdmobNativeUI? insteadOf)
    {
        if (panel.Exists())
        {
            SetPanelActive(insteadOf, false);
            AdsController.Instance.RequestNative(NativeName.Native_Banner, panel);
        }
    }

    private static void SetPanelActive(AdmobNativeUI? panel, bool active)
    {
        if (panel.Exists())
        {
            panel.SetActive(active);
        }
    }
}
