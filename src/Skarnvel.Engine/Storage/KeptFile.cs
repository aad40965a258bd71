namespace Skarnvel.Engine.Storage;

/// <summary>
/// What one of the player's files is to the game: what the log calls it ("The preferences"), the longest file it can
/// be, and what the player is told when it is damaged, cannot be read, or cannot be written (null when whoever writes
/// it tells that).
/// </summary>
public sealed record KeptFileKind(
    string What, int LargestFile, FileNotice Damaged, FileNotice Unreadable, FileNotice? Unsaved);

/// <summary>What the last read of a kept file found.</summary>
public enum KeptState
{
    /// <summary>Not read yet in this run.</summary>
    NotRead,

    /// <summary>Nothing was there: the defaults apply, and the first write makes it.</summary>
    Missing,

    /// <summary>Read and understood.</summary>
    Good,

    /// <summary>Damaged: its bytes are kept under another name, and a new file is begun.</summary>
    SetAside,

    /// <summary>
    /// Could not be read right now (a folder, a link, a device, no permission), or was damaged and could not be moved
    /// aside. It may be the player's own, so it stays where it is and this run never writes over it.
    /// </summary>
    KeptUnread,
}

/// <summary>
/// The life of one of the player's files, the same for each: read it as outside input (bounded, regular files only,
/// never through a link), sort it into good, damaged or unreadable now, set aside what is damaged, tell the player,
/// and keep what is unreadable unwritten until the next start reads it again. Each file says only what its contents
/// are: how to parse them (given to <see cref="Read"/>) and its <see cref="KeptFileKind"/>.
/// </summary>
public sealed class KeptFile(string path, KeptFileKind kind)
{
    public string Path { get; } = path;

    public KeptFileKind Kind { get; } = kind;

    public KeptState State { get; private set; } = KeptState.NotRead;

    /// <summary>Whether this run must leave the file as it is.</summary>
    public bool IsKeptUnread => State == KeptState.KeptUnread;

    /// <summary>
    /// The file's contents, or the default when it is missing, damaged or unreadable. The parse returns null or
    /// throws (anything at all: damaged bytes make decoders throw all sorts) for contents that are damaged.
    /// </summary>
    public T? Read<T>(Func<byte[], T?> parse)
        where T : class
    {
        var stored = StoredFile.Read(Path, Kind.LargestFile);
        switch (stored.Kind)
        {
            case StoredKind.Missing:
                State = KeptState.Missing;
                return null;
            case StoredKind.Unreadable:
                KeepUnread($"{Kind.What}: cannot be read, so left as it is: {stored.Problem}.");
                return null;
            case StoredKind.TooLarge:
                SetAside(stored.Problem);
                return null;
        }

        string problem;
        try
        {
            if (parse(stored.Bytes) is { } contents)
            {
                State = KeptState.Good;
                return contents;
            }

            problem = "it does not hold what it should";
        }
        catch (Exception exception)
        {
            problem = exception.ToString();
        }

        SetAside(problem);
        return null;
    }

    /// <summary>
    /// Writes the file whole, or throws a file error and leaves it as it was: when it is kept unread, when the
    /// contents are larger than a read takes, or when the disk refuses.
    /// A failure is logged, and told unless the file was kept unread on purpose.
    /// </summary>
    public void Write(ReadOnlySpan<byte> contents)
    {
        if (IsKeptUnread)
        {
            throw new IOException($"{Path} could not be read when the game started, so it is not written over.");
        }

        try
        {
            // What the game writes, it must read back: past the bound of the read, a file would be set aside.
            if (contents.Length > Kind.LargestFile)
            {
                throw new IOException($"{contents.Length} bytes would be over the {Kind.LargestFile} that it is read "
                    + "back with, so the file is left as it was.");
            }

            AtomicFile.Write(Path, contents);
            if (Kind.Unsaved is { } unsaved)
            {
                FileNotices.Clear(unsaved);
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.FileFailure($"{Kind.What}: could not be written: {exception.Message}");
            if (Kind.Unsaved is { } unsaved)
            {
                FileNotices.Tell(unsaved);
            }

            throw;
        }
    }

    private void SetAside(string problem)
    {
        try
        {
            Log.FileFailure($"{Kind.What}: damaged, so kept as {AtomicFile.SetAside(Path)}: {problem}");
            State = KeptState.SetAside;
            FileNotices.Tell(Kind.Damaged);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            KeepUnread($"{Kind.What}: damaged, and could not be moved aside, so left as it is: "
                + $"{exception.Message}. {problem}");
        }
    }

    private void KeepUnread(string problem)
    {
        State = KeptState.KeptUnread;
        Log.FileFailure(problem);
        FileNotices.Tell(Kind.Unreadable);
    }
}
