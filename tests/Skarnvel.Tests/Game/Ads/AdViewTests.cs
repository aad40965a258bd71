/*
 * Checks the banner and the rectangle ad as widgets on the UI's system layer. The constructor
 * restarts the game with both formats enabled, waits for the ads to load and spawns the anchor
 * that the rectangle is placed by. Banner and Rectangle look their view up anew at each read and
 * are null while nothing is showing, so a test can follow a view simply by reading them again.
 */
using Skarnvel.Services.Ads;
using ZR_Library.Common;
using ZR_Library.NET;

namespace Skarnvel.Tests.Game.Ads;

public sealed class AdViewTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Widget anchor;

    public AdViewTests()
    {
        game.RestartWithRemote(texts =>
        {
            texts["ads_config"]!["banner"]!["isEnable"] = true;
            texts["ads_config"]!["mrec"]!["isEnable"] = true;
        });
        game.UntilAdsLoaded();
        anchor = new Widget("Anchor").Spawn();
        anchor.MakePersistent();
    }

    private Widget? Banner => Shown("Banner");

    private Widget? Rectangle => Shown("Mrec");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRectangleStaysWhereItWasMadeUntilItIsMoved()
    {
        int payments = 0, requests = 0;
        ZR_Event.AdmobMediation.Mrec.OnAdPaid += (_, _) => payments++;
        ZR_Event.AdmobMediation.Mrec.OnAdRequest += _ => requests++;
        Vector2 made = anchor.ScreenRect.Center;
        AdsManager.ShowMrec(anchor);
        AdsManager.HideMrec();
        AdsManager.ShowMrec(anchor);

        // Longer than an ad takes to come: a second request would have been made and paid by now.
        game.Wait(1);
        // Show, hide and show in a row share one request and one payment.
        Assert.Equal((1, 1), (requests, payments));
        Assert.InRange(Vector2.Distance(made, Rectangle!.ScreenRect.Center), 0, 2);
        Assert.InRange(Vector2.Distance(AdsManager.GetSizeMrec(), Rectangle.ScreenRect.Size), 0, 0.01f);

        // Showing at a moved anchor requests another ad, yet the rectangle stays at the place
        // where it was first made.
        anchor.AnchoredPosition = new(0, -1080);
        AdsManager.ShowMrec(anchor);
        game.Wait(1);
        Assert.Equal(2, requests);
        Assert.InRange(Vector2.Distance(made, Rectangle!.ScreenRect.Center), 0, 2);

        // One call is enough to tie the rectangle to the anchor: it is made before the slide, and
        // the rectangle must still be on the anchor when the slide ends.
        AdsManager.UpdatePos(anchor);
        anchor.TweenAnchoredPosition(new(500, 100), 0.25f);
        game.Until(() => anchor.AnchoredPosition == new Vector2(500, 100), what: "the anchor to end its slide");
        Assert.InRange(Vector2.Distance(anchor.ScreenRect.Center, Rectangle!.ScreenRect.Center), 0, 2);
    }

    [Fact]
    public void AHiddenBannerComesBackWithoutANewAdUnlessOneLoadedMeanwhile()
    {
        int requests = 0;
        ZR_Event.AdmobMediation.Banner.OnAdRequest += _ => requests++;
        AdmobMediation ads = AdmobMediation.Ins;
        Assert.True(ads is { isInitBN: true, isLoadedBanner: true, _bannerView: not null, idBN: not "" });
        // The load time is in milliseconds, hence the factor of 1000. The upper bound leaves 50 ms
        // for the frames in which the answer is noticed.
        Assert.InRange(ads.bn_LoadTime, AdInventory.LatencySeconds * 1000 - 1, AdInventory.LatencySeconds * 1000 + 50);
        AdsManager.HideBanner();
        AdsManager.ShowBanner();
        game.Wait(1);
        Assert.Equal(0, requests);
        Assert.NotNull(Banner);

        // Here the banner is hidden right after a show, while an ad is on its way. The hiding flag
        // is down again once that ad has had time to come, and the next show asks anew, which
        // makes two requests.
        AdsManager.ShowBanner();
        AdsManager.HideBanner();
        game.Wait(1);
        Assert.False(AdmobMediation.Ins.IsHidingBanner);
        AdsManager.ShowBanner();
        game.Wait(1);
        Assert.Equal(2, requests);
    }

    [Fact]
    public void BuyingAdsOffTakesDownBothViewsForGoodAndLeavesVideos()
    {
        AdsManager.ShowMrec(anchor);
        game.Until(() => Banner is not null && Rectangle is not null, what: "the banner and the rectangle");
        Assert.NotNull(Banner);
        Assert.NotNull(Rectangle);

        AdsManager.Ins.PurchaseRemoveAds();
        // Null only if both views are gone, and read without letting a frame pass, so the purchase
        // has to take them down itself.
        Assert.Null(Banner ?? Rectangle);
        Assert.Contains(AdsManager.RemoveAdsKey, File.ReadAllText(Path.Combine(game.DataFolder, Prefs.FileName)));

        // The purchase was written to the preferences, so it must still hold after a restart: no
        // banner and no interstitial, while rewarded videos stay on offer.
        game.Restart();
        game.UntilAdsLoaded();
        Assert.Null(Banner);
        Assert.False(AdsManager.ShowInterstitial(BreakAdsInterstitial.Placement));
        Assert.True(AdsManager.IsRewardedReady());
    }

    [Theory]
    [InlineData(nameof(MenuMainUI))]
    [InlineData(nameof(GarageUI))]
    [InlineData(nameof(UpgradeUI))]
    [InlineData(nameof(SelectModeUI))]
    [InlineData(nameof(SelectLevelCampaignUI))]
    [InlineData(nameof(SelectThemeUI))]
    [InlineData($"{nameof(ShopUI)}-offers")]
    [InlineData(nameof(GameplayUI))]
    [InlineData(nameof(WinMissionUI))]
    [InlineData(nameof(UIGarage))]
    public void WithTheBannerUpNoButtonOfAScreenLiesUnderIt(string screen)
    {
        game.Open(screen);
        game.Until(() => Banner is not null, what: "the banner");
        // Gives the screen a frame and a fresh layout after the banner's arrival, so that the
        // rectangles read below already allow for it.
        game.Step();
        game.World.UI.UpdateLayout();

        var banner = Banner!.ScreenRect;
        // Controls on a canvas of the highest order are left out, and an empty overlap does not
        // count as being covered.
        var covered = game.Controls
            .Where(control => control.GetInParents<Canvas>()!.Order != int.MaxValue)
            .Where(control => control.ScreenRect.Intersect(banner) is { IsEmpty: false })
            .Select(control => control.Path);
        Assert.Empty(covered);
        // Keeps the check above from passing for want of the right screen: the opened page must
        // own at least one control. Splitting at the dash turns "ShopUI-offers" into the type name
        // "ShopUI".
        Assert.Contains(game.Controls, control => control.GetInParents<PopupBase>() is { } page && page.GetType().Name
            == screen.Split('-')[0]);

        // Every open screen still reaches the top of the window, and ends where the banner begins.
        var open = UIManager.PopupList.Where(popup => popup is { isShow: true, animating: false });
        Assert.All(open, popup => Assert.Equal(
            (banner.Max.Y, game.World.ScreenSize.Y), (popup.Widget.ScreenRect.Min.Y, popup.Widget.ScreenRect.Max.Y)));

        // A screen's dimmer still covers the whole window.
        var dims = open.SelectMany(popup => popup.AllInChildren<Image>()).Where(image => image.Node is { Name: "Dim", IsActive: true });
        Assert.All(dims, dim => Assert.Equal(game.World.ScreenSize.Y, dim.Widget.ScreenRect.Max.Y, 0.5f));
    }

    /// <summary>
    /// A view counts as shown only if it is found, active and has children; an active but empty
    /// frame gives null.
    /// </summary>
    private Widget? Shown(string name) =>
        game.World.UI.SystemLayer.Root.Find(name) is Widget { IsActive: true, Children.Length: > 0 } view ? view : null;
}
