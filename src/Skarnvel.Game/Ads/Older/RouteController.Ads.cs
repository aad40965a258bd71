namespace Verrow;

// The flow's two native panels of the older ads layer: the large one for the garage, the small one elsewhere.
public sealed partial class RouteController
{
    public AdmobNativeUI? bannerAd { get; set => field = Hold(value); }

    public AdmobNativeUI? bannerSmallAd { get; set => field = Hold(value); }

    private bool _nativebannerShowing;

    // When a banner and an interstitial were last asked for, in seconds of game time; nothing reads them.
    private float _timeStartBanner;
    private float _timeStartInter;

    public bool ShowNativeBanner
    {
        get => _nativebannerShowing;
        set
        {
            _nativebannerShowing = value;
            bool shown = value && BannerAllowed;
            SetPanelActive(bannerAd, shown && Older.inGarage);
            SetPanelActive(bannerSmallAd, shown && !Older.inGarage);
        }
    }

    internal static bool UseNativeBanner => !Older.useSmallBanner;

    internal static bool UseCollapseBanner => Older is { useSmallBanner: true, collapseBanner: true };

    private static AdsController Older => AdsController.Instance;

    private static bool RemoveAds => Older.RemoveAds;

    private static bool DisabledAds => Older.DisabledAds;

    private static bool UseAdmobBanner => Older.UseAdmobBanner;

    private static bool UseAdmobInter => Older.UseAdmobInter;

    private static bool BannerAllowed => !RemoveAds && !DisabledAds && UseAdmobBanner;

    private static bool InterAllowed => !RemoveAds && !DisabledAds && UseAdmobInter;

    public void ShowNativeDefault()
    {
        _timeStartBanner = (float)Time.Now;
        if (!BannerAllowed)
        {
            HideAllBanner();
        }
        else if (Older.inGarage)
        {
            NativeBannerDefault();
        }
        else
        {
            NativeBannerSmall();
        }
    }

    /// <summary>Hides both panels and answers the one that suits the screen.</summary>
    public AdmobNativeUI? GetNativeBannerType()
    {
        HideAllBanner();
        return Older.inGarage ? bannerAd : bannerSmallAd;
    }

    public void HideAllBanner()
    {
        SetPanelActive(bannerAd, false);
        SetPanelActive(bannerSmallAd, false);
    }

    public void ShowSmallBanner()
    {
        _timeStartBanner = (float)Time.Now;
        if (Older.Exists() && BannerAllowed && !Older.smallBannerLoading)
        {
            Older.LoadSmallBanner(reset: true);
        }
    }

    internal void LoadInter()
    {
        _timeStartInter = (float)Time.Now;
        if (InterAllowed && !Older.IsInterReady())
        {
            Older.LoadAdmobInter(InterName.Inter_Default);
        }
    }

    /// <summary>A banner panel shows only while its controller's switch is on, so it keeps the one that holds it.</summary>
    private AdmobNativeUI? Hold(AdmobNativeUI? panel)
    {
        if (panel is not null)
        {
            panel.heldBy = this;
        }

        return panel;
    }

    private static void SetPanelActive(AdmobNativeUI? panel, bool active)
    {
        if (panel.Exists())
        {
            panel.SetActive(active);
        }
    }

    private void NativeBannerDefault()
    {
        if (bannerAd.Exists())
        {
            SetPanelActive(bannerSmallAd, false);
            Older.RequestNative(NativeName.Native_Banner, bannerAd);
        }
    }

    private void NativeBannerSmall()
    {
        if (bannerSmallAd.Exists())
        {
            SetPanelActive(bannerAd, false);
            Older.RequestNative(NativeName.Native_Banner, bannerSmallAd);
        }
    }
}
