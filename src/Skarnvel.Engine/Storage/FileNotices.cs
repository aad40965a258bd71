namespace Skarnvel.Engine.Storage;

/// <summary>
/// What the player is told about their files, once for each distinct trouble until it clears; the game shows these
/// on screen. A trouble is known by its text. Some are found before anything can show them (the preferences are read
/// as the world starts), so the troubles that stand can be asked for as well as listened to.
/// </summary>
public static class FileNotices
{
    private static readonly List<string> Standing = [];

    public static event Action<string>? Told;

    /// <summary>The troubles told and not cleared, oldest first.</summary>
    public static IReadOnlyList<string> Current
    {
        get
        {
            lock (Standing)
            {
                return [.. Standing];
            }
        }
    }

    /// <summary>Tells the player, unless this trouble was told and has not cleared since.</summary>
    public static void Tell(string text)
    {
        lock (Standing)
        {
            if (Standing.Contains(text))
            {
                return;
            }

            Standing.Add(text);
        }

        Told?.Invoke(text);
    }

    /// <summary>The trouble is over: should it come back, the player is told again.</summary>
    public static void Clear(string text)
    {
        lock (Standing)
        {
            Standing.Remove(text);
        }
    }

    /// <summary>Forgets every trouble told, for a new run of the game.</summary>
    public static void ClearAll()
    {
        lock (Standing)
        {
            Standing.Clear();
        }
    }
}
