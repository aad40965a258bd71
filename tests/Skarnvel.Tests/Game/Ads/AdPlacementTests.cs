/*
 * Plays the game under altered remote settings and checks which ad formats appear at which
 * placements. RecordImpressions turns logged impressions into "format placement" strings, and each
 * test calls it right after its restart, before playing on. SitThroughAds then closes the ads that
 * suspend the world until a given string has been recorded, and AssertShown compares everything
 * gathered since the previous check and empties the list.
 */
using System.Text.Json.Nodes;
using ZR_Library.NET;

namespace Skarnvel.Tests.Game.Ads;

public sealed class AdPlacementTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> impressions = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithEveryFlagOnEachFormatShowsAtItsPlacement()
    {
        game.RestartWithRemote(GameDriver.SwitchEveryAdOn);
        RecordImpressions();
        SitThroughAds(until: "NATIVE_ANDROID zr_fa_launch");
        AssertShown("BANNER", "NATIVE loading", "NATIVE_ANDROID zr_fa_launch");

        game.JumpToRace(new RaceOptions { Level = 2 });
        game.Crash();
        SitThroughAds(until: "MREC");
        AssertShown("NATIVE_ANDROID gameplay_crash", "MREC");

        game.Click("BtnRevive");
        game.WatchAd();
        game.Until(() => game.Race.IsRunning);
        // Pausing brings an interstitial first; the pause page is awaited only after that ad has
        // been watched.
        game.Tap(Key.Escape);
        game.WatchAd();
        game.Until<PausedUI>();
        AssertShown("REWARDED REVIVE", "INTER gameplay_pause");

        // Break ads wait to be let go, as the diagnostics panel's toggle does.
        BreakAdsInterstitial.Ins.IsPause = false;
        SitThroughAds(until: "INTER zr_break_ads", patienceSeconds: 305);
        // The break ad came over the pause page, so closing it must return there and not set the
        // race going.
        Assert.True(game.IsOpen<PausedUI>());
        Assert.False(game.Race.IsRunning);
    }

    [Fact]
    public void LeavingAResultShowsAnInterstitialAndTakesTheRectangleAway()
    {
        game.RestartWithRemote(texts => texts["ads_config"]!["mrec"]!["isEnable"] = true);
        RecordImpressions();
        game.JumpToRace();
        // Interstitials keep 180 seconds apart, so the last one is dated back just far enough for
        // leaving the result to show one.
        AdsManager.Ins.LastTimeAd = Time.UnscaledNow - 180;
        game.Ride();
        game.Until<WinMissionUI>();
        game.DismissLevelUp();
        game.Click("BtnHome");
        game.WatchAd();
        game.Until<MenuMainUI>();

        AssertShown("MREC", "INTER gameplay_home");
        Assert.True(AdmobMediation.Ins.IsHidingMrec);
    }

    [Theory]
    [InlineData("fa_launch", "NATIVE_ANDROID", "APPOPEN resume_app")]
    [InlineData("fa_resume", "APPOPEN open_app", "INTER")]
    public void AGroupCanStandInForEitherAppOpenAd(string flag, string atLaunch, string onReturn)
    {
        game.RestartWithRemote(texts =>
        {
            texts["ads_config"]!["openApp"]!["isEnable"] = true;
            texts["ads_config"]!["openApp"]!["ignoreFirstTimeLaunch"] = false;
            texts["ad_core_config_0"]![flag] = true;
        });
        RecordImpressions();
        SitThroughAds(until: atLaunch);

        // Closing an ad holds resume ads back for some seconds. Without this wait the return below
        // could show nothing.
        game.Wait(6);
        game.World.Suspend(Suspension.Background);
        game.World.Resume(Suspension.Background);
        SitThroughAds(until: onReturn);
        AssertShown(atLaunch, onReturn);
    }

    [Fact]
    public void AnInterstitialInThePlaceOfTheLaunchAdEndsTheSplashWaitWhenItCloses()
    {
        game.RestartWithRemote(texts =>
        {
            texts["ads_config"]!["openApp"]!["isEnable"] = true;
            texts["ads_config"]!["openApp"]!["ignoreFirstTimeLaunch"] = false;
            JsonNode core = texts["ad_core_config_0"]!;
            core["fa_launch"] = true;
            // A full-screen native group otherwise serves the launch placement. With those groups
            // gone, only the interstitial group added next can take it.
            core["fsna_infos"]!.AsArray().Clear();
            core["interstitialInfos"]!.AsArray().Add(JsonNode.Parse("""
                { "groupName": "zr_fa_launch", "pos": ["zr_fa_launch"], "id": "skarnvel/launch", "reloadAfterShow": true }
                """));
        });
        int closes = 0;
        AppOpenCaller.OnCloseLaunchAO += () => closes++;
        RecordImpressions();

        SitThroughAds(until: "INTER");
        // Taken once the ad is closed, so the range below measures only how long the splash
        // lingers afterwards.
        double closedAt = Time.Now;
        game.Until<UISelectAge>();
        Assert.InRange(Time.Now - closedAt, 0, 2);
        Assert.Equal(1, closes);
    }

    private void RecordImpressions() => FirebaseEvent.EventLogHandler += info =>
    {
        if (info.EventName == "ad_impression")
        {
            var values = info.Parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
            // Trim removes the space left by an empty placement, so such an ad is recorded as
            // plain "MREC" or "INTER".
            impressions.Add($"{values["ad_format"]} {values["placement"]}".Trim());
        }
    };

    /// <summary>Closes every page that covers the game, until that ad has been seen and none is left.</summary>
    private void SitThroughAds(string until, float patienceSeconds = 10)
    {
        // Each round either watches an ad or fails its wait, so a bound on the ads bounds it all.
        int ads = 0;
        do
        {
            // Banners, rectangles and small native ads do not suspend the world, so the recorded
            // impression has to end the wait as well.
            game.Until(() => game.World.IsSuspended || impressions.Contains(until), patienceSeconds, until);
            while (game.World.IsSuspended)
            {
                Assert.True(++ads <= 10, $"Ten ads came, and {until} was not among them.");
                game.WatchAd();
            }
        }
        while (!impressions.Contains(until));
    }

    /// <summary>Since the last check. An end card is a second impression of its ad.</summary>
    private void AssertShown(params string[] expected)
    {
        // Sorting and Distinct make this a comparison of sets: neither the order nor the number of
        // impressions matters, but an unexpected ad fails it.
        Assert.Equal(expected.Order(), impressions.Distinct().Order());
        impressions.Clear();
    }
}
