/*
 * Drives the single banner through its ViewUnit, which owns the view and its state.
 * InitializeBNAds creates the view once, ShowBannerAd loads an ad into it or brings it back from
 * hiding, and after DestroyBnAd the next show makes a new view.
 */
using Skarnvel.Services.Ads;
using Verrow;

namespace ZR_Library.NET;

public sealed partial class AdmobMediation
{
    public static bool IsCollapsibleBanner;

    public bool BN_IsAutoShow;

    private readonly ViewUnit banner;

    public bool IsLoadedBanner => banner.IsLoaded;

    public bool IsHidingBanner => banner.IsHiding;

    // The banner's state by the names it is known by; its unit keeps it.
    internal string idBN => banner.Id;

    internal bool isInitBN => banner.IsInit;

    internal IAdView? _bannerView => banner.View;

    internal bool isLoadedBanner => banner.IsLoaded;

    internal bool isHidingBanner => banner.IsHiding;

    internal double bn_StartLoadTime => banner.StartLoadTime;

    internal int bn_LoadTime => banner.LoadTime;

    /// <summary>
    /// Tells only that an ad unit id is set; IsLoadedBanner tells whether an ad has arrived.
    /// </summary>
    public bool IsBNReady() => banner.Id != "";

    public void InitializeBNAds()
    {
        if (!banner.TryInitialize())
        {
            return;
        }

        banner.Create(CreateBannerView);
        if (BN_IsAutoShow)
        {
            ShowBannerAd();
        }
    }

    public void ShowBannerAd()
    {
        var request = new AdRequest();
        if (IsCollapsibleBanner)
        {
            // Has no effect on a hidden banner, which returns with its old ad and sends no
            // request.
            request.Extras["collapsible"] = "bottom";
        }

        banner.Show(CreateBannerView, request);
    }

    public void HiddenBanner()
    {
        // A hide asked for before the first ad has loaded is dropped.
        if (banner.IsLoaded)
        {
            banner.Hide();
        }
    }

    public void DestroyBnAd() => banner.Destroy();

    private IAdView CreateBannerView() => Platform.Ads.CreateBanner(banner.Id);
}
