/*
 * Drives a running game through GameDriver and checks the tester tools that a debug run adds.
 * xUnit builds a new instance of a test class for each test, so no driver is shared and Dispose
 * ends the one that was used. Most steps go through ClickThrough, whose names form a path: a
 * control has to be in reach once the one before it has been clicked. What the screen does not
 * show is read from the game's static managers, its log or its data folder. The two smaller
 * classes repeat the entry without the Debug option, where the tools must be missing, and in an
 * upright window.
 */
using ZR_Library.NET;
using Diagnostics = ZR_Library.DEBUG.DebugManager;

namespace Skarnvel.Tests.Game.Debug;

public sealed class TesterToolTests : IDisposable
{
    private const string Panel = "OpenDiagnostics";

    private readonly GameDriver game = new(new PlayOptions { Debug = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFloatingButtonSnapsToTheTopAndOnlyAClickOpensThePanel()
    {
        game.ReachMenu();
        var button = game.FindControls(Panel).Single();
        // The drop point is in mid-window. The button keeps the dropped X of 400, but its upper
        // edge moves to 720, the window's full height, as Y grows upward. The drag ends with a
        // release over the button, and that must not count as the click that opens the panel.
        game.Drag(button.ScreenRect.Center, new(400, 300));
        Assert.Equal((400, 720), (MathF.Round(button.ScreenRect.Center.X), MathF.Round(button.ScreenRect.Max.Y)));
        Assert.False(game.Shows("REMOTE STT"));

        game.ClickThrough(Panel, "Toggle remove ads", "ToggleRW");
        game.Expect("REMOTE STT: Remote data loaded");
        game.Expect("✅ Không có lỗi nào được phát hiện.");
        Assert.Contains("True", game.Texts);
        Assert.True(AdsManager.ignoreReward);
        game.Click("Attribution");
        game.Expect("Attribution: organic");
        game.Click("Remote");
        // The leading line break and the two spaces pin the layout as well as the value: the
        // configuration has to be shown as indented JSON with bare \n line ends.
        game.Expect("\n  \"typeMediation\": 0,");
        game.ClickThrough("OpenLog");
        game.Expect("OnSceneLoaded");
    }

    /// <summary>
    /// A null outcome marks the formats that report no result text. They need "Switch on" before
    /// "Show" and are checked by the revenue line instead. App open is the mixed case: it has no
    /// result text, yet it covers the game and must be watched to its end before the page can be
    /// read again.
    /// </summary>
    [Theory]
    [InlineData("Interstitial", true, "Show Ad Complete!")]
    [InlineData("Rewarded", true, "Earn Reward!")]
    [InlineData("App open", true, null)]
    [InlineData("Banner", false, null)]
    [InlineData("MREC", false, null)]
    [InlineData("Native", false, null)]
    public void ClicksShowATestAdOfEachFormat(string format, bool coversTheGame, string? outcome)
    {
        game.ReachMenu();
        game.ClickThrough(Panel, "Ads", format);
        // Read before the ad is shown, so that the 1 expected afterwards can only come from this
        // one ad.
        game.Expect("Paid rev count: 0");
        game.ClickThrough(outcome is null ? ["Switch on", "Show"] : ["Show"]);
        if (coversTheGame)
        {
            game.WatchAd(toTheEnd: true);
        }

        game.Expect("Paid rev count: 1");
        game.Expect(outcome ?? "Total revenue: 0.");
    }

    [Fact]
    public void TheSelfCheckReportsAFaultyConfiguration()
    {
        game.RestartWithRemote(texts =>
        {
            // The single value 7 leads to two findings in the report: it is outside 0..3, and no
            // entry in ListAvailableAdCore has that type.
            var ads = texts["ads_config"]!;
            (ads["typeMediation"], ads["rewarded"]!["isEnable"]) = (7, false);
            // One position for each verdict: -1 is reported as an error, 0 as a warning, and 3
            // must be left out of the report, which the full text expected below would show.
            ads["interstitial"]!["posInfos"]![0]!["timeShow"] = -1;
            ads["interstitial"]!["posInfos"]![1]!["timeShow"] = 0;
            ads["interstitial"]!["posInfos"]![2]!["timeShow"] = 3;
        });
        game.ClickThrough(Panel);

        // The literal takes its line ends from the source file, which may be checked out with
        // \r\n, while the report uses \n; hence the conversion at its end.
        game.Expect("""
            🚨 Phát hiện một số lỗi hoặc cảnh báo trong cấu hình:

            🧠 **Tổng quan AdsConfig:**
            ❌ TypeMediation không hợp lệ. Giá trị phải trong khoảng [0..3].
            ❌ Interstitial `gameplay_home` có timeShow âm.
            ⚠️ Interstitial `gameplay_restart` có timeShow quá ngắn (0s).
            ⚠️ Rewarded Ads bị tắt.

            ❌ Không tìm thấy AdsCore.Type = `7` trong ListAvailableAdCore.
            """.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void ANetworkVariantIsHeldAgainstTheDefaultOfItsFamily()
    {
        // The variant is an exact copy of the default, so the comparison has to come out as equal.
        // A deep clone gives it a tree of its own instead of hanging one node under two keys.
        game.RestartWithRemote(texts => texts["ads_config_google"] = texts["ads_config"]!.DeepClone());
        game.ClickThrough(Panel, "Remote", "Google");

        var shown = game.World.UI.Canvases.SelectMany(canvas => canvas.AllInChildren<Label>())
            .Where(label => label.Node.IsActive).ToArray();
        // Single also fails when the text appears twice, so the variant must be shown once. Green
        // marks a configuration equal to its default, white the notice that there is none.
        var ads = shown.Single(label => label.Text.StartsWith("{\n  \"typeMediation\": 0,", StringComparison.Ordinal));
        var custom = shown.Single(label => label.Text == "⚠️ No remote config available");
        Assert.Equal((new Color(0, 1, 0), Color.White), (ads.Color, custom.Color));
    }

    [Fact]
    public void AForcedSourceAndTheUnlockHoldAtTheNextStart()
    {
        game.ClickThrough(Panel, "Attribution", "velloq", "Cheats", "Add cash", "Close");
        game.ReachMenu();
        // Read after the first "Add cash", so the sums below count only what is added from here
        // on.
        int cash = game.Player.currentCash;
        // "Cheats" is not clicked again: the panel is expected to reopen at the section where it
        // was closed.
        game.ClickThrough(Panel, "Add cash", "ddLevel", "Level 3", "Set level", "Close");
        Assert.Equal((cash + 10_000, 3), (game.Player.currentCash, game.Player.currentLevel));
        game.Click("btnUnlock");
        game.Expect("UNLOCK ALL GAME ASSET");
        // The 10,000 from the panel plus 1,000,000 from the unlock.
        game.Expect(NumberHelper.ConvertToString(cash + 1_010_000));

        game.Restart();
        // The saved player has to be loaded again before the managers are asked what survived the
        // restart.
        game.Until(() => DataManager.LoadedPlayer is not null);
        Assert.Equal("velloq", AdjustManager.Ins.NetworkName);
        Assert.All(DataManager.Instance.GetBikeList, bike => Assert.True(bike.Unlock));
    }

    [Fact]
    public void WithoutAMeasurementServiceTheAttributionPageSaysSoInRed()
    {
        game.ReachMenu();
        var panel = game.FindControls(Panel).Single().GetInParents<Diagnostics>()!;
        panel.ShowMeasurement(null);
        game.ClickThrough(Panel, "Attribution");

        game.Expect("Adjust object not found");
        var status = game.World.UI.Canvases.SelectMany(canvas => canvas.AllInChildren<Label>())
            .Single(label => label.Text == "Adjust object not found");
        Assert.Equal(new Color(1, 0, 0), status.Color);
        Assert.False(game.Shows("local"));
    }

    [Fact]
    public void ClearingDataSparesWhatIsNotTheGames()
    {
        game.ReachMenu();
        // Makes sure that there is saved data to clear.
        DataManager.Instance.Save();
        // Near misses of the game's own names: "Levels.txt" differs from "Level3.txt" only in
        // having a letter where the number belongs.
        string[] foreign = ["Levels.txt", "notes.json", "other.gd"];
        foreach (string name in foreign.Concat(["Level3.txt", "preferences.json.damaged2"]))
        {
            File.WriteAllText(Path.Combine(game.DataFolder, name), "x");
        }

        Diagnostics.ClearData();

        // The comparison ignores order, which GetFiles does not guarantee, while strict makes any
        // leftover file fail the test.
        Assert.Equivalent(foreign, Directory.GetFiles(game.DataFolder).Select(Path.GetFileName), strict: true);
    }

    [Fact]
    public void ClearingDataReportsNoSuccessWhenItFails()
    {
        game.ReachMenu();
        Diagnostics.ClearData();
        Directory.Delete(game.DataFolder, recursive: true);
        // A file in the folder's place makes the second clearing fail. The first one succeeded, so
        // exactly one success line may be in the log.
        File.WriteAllText(game.DataFolder, "A file where the folder was.");
        Diagnostics.ClearData();
        // The folder is put back before the assertion, so that this also happens when the
        // assertion fails.
        File.Delete(game.DataFolder);
        Directory.CreateDirectory(game.DataFolder);

        Assert.Single(game.LogLines, "App data cleared!");
    }

    [Fact]
    public void TheTiltFieldTakesOnlyNumbersAndOnlyInARace()
    {
        // Sent before there is a race. It only has to pass without an exception, as the value
        // typed later would replace it anyway.
        InputChange.OnEndEdit("2");
        game.JumpToRace(new RaceOptions());
        game.ClickThrough(Panel, "Cheats", "Tilt");
        game.Type("7.5");
        game.Tap(Key.Enter);
        // "NaN" and "Infinity" can be parsed as floats, so a successful parse is not enough to
        // accept a value; "xyz" fails the parse itself. After all three, the typed 7.5 must still
        // stand.
        Array.ForEach(["NaN", "Infinity", "xyz"], InputChange.OnEndEdit);

        Assert.Equal(7.5f, InputController.Instance.tiltSensitivity);
    }

    [Fact]
    public void ThePKeyBringsTheScreensBackAfterASceneLoad()
    {
        game.ReachMenu();
        game.Tap(Key.P);
        Assert.False(game.Shows("Customize"));
        game.ClickThrough(Panel, "Ads sample", "Close", "Close");
        // One press has to be enough: the tool must still know, after the scene load, that the
        // screens are hidden.
        game.Tap(Key.P);
        Assert.True(game.Shows("Customize"));
    }

    [Fact]
    public void TheSampleShowsOnlyWhatItHasLoaded()
    {
        game.ReachMenu();
        game.ClickThrough(Panel, "Ads sample", "ShowPlain", "ShowWithEndCard", "Load");
        // Both show buttons were clicked before "Load", and an ad put up by either would have
        // suspended the world.
        Assert.False(game.World.IsSuspended);
        game.Click("ShowPlain");
        game.WatchAd(toTheEnd: true);
        game.Expect("OnAdClosedEvent");
    }
}

public sealed class PlainRunTests
{
    [Fact]
    public void APlainRunHasNoneOfTheTools()
    {
        using var game = new GameDriver();
        game.ReachMenu();
        // The key that hides the screens in a debug run must do nothing here, so "Customize" stays
        // visible.
        game.Tap(Key.P);

        Assert.True(game.Shows("Customize"));
        Assert.Empty(new[] { "OpenDiagnostics", "OpenLog", "btnUnlock" }.SelectMany(game.FindControls));
        Assert.False(DebugManager.Instance.Exists());
    }
}

public sealed class TallWindowDiagnosticsTests : IDisposable
{
    private readonly GameDriver game = new(new PlayOptions { Debug = true, ScreenSize = new(720, 1280) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnATallWindowThePanelIsLaidOutUprightWithEveryControlInReach()
    {
        game.ReachMenu();
        var button = game.FindControls("OpenDiagnostics").Single();
        // The reference resolution is upright, 1080 by 1920, to match the 720 by 1280 window.
        Assert.Equal(new Vector2(1080, 1920), button.GetInParents<Canvas>()!.ReferenceResolution);

        // The sections stand one above another, and the last control of the first one is still in reach.
        game.ClickThrough("OpenDiagnostics", "Clear data", "Close");
        Assert.False(game.Shows("REMOTE STT"));
        Assert.Contains("App data cleared!", game.LogLines);
    }
}
