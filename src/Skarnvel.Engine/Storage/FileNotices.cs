namespace Skarnvel.Engine.Storage;

/// <summary>
/// One trouble with the player's files: known by its id, so that rewording its text never makes two of one, and
/// shown as its text.
/// </summary>
public sealed record FileNotice(string Id, string Text);

/// <summary>
/// What the player is told about their files, once for each distinct trouble until it clears; the game shows these
/// on screen. Any thread may tell or clear one (the log tells from whichever thread is logging). Some are found
/// before anything can show them (the preferences are read as the world starts), so whoever shows them is given the
/// troubles that stand as it begins to listen, then each one told after.
/// </summary>
public static class FileNotices
{
    private static readonly Lock Gate = new();

    /// <summary>The troubles told and not cleared, oldest first.</summary>
    private static readonly List<FileNotice> Standing = [];

    private static readonly List<Action<FileNotice>> Listeners = [];

    /// <summary>Raised with the text on the thread that told it, for a log or a test to follow.</summary>
    public static event Action<string>? Told;

    /// <summary>The troubles told and not cleared, oldest first.</summary>
    public static IReadOnlyList<FileNotice> Current
    {
        get
        {
            lock (Gate)
            {
                return [.. Standing];
            }
        }
    }

    /// <summary>
    /// The listener is given each trouble that stands now, then each one told after, on the thread that tells it:
    /// every notice once, in the order told. It must only take the notice, as a queue does, and hand it on.
    /// </summary>
    public static void Listen(Action<FileNotice> listener)
    {
        lock (Gate)
        {
            Listeners.Add(listener);
            Standing.ForEach(listener);
        }
    }

    public static void StopListening(Action<FileNotice> listener)
    {
        lock (Gate)
        {
            Listeners.Remove(listener);
        }
    }

    /// <summary>Tells the player, unless this trouble was told and has not cleared since.</summary>
    public static void Tell(FileNotice notice)
    {
        Action<FileNotice>[] listeners;
        lock (Gate)
        {
            if (Standing.Exists(standing => standing.Id == notice.Id))
            {
                return;
            }

            Standing.Add(notice);
            listeners = [.. Listeners];
        }

        foreach (var listener in listeners)
        {
            listener(notice);
        }

        Told?.Invoke(notice.Text);
    }

    /// <summary>The trouble is over: should it come back, the player is told again.</summary>
    public static void Clear(FileNotice notice)
    {
        lock (Gate)
        {
            Standing.RemoveAll(standing => standing.Id == notice.Id);
        }
    }

    /// <summary>Forgets every trouble told, for a new run of the game.</summary>
    public static void ClearAll()
    {
        lock (Gate)
        {
            Standing.Clear();
        }
    }
}
