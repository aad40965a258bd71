/*
 * Checks what the analytics events write to the journal file, and how that file behaves when it is
 * full, replaced by something else or impossible to write. Tests of events send them through
 * FirebaseEvent and read the game's own journal back, while the trimming tests write through a
 * small Journal in the same folder. Both end at JournalPath, which Written parses anew on each
 * use, so its result is the state of the disk at that moment.
 */
using System.Text.Json.Nodes;
using Skarnvel.Services.Analytics;
using Skarnvel.Tests.Engine.Storage;
using ZR_Library.NET;

namespace Skarnvel.Tests.Game.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// The order of the parameters and the quotes around the numbers matter, because entries are
    /// compared as exact text.
    /// </summary>
    private const string Race = "\"level_id\":\"5\",\"car_id\":\"Bike\",\"play_index\":\"2\"";

    private readonly GameDriver game = new(new PlayOptions { Debug = true });

    private string JournalPath => Path.Combine(game.DataFolder, Journal.FileName);

    /// <summary>
    /// A line that was cut short does not parse and throws here, so reading the journal also checks
    /// that its lines are whole.
    /// </summary>
    private string[] Written =>
    [
        .. File.ReadLines(JournalPath).Select(line => JsonNode.Parse(line)!)
            .Select(entry => $"{entry["name"]} {entry["parameters"]!.ToJsonString()}"),
    ];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("CAREER", "level_win_CAREER_LIBERTY_5", ",\"campaign\":\"LIBERTY\"")]
    [InlineData("Career", "level_win_Career_5", "")]
    public void AWinIsSentTwiceAndOnlyACareerWinNamesItsCampaign(string mode, string levelEvent, string campaign)
    {
        // LevelWin takes the duration as a number and LevelFail as text, which is why 41.5 is
        // quoted in the failure alone. Both are given the campaign, but it is written just for a
        // win whose mode is "CAREER" in capitals.
        FirebaseEvent.LevelWin(mode, "5", "Bike", "2", 41.5f, "LIBERTY");
        FirebaseEvent.LevelFail(mode, "5", "Bike", "2", "41.5", "LIBERTY");

        string start = $"{{\"mode_id\":\"{mode}\",{Race},\"play_duration\":";
        Assert.Equal(
            [
                $"level_win {start}41.5{campaign}}}",
                $"{levelEvent} {start}41.5{campaign}}}",
                $"level_fail {start}\"41.5\"}}",
            ],
            Written);
    }

    [Fact]
    public void AnImpressionAlsoReportsItsRevenueDespiteAFailingListener()
    {
        var heard = new List<string>();
        // The failing listener is added first, so the second one hears the event only if the fault
        // is caught for each listener separately.
        FirebaseEvent.EventLogHandler += _ => throw new InvalidOperationException("Listener");
        FirebaseEvent.EventLogHandler += info => heard.Add(info.EventName);
        FirebaseEvent.LogEventAdImpression("INTER", "admob_sdk", "House", "unit", "home", true, 0.25, "USD");

        Assert.Equal(
            [
                """ad_impression {"ad_format":"INTER","ad_platform":"admob_sdk","ad_source":"House","""
                + "\"ad_unit_id\":\"unit\",\"placement\":\"home\",\"is_show\":\"1\","
                + "\"value\":0.25,\"currency\":\"USD\"}",
                """admob_sdk {"revenue":0.25,"currency":"USD","network":"House","unit":"unit","placement":"home"}""",
            ],
            Written);
        // The revenue event is in the journal but not here: it is written without being announced
        // to the listeners.
        Assert.Equal(["ad_impression"], heard);

        // A listener's fault is a bug: it reaches the log as an exception, and fails the playtest that meets it.
        Assert.Single(game.TakeExceptions(), exception => exception.Contains("Listener"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Listener"));
        Assert.EndsWith("\n7. value = 0.25\n8. currency = USD", game.LogLines[^1]);
    }

    /// <summary>A folder at the name that trims once went through stops none: the journal stays bounded.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullJournalDropsWholeLinesFromItsStart(bool folderAtTheOldTemporary)
    {
        const int MaxBytes = 2000;
        if (folderAtTheOldTemporary)
        {
            Directory.CreateDirectory(JournalPath + AtomicFile.TemporarySuffix);
        }

        var journal = new Journal(game.DataFolder, MaxBytes);
        for (int i = 0; i < 200; i++)
        {
            // JSON has no number for NaN, yet each line must still parse when it is read back. The
            // second argument is the entry's name, so the newest line starts with "199".
            journal.Write("event", $"{i}", [new("value", double.NaN)]);
        }

        // 200 lines come to far more than 2000 bytes, so trims must have happened. The lower
        // bound, 666 bytes, fails a trim that throws nearly everything away.
        Assert.InRange(new FileInfo(JournalPath).Length, MaxBytes / 3, MaxBytes);
        Assert.StartsWith("199 ", Written[^1]);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Journal.FileName));
    }

    /// <summary>A kill at any step of a trim leaves whole lines; a link in the journal's place is not followed.</summary>
    [Fact]
    public void AJournalIsTrimmedAtomicallyAndNeverWrittenThroughALink()
    {
        const int MaxBytes = 2000;
        string outside = game.DataFolder + ".outside";
        File.WriteAllText(outside, "not the game's");
        File.CreateSymbolicLink(JournalPath, outside);
        var journal = new Journal(game.DataFolder, MaxBytes);
        var killedAt = new List<string[]>();
        // Records what a kill at this step would leave on disk. A step on another path records an
        // empty array, which fails the NotEmpty check below.
        AtomicFile.Stepped = path => killedAt.Add(path == JournalPath ? Written : []);
        try
        {
            for (int i = 0; i < 100; i++)
            {
                journal.Write("event", $"{i}", []);
            }
        }
        finally
        {
            // The hook is static and would otherwise go on running in later tests.
            AtomicFile.Stepped = null;
        }

        Assert.Equal("not the game's", File.ReadAllText(outside));
        File.Delete(outside);
        // Without enough recorded steps the next check would pass on an empty list and prove
        // nothing.
        Assert.True(killedAt.Count >= 4);
        Assert.All(killedAt, lines => Assert.NotEmpty(lines));
    }

    /// <summary>What stands in the journal's place is left as it is, the null device too, which takes writes.</summary>
    [Theory]
    [InlineData(OddEntry.Folder)]
    [InlineData(OddEntry.NullDevice)]
    public void AJournalThatCannotBeWrittenComplainsOnceAndNeverThrows(OddEntry entry)
    {
        // Clears the name for the entry to be planted; File.Delete does not mind if there is no
        // journal yet.
        File.Delete(JournalPath);
        using var planted = OddEntries.Plant(entry, JournalPath);
        string before = OddEntries.Describe(JournalPath);
        FirebaseEvent.LogEvent("first");
        FirebaseEvent.LogEvent("second");
        // Two events fail to be written but one complaint is allowed, so the second failure must
        // stay quiet.
        Assert.Single(game.LogLines, line => line.Contains(Journal.FileName));
        Assert.Equal(before, OddEntries.Describe(JournalPath));
    }
}
