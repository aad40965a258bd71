namespace Skarnvel.Engine.Storage;

/// <summary>Writes files so that a crash at any moment leaves the old contents or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";
    public const string SetAsideSuffix = ".damaged";

    /// <summary>
    /// Told the path at each step of a write, while the disk holds what a crash at that step would leave: the
    /// temporary file written, then moved into place. Crash tests copy the disk here.
    /// </summary>
    internal static Action<string>? Stepped { get; set; }

    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        string temporary = path + TemporarySuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        StoredFile.ThrowIfRefused(path, FileAccess.Write);
        StoredFile.ThrowIfNotRegular(path);

        // The temporary is always made new: whatever stands at its name (a link planted there above all) is removed,
        // never opened, and if something takes the name again before the file is made, the write gives up.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        Stepped?.Invoke(path);
        File.Move(temporary, path, overwrite: true);
        Stepped?.Invoke(path);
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
}
