using System.Diagnostics;
using Skarnvel.Desktop.Hosting;

namespace Skarnvel.Tests.Desktop;

/// <summary>One game at a time owns a data folder; testers run copies side by side on folders of their own.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skarnvel-owned-").FullName;
    private readonly string other = Directory.CreateTempSubdirectory("skarnvel-other-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(other, recursive: true);
    }

    /// <summary>
    /// The game as a player starts it a second time, on the folder of one that plays: it says so on one line and
    /// leaves every file there as it was, while the first plays on, saves, and finds all of it at its next start. On
    /// a folder of its own the second copy gets past that, here as far as the missing display.
    /// </summary>
    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_and_writes_nothing_there()
    {
        var (_, owned, log) = DataFolder.Open(folder);
        using (owned)
        using (log)
        using (var first = new GameDriver(new() { DataFolder = folder }))
        {
            first.ReachMenu(player => player.currentCash = 4321);
            first.World.Prefs.Save();
            string before = Listing(folder);

            var (status, output) = StartSecondCopy(folder);

            Assert.Equal((1, before), (status, Listing(folder)));
            Assert.Equal($"Skarnvel: {new DataFolderInUseException(folder).Message}", output);
            Assert.Contains("there is no display", StartSecondCopy(other).Output);

            first.Player.currentGold = 77;
            DataManager.Instance.Save();
        }

        var (_, again, logAgain) = DataFolder.Open(folder);
        using (again)
        using (logAgain)
        using (var next = new GameDriver(new() { DataFolder = folder }))
        {
            next.ReachMenu();
            Assert.Equal((4321, 77), (next.Player.currentCash, next.Player.currentGold));
        }
    }

    /// <summary>A folder planted at the lock's name is named to the player, and left where it is.</summary>
    [Fact]
    public void A_folder_at_the_locks_name_is_named_and_left_alone()
    {
        string planted = Path.Combine(folder, DataFolder.LockName);
        Directory.CreateDirectory(planted);
        File.WriteAllText(Path.Combine(planted, "inside"), "kept");

        var refused = Assert.Throws<LaunchException>(() => DataFolder.Open(folder));

        Assert.Contains($"a folder stands at {planted}", refused.Message, StringComparison.Ordinal);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(planted, "inside")));
    }

    /// <summary>The lock is the system's: it goes with the process that held it, and its file stops no start.</summary>
    [Fact]
    public void A_folder_held_by_a_game_that_was_killed_opens_at_the_next_start()
    {
        string lockFile = Path.Combine(folder, DataFolder.LockName);
        File.WriteAllText(lockFile, "");
        // One process that takes the lock as the game does, and holds it until it is killed.
        using var holder = Process.Start("bash", ["-c", "exec 9<>\"$0\" && flock 9 && exec sleep 60", lockFile]);
        var deadline = Stopwatch.StartNew();
        while (Record.Exception(() => Open(folder)) is not DataFolderInUseException)
        {
            Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(20), "the other process never took the lock");
        }

        holder.Kill();
        holder.WaitForExit();

        Open(folder);
        Assert.True(File.Exists(lockFile));
    }

    private static void Open(string path)
    {
        var (_, owned, log) = DataFolder.Open(path);
        owned.Dispose();
        log.Dispose();
    }

    /// <summary>Every entry with its size and time, and the folder's own time, which any new name changes.</summary>
    private static string Listing(string path) => string.Join(
        "\n",
        Directory.GetFileSystemEntries(path).Order(StringComparer.Ordinal)
            .Select(entry => new FileInfo(entry))
            .Select(entry => $"{entry.Name} {(entry.Exists ? entry.Length : -1)} {entry.LastWriteTimeUtc.Ticks}")
            .Prepend($". {Directory.GetLastWriteTimeUtc(path).Ticks}"));

    /// <summary>The built game, without a display, so that nothing waits for a player.</summary>
    private static (int Status, string Output) StartSecondCopy(string dataFolder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Skarnvel.Desktop"))
        {
            ArgumentList = { "--data-dir", dataFolder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        string errors = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the second copy did not end");
        return (game.ExitCode, (output.Result + errors).Trim());
    }
}
