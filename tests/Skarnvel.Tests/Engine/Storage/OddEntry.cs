using System.Diagnostics;

namespace Skarnvel.Tests.Engine.Storage;

/// <summary>What a broken disk or a hostile player can leave where the game expects one of its files.</summary>
public enum OddEntry
{
    Missing,
    Garbage,
    TooLarge,
    Folder,
    LinkOut,
    LinkToDevice,
    Device,

    /// <summary>Reads as empty, seeks, and takes every write: it looks like an empty file.</summary>
    NullDevice,
    NamedPipe,
    Unreadable,
}

public static class OddEntries
{
    /// <summary>
    /// Puts the entry at the path; a link points at a file beside the folder holding the given bytes, so that a test
    /// can see it untouched. Unreadable refuses reads through the storage layer until the returned scope ends.
    /// </summary>
    public static IDisposable Plant(OddEntry entry, string path, long tooLarge = 4 << 20)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (entry)
        {
            case OddEntry.Garbage:
                File.WriteAllBytes(path, [0x7b, 0x00, 0xff, 0x13, 0x22, 0x5b]);
                break;
            case OddEntry.TooLarge:
                using (var stream = File.Create(path))
                {
                    stream.SetLength(tooLarge);
                }

                break;
            case OddEntry.Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case OddEntry.LinkOut:
                File.CreateSymbolicLink(path, OutsideFile(path));
                break;
            case OddEntry.LinkToDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case OddEntry.Device:
                Run("mknod", path, "c", "1", "5");
                break;
            case OddEntry.NullDevice:
                Run("mknod", path, "c", "1", "3");
                break;
            case OddEntry.NamedPipe:
                Run("mkfifo", path);
                break;
            case OddEntry.Unreadable:
                File.WriteAllText(path, "the player's own bytes");
                return Refusing(path, FileAccess.Read);
        }

        return Nothing.Instance;
    }

    /// <summary>Makes the path refuse the access as a file without permission would, even to root.</summary>
    public static IDisposable Refusing(string path, FileAccess access)
    {
        string full = Path.GetFullPath(path);
        StoredFile.Refuses = (asked, wanted) => asked == full && (wanted & access) != 0;
        return new Scope(() => StoredFile.Refuses = null);
    }

    /// <summary>The file that a planted link points at, beside the folder.</summary>
    public static string OutsideFile(string path)
    {
        string outside = Path.GetDirectoryName(path) + ".outside-" + Path.GetFileName(path);
        if (!File.Exists(outside))
        {
            File.WriteAllText(outside, "not the game's");
        }

        return outside;
    }

    /// <summary>What stands at the path now, told apart as far as a test needs.</summary>
    public static string Describe(string path)
    {
        var entry = new FileInfo(path);
        return entry.LinkTarget is { } target ? $"link to {target}"
            : Directory.Exists(path) ? "folder"
            : !entry.Exists ? "nothing"
            : entry.Length > 0 ? $"file of {entry.Length} bytes"
            : "empty entry";
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {process.StandardError.ReadToEnd()}");
    }

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }

    private sealed class Nothing : IDisposable
    {
        public static readonly Nothing Instance = new();

        public void Dispose()
        {
        }
    }
}
