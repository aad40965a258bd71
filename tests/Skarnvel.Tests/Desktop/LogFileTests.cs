/*
 * Tests the log on real temporary folders and reads the files back to see what was kept. LogFile
 * is opened directly, with a small limit or its default one, or through DataFolder.Open as a
 * launch does. The log has to stay bounded and keep the newest line, and must not write through or
 * alter something foreign that stands at its name.
 */
using Skarnvel.Desktop.Hosting;
using Skarnvel.Tests.Engine.Storage;

namespace Skarnvel.Tests.Desktop;

public sealed class LogFileTests
{
    [Fact]
    public void StaysBoundedAcrossRunsAndKeepsTheLatestLine()
    {
        const int MaxBytes = 1000;
        var folder = Directory.CreateTempSubdirectory();
        for (int run = 0; run < 5; run++)
        {
            using var log = new LogFile(folder.FullName, MaxBytes);
            // Even a single line of three times the limit must not break the bound.
            log.Write(new string('x', MaxBytes * 3));
            // The 100 lines come to at least 1390 characters, so no run can keep them in one file
            // of 1000 bytes.
            for (int line = 0; line < 100; line++)
            {
                log.Write($"run {run} line {line}");
            }
        }

        // Room for two files of MaxBytes, the current log and the previous one, however many runs
        // there were.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1, 2 * MaxBytes);
        Assert.EndsWith("run 4 line 99\n", File.ReadAllText(Path.Combine(folder.FullName, "skarnvel.log")));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void IsNeverAppendedThroughALinkInItsPlace()
    {
        var folder = Directory.CreateTempSubdirectory();
        // This lies beside the folder, not in it, so the recursive delete does not reach it and it
        // is deleted by itself at the end.
        string outside = folder.FullName + ".outside";
        File.WriteAllText(outside, "not the game's");
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "skarnvel.log"), outside);
        using (var log = new LogFile(folder.FullName))
        {
            log.Write("a line");
        }

        Assert.Equal("not the game's", File.ReadAllText(outside));
        // ReadAllText follows links, so finding the line here while the outside file is unchanged
        // shows that the link gave way to a separate file.
        Assert.EndsWith("a line\n", File.ReadAllText(Path.Combine(folder.FullName, "skarnvel.log")));
        folder.Delete(recursive: true);
        File.Delete(outside);
    }

    /// <summary>
    /// The log is the game's own: one that cannot be opened stops neither the launch nor a line being written, and
    /// what stands in its place is left as it is.
    /// </summary>
    [Theory]
    [InlineData(OddEntry.Folder)]
    [InlineData(OddEntry.NamedPipe)]
    [InlineData(OddEntry.NullDevice)]
    [InlineData(OddEntry.Unreadable)]
    public void A_log_that_cannot_be_opened_stops_nothing(OddEntry entry)
    {
        var folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, "skarnvel.log");
        using (OddEntries.Plant(entry, path))
        using (entry == OddEntry.Unreadable ? OddEntries.Refusing(path, FileAccess.Write) : null)
        {
            string before = OddEntries.Describe(path);
            var (_, owned, log) = DataFolder.Open(folder.FullName);
            using (owned)
            using (log)
            {
                Assert.False(log.IsOpen);
                log.Write("a line");
            }

            // Compared after the log is disposed but while the planted entry still stands, so
            // closing the log is covered too.
            Assert.Equal(before, OddEntries.Describe(path));
        }

        folder.Delete(recursive: true);
    }

    /// <summary>Should the previous log not be replaceable, the current one starts again and stays bounded.</summary>
    [Fact]
    public void A_folder_in_the_previous_logs_place_loses_no_more_than_the_full_log()
    {
        const int MaxBytes = 1000;
        var folder = Directory.CreateTempSubdirectory();
        // A file cannot be moved over a folder, so the full log cannot take this name.
        Directory.CreateDirectory(Path.Combine(folder.FullName, "skarnvel.previous.log"));
        string path = Path.Combine(folder.FullName, "skarnvel.log");
        using (var log = new LogFile(folder.FullName, MaxBytes))
        {
            for (int line = 0; line < 100; line++)
            {
                log.Write($"line {line}");
            }

            Assert.True(log.IsOpen);
        }

        // One limit and not two, for only the current log is measured.
        Assert.InRange(new FileInfo(path).Length, 1, MaxBytes);
        Assert.EndsWith("line 99\n", File.ReadAllText(path));
        folder.Delete(recursive: true);
    }
}
