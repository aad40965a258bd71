namespace Skarnvel.Engine.Storage;

/// <summary>
/// One trouble with the player's files: known by its id, so that rewording its text never makes two of one, and
/// shown as its text.
/// </summary>
public sealed record FileNotice(string Id, string Text);

/// <summary>
/// What the player is told about their files, once for each distinct trouble until it clears; the game shows these
/// on screen. Any thread may tell or clear one (the log tells from whichever thread is logging). Some are found
/// before anything can show them (the preferences are read as the world starts), so whoever shows them takes the
/// troubles that stand, then each one told after, on its own thread and in its own time.
/// </summary>
public static class FileNotices
{
    private static readonly Lock Gate = new();

    /// <summary>The troubles told and not cleared, oldest first.</summary>
    private static readonly List<FileNotice> Standing = [];

    /// <summary>Every notice told since the world began, oldest first: a reader keeps its place in it.</summary>
    private static readonly List<FileNotice> ToldInOrder = [];

    /// <summary>
    /// Raised with the text on the thread that told it. For listening only: the screen takes notices through
    /// <see cref="Take"/>.
    /// </summary>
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

    /// <summary>Tells the player, unless this trouble was told and has not cleared since.</summary>
    public static void Tell(FileNotice notice)
    {
        lock (Gate)
        {
            if (Standing.Exists(standing => standing.Id == notice.Id))
            {
                return;
            }

            Standing.Add(notice);
            ToldInOrder.Add(notice);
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

    /// <summary>The troubles that stand now, and the reader's place after them, for <see cref="Take"/>.</summary>
    public static IReadOnlyList<FileNotice> StandingNow(out int place)
    {
        lock (Gate)
        {
            place = ToldInOrder.Count;
            return [.. Standing];
        }
    }

    /// <summary>
    /// Each notice told since the reader's place, even one cleared again meanwhile; the place moves past them.
    /// </summary>
    public static IReadOnlyList<FileNotice> Take(ref int place)
    {
        lock (Gate)
        {
            IReadOnlyList<FileNotice> taken = ToldInOrder[Math.Min(place, ToldInOrder.Count)..];
            place = ToldInOrder.Count;
            return taken;
        }
    }

    /// <summary>Forgets every trouble told, for a new run of the game.</summary>
    public static void ClearAll()
    {
        lock (Gate)
        {
            Standing.Clear();
            ToldInOrder.Clear();
        }
    }
}
