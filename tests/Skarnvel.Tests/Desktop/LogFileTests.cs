using Skarnvel.Desktop.Hosting;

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
            log.Write(new string('x', MaxBytes * 3));
            for (int line = 0; line < 100; line++)
            {
                log.Write($"run {run} line {line}");
            }
        }

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1, 2 * MaxBytes);
        Assert.EndsWith("run 4 line 99\n", File.ReadAllText(Path.Combine(folder.FullName, "skarnvel.log")));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void IsNeverAppendedThroughALinkInItsPlace()
    {
        var folder = Directory.CreateTempSubdirectory();
        string outside = folder.FullName + ".outside";
        File.WriteAllText(outside, "not the game's");
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "skarnvel.log"), outside);
        using (var log = new LogFile(folder.FullName))
        {
            log.Write("a line");
        }

        Assert.Equal("not the game's", File.ReadAllText(outside));
        Assert.EndsWith("a line\n", File.ReadAllText(Path.Combine(folder.FullName, "skarnvel.log")));
        folder.Delete(recursive: true);
        File.Delete(outside);
    }
}
