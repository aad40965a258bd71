/*
 * Covers the ads that take the whole screen: rewarded videos, interstitials, app-open ads and
 * timed break ads. The tests drive the game through GameDriver and switch the ad service between
 * working and failing to see what is shown, paid, refused or retried. An open ad suspends the
 * world, so IsSuspended serves as the sign that one is up. ReturningShowsAnAd plays a trip to the
 * background, on which the resume ad tests rest.
 */
using System.Text.Json.Nodes;
using Skarnvel.Services;
using ZR_Library.Common;
using ZR_Library.NET;

namespace Skarnvel.Tests.Game.Ads;

public sealed class FullScreenAdTests : IDisposable
{
    private readonly GameDriver game = new() { FramesPerSecond = 50 };

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVideoStopsBothClocksAndPaysOnlyWhenWatchedToItsEnd()
    {
        game.UntilAdsLoaded();
        List<string> heard = [];
        ZR_Event.AdmobMediation.Rewarded.OnPlayerReceivedReward += (_, _) => heard.Add("reward");
        ZR_Event.Common.FS_OnClose += () => heard.Add("closed");
        DDOL.Instance.OnAppResume += () => heard.Add("resume");
        (double scaled, double unscaled) = (Time.Now, Time.UnscaledNow);

        AdEventCaller.ShowRewardVideo("REVIVE", () => heard.Add("paid early"));
        game.Wait(4);
        // The driver's wait goes on while the ad is up, but neither game clock may have moved.
        Assert.Equal((scaled, unscaled), (Time.Now, Time.UnscaledNow));
        game.Click("CloseAd");
        // The next video has not loaded yet, so the show is refused and its callback must not run.
        Assert.False(AdsManager.ShowRewardVideo("REVIVE", () => heard.Add("paid unseen")));
        game.Until(
            () => heard.Contains("resume") && AdsManager.IsRewardedReady(), 1, "the game to resume and the next video to load");
        // Closing early brings neither a reward nor either of the payments.
        Assert.Equal(["closed", "resume"], heard);

        heard.Clear();
        AdEventCaller.ShowRewardVideo("SPIN", () => heard.Add("paid"));
        game.Click("AdAction");
        game.WatchAd();
        game.Until(() => heard.Contains("paid"), 1, "the watched video to pay");
        // The payment comes last, after the game has resumed, so the caller's callback never runs
        // under the ad.
        Assert.Equal(["reward", "closed", "resume", "paid"], heard);
        string[] journal = File.ReadAllLines(Path.Combine(game.DataFolder, "analytics.jsonl"));
        // The file holds the first video's events too, so the impression is picked out by its
        // placement.
        Assert.Single(journal, line => line.Contains("ad_impression") && line.Contains("SPIN"));
        Assert.Single(journal, line => line.Contains("ad_click") && line.Contains("REWARDED"));
    }

    [Fact]
    public void InterstitialsComeOnlyAfterAResultAndAtMostEveryThreeMinutes()
    {
        game.UntilAdsLoaded();
        string status = "";
        int continued = 0;
        ZR_Event.Common.FA_UpdateStatus += text => status = text;
        // The callback also runs when a show is refused, so that the caller can go on. The two
        // refusals below therefore count 2, and the shown ad adds the third only when it closes.
        bool Show(string placement) => AdsManager.ShowInterstitial(placement, () => continued++);

        AdsManager.Ins.LastTimeAd = Time.UnscaledNow - 179;
        Assert.False(Show("gameplay_home"));
        Assert.Equal("Show gameplay_home failed => Delta time: 179 < Interval: 180", status);
        // Brings the gap to about 180.1 seconds. The next refusal can then only come from the
        // placement being switched off, as its status text confirms.
        game.Wait(1.1f);
        Assert.False(Show("gameplay_crash"));
        Assert.Equal("Show gameplay_crash failed=> Struct ads disable", status);

        Assert.True(Show("gameplay_home"));
        // Escape must not close the ad; the count would rise to 3 if it did.
        game.Tap(Key.Escape);
        Assert.Equal(2, continued);
        game.WatchAd();
        Assert.Equal(3, continued);
        game.Wait(1);
        // The ad just shown has started the interval again.
        Assert.False(Show("gameplay_nextLevel"));
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds()
    {
        game.UntilAdsLoaded();
        List<double> requests = [];
        ZR_Event.AdmobMediation.Rewarded.OnAdRequest += _ => requests.Add(Time.UnscaledNow);
        List<bool> offered = [];
        new Node("Button").With(new CheckReadyRewardBtn
        {
            onReadyAds = () => offered.Add(true),
            onNotReadyAds = () => offered.Add(false),
        }).Spawn().MakePersistent();

        ((StandIn)Platform.Ads).Health = ServiceHealth.Failing;
        AdsManager.ShowRewardVideo("SPIN", () => Assert.Fail("A failed show paid."));
        // Stops after the third request, so the service is healthy by the fourth. Four requests
        // give the three gaps of 2, 4 and 8 seconds; the cast to int drops the part of a frame
        // that each may run over.
        game.Until(() => requests.Count == 3);
        ((StandIn)Platform.Ads).Health = ServiceHealth.Working;
        game.Until(AdsManager.IsRewardedReady);
        game.Wait(1);

        Assert.Equal([2, 4, 8], requests.Zip(requests.Skip(1), (first, next) => (int)(next - first)));
        // The button is told once per change: ready at first, not ready after the failed show, and
        // ready again, with no repeats for the retries between.
        Assert.Equal([true, false, true], offered);
    }

    [Fact]
    public void AppOpenAdsComeFromTheSecondLaunchAndOnReturnButNeverBackToBack()
    {
        game.RestartWithRemote(texts => texts["ads_config"]!["openApp"]!["isEnable"] = true);
        game.Wait(3);
        Assert.Equal("", AdsManager.LastAppOpenPos);

        game.Restart();
        game.Until(() => game.World.IsSuspended);
        Assert.Equal("open_app", AdsManager.LastAppOpenPos);
        game.WatchAd();
        // The launch ad has only just closed, so an immediate return shows nothing.
        Assert.False(ReturningShowsAnAd());
        Assert.Equal(1, Time.Scale);

        game.Wait(5);
        // Marks the next return as coming from the game's own doing. It holds back one resume ad
        // and is used up by it, so the second return shows one.
        ZR_SETUP.OpenAdAction = EOAAction.RATE;
        Assert.False(ReturningShowsAnAd());
        Assert.True(ReturningShowsAnAd());
        game.WatchAd();

        game.Wait(6);
        // The purchase happens in the callback that runs just before the resume ad, and must still
        // stop that very ad.
        AppOpenCaller.OnBeforeCallResumeAO += AdsManager.Ins.PurchaseRemoveAds;
        Assert.False(ReturningShowsAnAd());
    }

    [Fact]
    public void TheLaunchAdWaitsOnlyWhileTheSplashIsUp()
    {
        game.RestartWithRemote(texts =>
        {
            // With a minimum wait of 20 seconds and a time-out that never comes in practice, only
            // leaving the splash can call the launch ad off. The wait of 25 seconds below outlasts
            // the minimum.
            JsonNode openApp = texts["ads_config"]!["openApp"]!;
            (openApp["isEnable"], openApp["waitTimeMin"], openApp["waitTimeOut"]) = (true, 20, 1e30);
        });

        // Launch ads come from the second launch on.
        game.Wait(3);
        game.Restart();
        game.JumpToRace();
        Assert.True(game.Race.IsRunning);
        game.Wait(25);

        Assert.Equal("", AdsManager.LastAppOpenPos);
        Assert.False(game.World.IsSuspended);
    }

    // A show that fails has opened nothing, so that it must not keep resume ads away for the rest of the run.
    [Theory]
    [InlineData("gameplay_home")]
    [InlineData("gameplay_crash")]
    [InlineData("resume")]
    public void AShowThatFailsHoldsBackResumeAdsNoLongerThanAClose(string show)
    {
        game.RestartWithRemote(texts =>
        {
            JsonNode ads = texts["ads_config"]!;
            (ads["openApp"]!["isEnable"], ads["openApp"]!["isShowWhenLaunch"]) = (true, false);
            // Lifting the time limits lets the show go ahead at once, and with the launch ad off
            // no earlier ad can be what holds the resume ad back.
            ads["interstitial"]!["minTimeInterstitialShow"] = 0;
            foreach (JsonNode? placement in ads["interstitial"]!["posInfos"]!.AsArray()
                .Where(placement => (string?)placement!["pos"] is "gameplay_home" or "gameplay_crash"))
            {
                (placement!["isShow"], placement["timeShow"]) = (true, 0);
            }
        });
        game.SkipFirstRun();
        game.Until(() => AndroidMediation.Ins!.IsInterstitialReady("gameplay_crash"));

        ((StandIn)Platform.Ads).Health = ServiceHealth.Failing;
        if (show == "resume")
        {
            Assert.False(ReturningShowsAnAd());
        }
        else
        {
            // True means that the show was accepted; the failure comes to light only afterwards.
            Assert.True(AdsManager.ShowInterstitial(show));
        }

        game.Wait(1);
        ((StandIn)Platform.Ads).Health = ServiceHealth.Working;
        Assert.False(game.World.IsSuspended);
        // The failed show may have cost the loaded ad, so a fresh one is awaited first. Otherwise
        // a missing ad would look like one held back.
        game.Until(AdsManager.IsResumeAppOpenReady, patienceSeconds: 10);

        // A close holds them back for four seconds more; so may a failure, and no longer.
        game.Wait(4);
        Assert.True(ReturningShowsAnAd());
    }

    [Theory]
    [InlineData(45, 1)]
    [InlineData(0, 0)]
    public void BreakAdsStartPausedAndThenFollowTheirPeriod(int breakTime, int expected)
    {
        game.RestartWithRemote(texts =>
        {
            texts["ads_config"]!["interstitial"]!["breakAd"]!["isUse"] = true;
            texts["ads_config"]!["interstitial"]!["breakAd"]!["breakTime"] = breakTime;
        });
        (int notices, int requests) = (0, 0);
        BreakAdsInterstitial.OnBreakAdsFAComing += _ => notices++;
        ZR_Event.Common.FA_UpdateStatus += text => requests += text.Contains("zr_break_ads") ? 1 : 0;
        Assert.True(BreakAdsInterstitial.Ins.IsPause);
        // Time spent paused must not count. If it did, a period of 45 would end 40 seconds after
        // the release and the request would already be there at the first check, at 43.
        game.Wait(5);
        BreakAdsInterstitial.Ins.IsPause = false;

        game.Wait(43);
        Assert.Equal((expected, 0), (notices, requests));
        game.Wait(3);
        // At 46 seconds the period of 45 has passed, so the request has joined the notice. A
        // period of 0 turns break ads off and leaves both at 0.
        Assert.Equal((expected, expected), (notices, requests));
    }

    // However short, the period is the configured one; a notice not shorter than it comes as the count-down starts,
    // though it stands paused.
    [Theory]
    [InlineData(10, 3, 7f)]
    [InlineData(1, 3, null)]
    public void ABreakAdComesOnTheConfiguredPeriod(int breakTime, int notice, float? noticeSeconds)
    {
        game.RestartWithRemote(texts =>
        {
            var breakAd = texts["ads_config"]!["interstitial"]!["breakAd"]!;
            (breakAd["isUse"], breakAd["breakTime"], breakAd["notiTimeBeforeBreakAd"]) = (true, breakTime, notice);
        });
        (double? noticed, double? asked) = (null, null);
        // Keeps the first notice only, and is set up before the release because a long notice may
        // come while still paused.
        BreakAdsInterstitial.OnBreakAdsFAComing += _ => noticed ??= game.SecondsPlayed;
        ZR_Event.Common.FA_UpdateStatus += text => asked ??= text.Contains("zr_break_ads") ? game.SecondsPlayed : null;
        game.UntilAdsLoaded();
        double start = game.SecondsPlayed;
        BreakAdsInterstitial.Ins.IsPause = false;
        game.Until(() => asked is not null, patienceSeconds: breakTime + 1);

        const double Frame = 1.0 / 30;
        // A period of 10 with a notice of 3 puts it at 7 seconds, give or take a frame. With null
        // there is no lower bound, so the notice may come before the start, but no later than a
        // frame after it.
        Assert.InRange(noticed!.Value - start, (noticeSeconds ?? double.MinValue) - Frame, (noticeSeconds ?? 0) + Frame);
        Assert.InRange(asked!.Value - start, breakTime - Frame, breakTime + Frame);
    }

    /// <summary>
    /// Sends the game to the background and back, then reports whether an ad suspends it half a
    /// second later. The ad is left open, so a caller that plays on after true has to watch it
    /// first.
    /// </summary>
    private bool ReturningShowsAnAd()
    {
        game.World.Suspend(Suspension.Background);
        game.World.Resume(Suspension.Background);
        game.Wait(0.5f);
        return game.World.IsSuspended;
    }
}
