/*
 * Playtests of the older ad classes inside a running game: the interstitial gate, AdsController
 * with its slots, the native banner panels and the reward button. The constructor plays on until
 * the age screen is up, and the tests reach the ad objects through their static instances after
 * that. xUnit builds a new instance for each case, so each starts with a fresh game and an empty
 * list of calls. Callbacks add to that list, and comparing it checks their order as well as their
 * number.
 */
using Skarnvel.Art.Theme;
using Verrow;
using ZR_Library.NET;

namespace Skarnvel.Tests.Game.Ads;

public sealed class OlderAdsTests : IDisposable
{
    private readonly GameDriver game = new(new PlayOptions { Debug = true });
    private readonly List<string> calls = [];

    public OlderAdsTests() => game.Until<UISelectAge>();

    private static AdsController Older => AdsController.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", "ad,on")]
    [InlineData("pass", "on")]
    [InlineData("removed", "on")]
    [InlineData("switched off", "on")]
    public void TheGateGoesOnAtOnceWhetherOrNotItAsksForAnAd(string circumstance, string expected)
    {
        // The handler claims that the ad was shown but never uses its second argument. An "on" in
        // the list therefore proves that the gate went on without waiting for the ad to report
        // back.
        AdEventCaller.OnShowInterstitial = (placement, _) =>
        {
            calls.Add(placement);
            return true;
        };
        // At most one obstacle is set per case. With an empty circumstance ads are not removed,
        // the remote flag is on and isShow is true, so the handler runs first and the list reads
        // "ad,on".
        game.Player.removeAds = circumstance == "removed";
        game.Player.remoteConfig.UseAdmobInter = circumstance != "switched off";

        LoadingInter.Instance.ShowInter("ad", () => calls.Add("on"), isShow: circumstance != "pass");
        Assert.Equal(expected, string.Join(',', calls));
    }

    [Fact]
    public void TheOlderControllerKeepsItsIntervalsAndNeverShowsAnything()
    {
        var slot = new AdmobInter { interName = InterName.Inter_Default };
        (Older.Mediation, Older.InterAds) = (AD_MEDIATION.IRON, [slot]);
        // The seconds add up, so the calls come at 2, 31 and 33. The second is 29 seconds after
        // the first and leaves the slot's placement at "first"; the third is 31 seconds after it
        // and goes through, its empty place becoming the slot's own name.
        foreach ((int seconds, string place) in new[] { (2, "first"), (29, "too soon"), (2, "") })
        {
            game.Calendar.UtcNow += TimeSpan.FromSeconds(seconds);
            Older.ShowInter(place, () => calls.Add(slot.currentPlacement));
        }

        // Three entries show that the callback runs for the refused call too, and the repeated
        // "first" shows that the refusal did not overwrite the placement.
        Assert.Equal(["first", "first", "Inter_Default"], calls);
        Assert.False(Older.IsInterReady() || game.World.IsSuspended);
        Assert.Contains(
            "===[Firebase Log] Send event: Ad_inters_show_unavailable, Parameter (typeAds: ironsrc, place: first, "
            + $"level_id: {Older.CurrentLevel}, mode_id: {Older.CurrentMode})",
            game.LogLines);
    }

    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, false, false, true)]
    [InlineData(true, true, false, false)]
    public void TheNativePanelSuitsTheScreenAndDrawsNothingWhileItHoldsNoAd(
        bool inGarage, bool vip, bool large, bool small)
    {
        RouteController route = RouteController.Instance;
        (Older.inGarage, game.Player.vip) = (inGarage, vip);
        route.ShowNativeBanner = true;
        Assert.Equal((large, small), (route.bannerAd!.Node.IsActive, route.bannerSmallAd!.Node.IsActive));

        // Asking for the screen's panel takes the other one down, and both when banners are off.
        route.bannerAd.SetActive(true);
        route.bannerSmallAd.SetActive(true);
        route.ShowNativeDefault();
        Assert.Equal((large, small), (route.bannerAd.Node.IsActive, route.bannerSmallAd.Node.IsActive));

        // Holding no ad, a panel that is up draws nothing.
        game.Step();
        AdmobNativeUI[] panels = [route.bannerAd, route.bannerSmallAd];
        Assert.DoesNotContain(panels.SelectMany(panel => panel.AllInChildren<Graphic>()), shown => shown.Node.IsActive);
    }

    [Fact]
    public void ADebugPanelOutlinesItsHeadlineEachTimeItsAdLoads()
    {
        RouteController route = RouteController.Instance;
        AdmobNativeUI panel = route.bannerAd!;
        (Older.inGarage, panel.isDebug) = (true, true);
        route.ShowNativeBanner = true;
        // Two loads in a row, so that Assert.Single below fails if the second adds another outline
        // beside the first.
        panel.OnNativeLoaded();
        panel.OnNativeLoaded();

        // Y grows upwards here: the bottom corners have the smaller Y. With the two equalities
        // that follow, this makes the four corners an upright rectangle with a width and height
        // above zero.
        Assert.True(panel.V3TopLeft.X < panel.V3TopRight.X && panel.V3BottomLeft.Y < panel.V3TopLeft.Y);
        Assert.Equal((panel.V3TopLeft.X, panel.V3TopRight.Y), (panel.V3BottomLeft.X, panel.V3TopLeft.Y));
        Assert.Equal((panel.V3BottomLeft.Y, panel.V3TopRight.X), (panel.V3BottomRight.Y, panel.V3BottomRight.X));
        Node outline = Assert.Single(panel.Node.SelfAndDescendants(), node => node.Name == "Headline_Collider");
        Vector2 size = ((Widget)outline).SizeDelta;
        Assert.Equal(panel.V3TopRight.X - panel.V3TopLeft.X, size.X, 0.01f);
        Assert.Equal(panel.V3TopLeft.Y - panel.V3BottomLeft.Y, size.Y, 0.01f);
        Assert.Contains($"===== {panel.V3TopLeft} -- {panel.V3BottomRight}", game.LogLines);
        Assert.True(panel.Node.IsActive);
    }

    [Fact]
    public void ARewardButtonWaitsForALoadAndHearsOnlyItsOwnReward()
    {
        var reward = new ButtonReward { adType = ADTYPE.SPIN };
        reward.OnRewardSuccess.Add(() => calls.Add("paid"));
        Canvas.Create("Test", order: 10).With(Kit.Button("Watch").With(reward).As(out var button)).Spawn();
        game.Click(button);
        // A success is reported once before the load and once after it, yet a single "paid" is
        // expected at the end, so one of the two must not reach the button's listener.
        Older.RewardShowSuccess(RewardName.Reward_Default);
        Assert.False(button.Interactable);

        Older.LoadRewardSuccess(RewardName.Reward_Default);
        Older.RewardShowSuccess(RewardName.Reward_Default);
        Assert.True(button.Interactable);
        Assert.Equal(["paid"], calls);
    }
}
