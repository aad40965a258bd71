/*
 * Tests full-screen native ads, which consist of a main unit and an end card shown after it. The
 * tests follow one placement through loading, showing, failing and reloading, with IsReady as the
 * measure of whether its group has an ad to give. The plugin at the end makes end cards fail while
 * main units still load, which sets the two units' retries apart.
 */
using Skarnvel.Services;
using Skarnvel.Services.Ads.Native;
using ZR_Library.NET;
using Hub = ZR_Library.NET.AndroidMediationEvent.FullScreenNative;

namespace Skarnvel.Tests.Game.Ads;

public sealed class FullScreenNativeTests : IDisposable
{
    private const string Placement = "gameplay_crash";
    private const string MainUnit = "skarnvel/native-full";

    private readonly GameDriver game = new();

    /// <summary>
    /// Needs the mediation instance to exist, so tests that start from a fresh game first wait for
    /// it to be there.
    /// </summary>
    private static bool IsReady => AndroidMediation.Ins!.IsInterstitialReady(Placement);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheAdAndItsEndCardEachWaitOutTheirCountDownAndThenTheGameGoesOn()
    {
        game.RestartWithRemote(texts =>
        {
            var place = texts["ads_config"]!["interstitial"]!["posInfos"]!.AsArray()
                .Single(place => (string?)place!["pos"] == Placement)!;
            (place["isShow"], place["timeShow"]) = (true, 0);
        });
        game.Until<UISelectAge>();
        var heard = new List<string>();
        Hub.OnAdPaid += (unit, _) => heard.Add($"paid {unit}");
        Hub.OnAdClicked += _ => heard.Add("clicked");
        Assert.True(AdsManager.ShowInterstitial(Placement, () => heard.Add("went on")));

        game.Wait(2.8f);
        // Escape must close neither the ad here nor its end card below; the world is still
        // suspended after the second try.
        game.Tap(Key.Escape);
        game.Click("AdAction");
        game.Click("CloseAd");
        game.Wait(1.8f);
        game.Tap(Key.Escape);
        Assert.True(game.World.IsSuspended);
        game.Click("CloseAd");
        game.Until(() => heard.Contains("went on") && IsReady, 0.5f, "the game to go on and the next ad to load");

        // Each part pays when it comes up, and the caller goes on only after both have been
        // closed.
        Assert.Equal([$"paid {MainUnit}", "clicked", "paid skarnvel/native-end-card", "went on"], heard);
        Assert.True(IsReady);
    }

    [Fact]
    public void AGroupWhoseAdCouldNotShowLoadsAgain()
    {
        game.Until(() => AndroidMediation.Ins is not null);
        game.Until(() => IsReady, patienceSeconds: 5);

        ((StandIn)Platform.Ads).Health = ServiceHealth.Failing;
        AndroidMediation.Ins!.ShowInterstitial(Placement);
        game.Wait(0.5f);
        // The failed show used the group's ad up. It has to load another by itself, without
        // anything left covering the game.
        Assert.False(IsReady);
        ((StandIn)Platform.Ads).Health = ServiceHealth.Working;

        game.Until(() => IsReady, patienceSeconds: 5);
        Assert.False(game.World.IsSuspended);
    }

    [Fact]
    public void WhenBothUnitsFailTheGroupStillRetriesOnceARound()
    {
        var requests = new List<double>();
        // Counts the main unit only, since the end card's requests would add gaps of their own.
        Hub.OnAdRequest += unit => requests.AddRange(unit == MainUnit ? [Time.Now] : []);
        ((StandIn)Platform.Ads).Health = ServiceHealth.Failing;
        // The gaps of 2, 4 and 8 put the fourth request 14 seconds after the first, well within
        // this wait. A retry made by each unit separately would show up as extra requests.
        game.Wait(20);

        Assert.Equal([2, 4, 8], requests.Zip(requests.Skip(1), (before, after) => (int)(after - before)));
    }

    [Fact]
    public void AnAdThatIsBeingReplacedIsNotReadyAndCanGoWithoutItsEndCard()
    {
        // The main unit fills and the end card does not, which schedules a reload of both.
        Platform.NativePlugin = new EndCardlessPlugin(Platform.NativePlugin);
        game.Until(() => AndroidMediation.Ins is not null);
        // The group is ready with its main unit alone, stops being ready while the reload for the
        // missing end card replaces it, and then is ready again.
        game.Until(() => IsReady, patienceSeconds: 1);
        game.Until(() => !IsReady, patienceSeconds: 3);
        game.Until(() => IsReady, patienceSeconds: 1);
        AndroidMediation.FSNAControl group = AndroidMediation.Ins!.GetFSNAByPos(Placement)!;
        // The main unit has loaded without a retry, while the end card has failed in both rounds
        // and counts two.
        Assert.Equal((true, false, 0, 2), (group.isReady, group.isReady2, group.retryAttempt, group.retryAttempt2));

        AndroidMediation.Ins!.ShowInterstitial(Placement);
        game.Wait(3.1f);
        // One close is enough, as there is no end card to follow.
        game.Click("CloseAd");
        Assert.False(game.World.IsSuspended);
    }

    private sealed class EndCardlessPlugin(INativePlugin real) : INativePlugin
    {
        public bool Initialize() => true;

        public INativePluginAd CreateFullScreen(NativeUnit main, NativeUnit? endCard, IAdCloseListener closeListener)
        {
            // Deferred, so the failure is not reported from inside the call that is still creating
            // the ad. The real plugin gets null below and so never loads an end card.
            World.Current.Defer(() => endCard!.Listener.OnAdFailedToLoad(endCard.Id, "No fill"));
            return real.CreateFullScreen(main, null, closeListener);
        }
    }
}
