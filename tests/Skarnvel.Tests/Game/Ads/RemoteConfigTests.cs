/*
 * Checks how the game takes its remote settings, from the shipped texts through faulty ones to
 * services that fail or stay silent. Most tests start a GameDriver, restart it with edited texts,
 * and then either wait for the ads to load or play on. The self-check tests compare the findings
 * word for word, while the robustness tests ask that a race can still be won and that no ad keeps
 * the player from going on. PlayThroughAds and AssertRaceCanBeWon hold the shared play, and Break
 * sets up the faulty services.
 */
using System.Text.Json.Nodes;
using Skarnvel.Services;
using Skarnvel.Services.Ads.Native;
using Skarnvel.Services.Analytics;
using ZR_Library.Common;
using ZR_Library.NET;
using RemoteConfig = ZR_Library.NET.RemoteConfig;

namespace Skarnvel.Tests.Game.Ads;

public sealed class RemoteConfigTests
{
    [Fact]
    public void TheShippedTextsAreWrittenOutAndPassTheSelfChecksWithEveryFlagOn()
    {
        using var game = new GameDriver();
        game.UntilAdsLoaded();
        Assert.Equal(AdsContent.ShippedRemoteTexts(), File.ReadAllText(game.RemoteFile));
        Assert.Equal(NetConfigsSO.Ins.AdsConfigsDefault, RemoteConfig.Ins.ads_config);

        // The altered texts take effect through a restart. The self-checks return their findings
        // as one string, so an empty one means that nothing was found.
        game.RestartWithRemote(GameDriver.SwitchEveryAdOn);
        game.UntilAdsLoaded();
        Assert.Equal("", AdsManager.Ins.AdsCoreIns!.DebugRecheckLogic());
        Assert.Equal("", AdmobNativeConfigs.Ins.DebugRecheckNativeConfigs());
    }

    // The break's findings come last, with the values as they were configured.
    [Theory]
    [InlineData(40, 6, "❌ breakTime = 40s quá thấp. Nên > 40s.\n⚠️ notiTimeBeforeBreakAd = 6s nên nằm trong khoảng 2–5s.\n")]
    [InlineData(41, 5, "")]
    [InlineData(10, 2, "❌ breakTime = 10s quá thấp. Nên > 40s.\n")]
    [InlineData(
        10,
        20,
        "❌ breakTime = 10s quá thấp. Nên > 40s.\n⚠️ notiTimeBeforeBreakAd = 20s nên nằm trong khoảng 2–5s.\n"
            + "❌ notiTime (20s) phải < breakTime (10s).\n")]
    [InlineData(1, 3, "❌ breakTime = 1s quá thấp. Nên > 40s.\n❌ notiTime (3s) phải < breakTime (1s).\n")]
    [InlineData(0, 3, "❌ BreakAd bật nhưng breakTime hoặc notiTime chưa được cấu hình hợp lệ.\n")]
    public void TheSelfCheckNamesEachProblemInOrder(int breakTime, int notice, string breakFindings)
    {
        using var game = new GameDriver();
        game.RestartWithRemote(texts =>
        {
            // The doubled braces insert the two numbers, while single braces stay part of the
            // JSON. Position "a" is listed here but in no group below, and "b" is in a group but
            // not listed here, which gives one finding for each direction.
            texts["ads_config"]!["interstitial"] = JsonNode.Parse($$"""
                { "isEnable": true, "posInfos": [{ "pos": "a" }],
                  "breakAd": { "isUse": true, "breakTime": {{breakTime}}, "notiTimeBeforeBreakAd": {{notice}} } }
                """);
            // This replaces the whole text, so no rewarded ID is left and the group has neither an
            // ID nor reloadAfterShow: three more findings. The group's "zr_break_ads" is not
            // reported, though posInfos lacks it too.
            texts["ad_core_config_0"] = """{ "interstitialInfos": [{ "pos": ["b", "zr_break_ads"] }] }""";
        });
        game.UntilAdsLoaded();

        // The blank last line of the raw string ends the fixed findings with a line break, so the
        // break's findings start on a line of their own. A break time of 40 is reported and 41 is
        // not; a notice of 6 is reported and 5 is not. A break time of 0 gives one finding in
        // place of the separate range checks.
        Assert.Equal(
            """
            ❌ Rewarded bật nhưng thiếu admob_idRW.
            ❌ interstitialInfos[0] thiếu ID.
            ⚠️ interstitialInfos[0] đang tắt reloadAfterShow.
            ❌ Pos `a` trong AdsConfig không được map trong bất kỳ fsna/interstitialInfos nào.
            ⚠️ Pos `b` có trong group nhưng không tồn tại trong AdsConfig.Interstitial.PosInfos.

            """ + breakFindings,
            AdsManager.Ins.AdsCoreIns!.DebugRecheckLogic());
    }

    [Fact]
    public void AnUnreadableFileIsAFailedFetchAndTheLastTextsHold()
    {
        using var game = new GameDriver();
        // A good fetch has to come first, so that there is a value to hold on to when the next one
        // fails.
        game.RestartWithRemote(texts => texts["custom_config"]!["level_config"] = """{ "3": 0.5 }""");
        game.UntilAdsLoaded();

        File.WriteAllText(game.RemoteFile, "{ oops");
        // A plain restart leaves the broken file as it was just written, so the launch has to read
        // it.
        game.Restart();
        List<string> statuses = [];
        ZR_Event.FB_UpdateStatus += statuses.Add;
        game.UntilAdsLoaded();

        // The file no longer holds this 0.5, so it can only come from the texts of the earlier
        // run.
        Assert.Equal(0.5f, RemoteConfig.Ins.level_config[3]);
        Assert.True(AdsManager.IsRewardedReady());
        // Just the last two statuses are compared: the failure must be the final word, directly
        // after a success message.
        Assert.Equal(["Fetch completed successfully!", "Fetch failed for unknown reason"], statuses[^2..]);
    }

    [Theory]
    [InlineData("ads_config", "{ oops")]
    [InlineData("ads_config", """{ "interstitial": null, "openApp": null, "banner": null, "native": null }""")]
    [InlineData("ads_config", """{ "typeMediation": 7 }""")]
    [InlineData("ads_config", """{ "interstitial": { "isEnable": true, "posInfos": [null], "breakAd": null } }""")]
    [InlineData("custom_config", "[1]")]
    [InlineData("custom_config", """{ "level_config": { "three": [] } }""")]
    [InlineData("ad_core_config_0", "42")]
    [InlineData("ad_core_config_0", """{ "admob_idRW": null, "interstitialInfos": [null, { "pos": null }] }""")]
    [InlineData("admob_native_config", "{ oops")]
    public void GarbageInARemoteTextStopsNothing(string key, string text)
    {
        using var game = new GameDriver();
        // The whole text under the key is replaced, so the cases cover broken JSON as well as
        // valid JSON of the wrong shape, such as a list where an object belongs.
        game.RestartWithRemote(texts => texts[key] = text);
        AssertRaceCanBeWon(game);
        Assert.True(RemoteConfig.Ins.isDataFetched);
    }

    // Each value goes into a text with every ad on. A value that cannot be taken sets its key's text aside, and a
    // count-down longer than an ad can have is cut to the longest; the log says which in every build.
    [Theory]
    [InlineData("ads_config", "interstitial.minTimeInterstitialShow", "\"NaN\"", "interstitial.minTimeInterstitialShow")]
    [InlineData("ads_config", "interstitial.minTimeInterstitialShow", "-5", null)]
    [InlineData("ads_config", "interstitial.decreaseInterTPI", "1e308", "interstitial.decreaseInterTPI")]
    [InlineData("ads_config", "interstitial.posInfos.0.timeShow", "\"Infinity\"", "interstitial.posInfos[0].timeShow")]
    [InlineData("ads_config", "interstitial.posInfos.0.timeShow", "0", null)]
    [InlineData("ads_config", "interstitial.breakAd.breakTime", "2147483647", null)]
    [InlineData("ads_config", "interstitial.breakAd.breakTime", "1", null)]
    [InlineData("ads_config", "interstitial.breakAd.notiTimeBeforeBreakAd", "-3", null)]
    [InlineData("ads_config", "openApp.waitTimeMin", "null", "openApp.waitTimeMin")]
    [InlineData("ads_config", "openApp.delayAfterResume", "\"soon\"", "openApp.delayAfterResume")]
    [InlineData("ads_config", "native.posInfos.0.reloadTime", "-1", null)]
    [InlineData("custom_config", "level_config.1", "\"NaN\"", "level_config.1")]
    [InlineData("custom_config", "level_config.1", "null", "level_config")]
    [InlineData("custom_config", "level_config.1", "1e30", null)]
    [InlineData("ad_core_config_0", "fsna_infos.0.adTime", "86400", "adTime 86400 s")]
    [InlineData("ad_core_config_0", "fsna_infos.0.adTime", "-5", "adTime -5 s")]
    [InlineData("ad_core_config_0", "fsna_infos.0.endCardTime", "2147483647", "endCardTime 2147483647 s")]
    [InlineData("ad_core_config_0", "fsna_infos.0.adTime", "\"NaN\"", "fsna_infos[0].adTime")]
    [InlineData("admob_native_config", "unitInfos.0.isUseAllPrice", "\"yes\"", "unitInfos[0].isUseAllPrice")]
    public void OddValuesAreRefusedOrBoundedAndSaidSoAndNoAdTrapsThePlayer(
        string key, string member, string value, string? said)
    {
        using var game = new GameDriver();
        game.RestartWithRemote(texts =>
        {
            // The flags go on first and the odd value after them, so that switching the ads on
            // cannot overwrite it.
            GameDriver.SwitchEveryAdOn(texts);
            string[] steps = member.Split('.');
            // Walks to the parent of the member. For "interstitial.posInfos.0.timeShow" it goes
            // through interstitial and posInfos to item 0, as a step that parses as a number is an
            // index. The last step is left out and always used as a property name, so
            // "level_config.1" sets the key "1" of an object.
            JsonNode parent = steps[..^1].Aggregate(texts[key]!, (node, step) =>
                int.TryParse(step, out int index) ? node[index]! : node[step]!);
            parent[steps[^1]] = JsonNode.Parse(value);

            // The launch ad has a test of its own, and would only cover the menu that this one plays from.
            texts["ads_config"]!["openApp"]!["isShowWhenLaunch"] = false;
        });
        // The splash ends on a full-screen native ad, and the race on another.
        PlayThroughAds(game, () => DataManager.LoadedPlayer is not null);
        game.JumpToRace();
        // Holds for a refused "NaN" and for 1e30, which is taken: the level's offset must stay a
        // finite number either way.
        Assert.True(float.IsFinite(game.Race.botSpawn.offsetHard));
        game.Ride();
        PlayThroughAds(game, () => game.IsOpen<WinMissionUI>());
        Assert.True(game.Race.IsWon);

        string[] refusals = [.. game.LogLines.Where(line => line.StartsWith("[ZR AD] ", StringComparison.Ordinal))];
        if (said is null)
        {
            // A null means that the value is taken without a word, however odd it looks, as with a
            // negative interval.
            Assert.Empty(refusals);
        }
        else
        {
            // The line must name the member and where it stands. Messages about a count-down that
            // was cut, such as "adTime 86400 s", are accepted on naming fsna_infos in place of the
            // key.
            Assert.Contains(refusals, line => line.Contains(said) && (line.Contains($"'{key}'") || line.Contains("fsna_infos")));
        }

        // The full-screen native ad and its end card, and then an interstitial, each let the player go.
        foreach (string placement in new[] { "gameplay_crash", "gameplay_home" })
        {
            game.Wait(0.5f);
            // An odd value may leave a placement with no ad to show. False then means that nothing
            // covers the game and there is nothing to close.
            if (AdsManager.ShowInterstitial(placement))
            {
                PlayThroughAds(game, () => true);
            }
        }
    }

    [Theory]
    [InlineData(ServiceHealth.Failing, "ads")]
    [InlineData(ServiceHealth.Silent, "ads")]
    [InlineData(ServiceHealth.Failing, "settings")]
    [InlineData(ServiceHealth.Silent, "settings")]
    [InlineData(ServiceHealth.Failing, "ads attribution store journal plugin")]
    [InlineData(ServiceHealth.Failing, "ads attribution store journal plugin settings")]
    [InlineData(ServiceHealth.Silent, "ads attribution store journal")]
    [InlineData(ServiceHealth.Silent, "ads attribution store journal settings")]
    public void BrokenServicesStopNothingEvenWithEveryAdOn(ServiceHealth health, string broken)
    {
        // Broken settings keep the ads from starting at all, so the others are also tried with those working.
        using var game = new GameDriver(new PlayOptions { BeforeFirstScene = () => Break(broken, health) });
        game.RestartWithRemote(GameDriver.SwitchEveryAdOn);
        AssertRaceCanBeWon(game);
        // Holds for the cases with broken settings alone too, since the ads never start there.
        Assert.False(AdsManager.IsRewardedReady());
    }

    private static void Break(string services, ServiceHealth health)
    {
        (string Name, object Service)[] standIns =
        [
            ("ads", Platform.Ads), ("settings", Platform.RemoteSettings),
            ("attribution", Platform.Attribution), ("store", Platform.Store),
        ];
        // The names are matched as substrings of the list, which works because none of them is
        // part of another. A new name has to keep to that.
        standIns.Where(each => services.Contains(each.Name)).ForEach(each => ((StandIn)each.Service).Health = health);
        ((LocalNativeAds)Platform.NativePlugin).HasPlugin = !services.Contains("plugin");
        if (services.Contains("journal"))
        {
            // A folder under the journal's file name makes writing to that file fail.
            Directory.CreateDirectory(Path.Combine(World.Current.DataFolder, Journal.FileName));
        }
    }

    /// <summary>
    /// Plays on until the condition holds with nothing over the game, clicking each ad's close as soon as there is one.
    /// An ad may keep its close away for its count-down, and then its end card's.
    /// </summary>
    private static void PlayThroughAds(GameDriver game, Func<bool> condition)
    {
        // Room for two count-downs of the longest allowed length, the ad's and its end card's,
        // with ten seconds to spare.
        const float Patience = 2 * FSNAInfo.MaxSeconds + 10;
        game.Until(
            () =>
            {
                // The condition also acts: each time it is polled it clicks a close button that
                // can be clicked. One that is hidden or covered is passed over until a later poll.
                if (game.FindControls("CloseAd").FirstOrDefault(game.CanClick) is { } close)
                {
                    game.Click(close);
                }

                // The world is asked first, so a condition that already holds does not end the
                // wait while an ad still suspends the game.
                return !game.World.IsSuspended && condition();
            },
            Patience,
            "the game to go on past its ads");
    }

    private static void AssertRaceCanBeWon(GameDriver game)
    {
        game.JumpToRace();
        game.Ride();
        game.Until<WinMissionUI>();
        Assert.True(game.Race.IsWon);
        bool continued = false;
        // No step is played between the call and the check, so the continuation must have run by
        // the time ShowInterstitial returns, whether or not there was an ad.
        AdsManager.ShowInterstitial("gameplay_home", () => continued = true);
        Assert.True(continued);
    }
}
