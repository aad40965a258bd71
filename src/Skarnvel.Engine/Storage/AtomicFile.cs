using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Skarnvel.Engine.Storage;

/// <summary>Writes files so that a crash at any moment leaves the old contents or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";
    public const string SetAsideSuffix = ".damaged";

    /// <summary>
    /// What follows a file's name in the name of its temporary: a random part of its own, then the suffix. The bare
    /// suffix is what builds before this one used, and what a write killed then may have left.
    /// </summary>
    public const string TemporaryEnding = $@"(\.[0-9a-f]+)?\{TemporarySuffix}";

    private const int RandomDigits = 12;

    /// <summary>The files whose leftover temporaries this run has already cleared.</summary>
    private static readonly HashSet<string> Swept = [];

    /// <summary>The temporaries of the writes under way in this run, which are no leftovers.</summary>
    private static readonly HashSet<string> Writing = [];

    /// <summary>
    /// Told the path at each step of a write, while the disk holds what a crash at that step would leave: the
    /// temporary file written, then moved into place. Crash tests copy the disk here.
    /// </summary>
    internal static Action<string>? Stepped { get; set; }

    /// <summary>
    /// Each write makes its temporary new, under a random name in the file's own folder: nothing planted at any
    /// name (a link or a folder) can be written through or stand in the way, and two writes never share one.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        StoredFile.ThrowIfRefused(path, FileAccess.Write);
        StoredFile.ThrowIfNotRegular(path);
        SweepLeftovers(full);

        string temporary = $"{full}.{RandomNumberGenerator.GetHexString(RandomDigits, lowercase: true)}{TemporarySuffix}";
        lock (Swept)
        {
            Writing.Add(temporary);
        }

        try
        {
            WriteNew(temporary, path, contents);
        }
        finally
        {
            lock (Swept)
            {
                Writing.Remove(temporary);
            }
        }

        Stepped?.Invoke(path);
    }

    private static void WriteNew(string temporary, string path, ReadOnlySpan<byte> contents)
    {
        FileStream stream = new(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            Stepped?.Invoke(path);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // Only once the name is this write's own: a write that failed leaves nothing of itself behind.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Moves an unreadable file to a name not yet taken, so that its bytes are kept. Returns that name.
    /// </summary>
    public static string SetAside(string path)
    {
        string aside = path + SetAsideSuffix;
        for (int number = 2; Path.Exists(aside); number++)
        {
            aside = $"{path}{SetAsideSuffix}{number}";
        }

        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the file system's refusal rather than a bug.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A run killed in the middle of a write leaves its temporary, never read as the file. The first write of each
    /// file in a run removes those that no write of this run has made, so that they cannot pile up: only one game at
    /// a time writes in a folder. A folder standing at such a name is left alone.
    /// </summary>
    private static void SweepLeftovers(string path)
    {
        HashSet<string> underWay;
        lock (Swept)
        {
            if (!Swept.Add(path))
            {
                return;
            }

            underWay = [.. Writing];
        }

        try
        {
            string name = Path.GetFileName(path);
            var leftover = new Regex($"^{Regex.Escape(name)}{TemporaryEnding}$");
            foreach (var entry in new DirectoryInfo(Path.GetDirectoryName(path)!).EnumerateFiles(name + "*" + TemporarySuffix))
            {
                if (leftover.IsMatch(entry.Name) && !underWay.Contains(entry.FullName))
                {
                    TryDelete(entry.FullName);
                }
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Left for a later run: the write itself does not need it.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // It stays, under a name that is never read as the file.
        }
    }
}
