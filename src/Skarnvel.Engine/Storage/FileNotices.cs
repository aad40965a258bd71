namespace Skarnvel.Engine.Storage;

/// <summary>
/// What the player is told about their files, once for each distinct trouble until it clears; the game shows these
/// on screen. A trouble is known by its text.
/// </summary>
public static class FileNotices
{
    private static readonly HashSet<string> Standing = [];

    public static event Action<string>? Told;

    /// <summary>Tells the player, unless this trouble was told and has not cleared since.</summary>
    public static void Tell(string text)
    {
        bool fresh;
        lock (Standing)
        {
            fresh = Standing.Add(text);
        }

        if (fresh)
        {
            Told?.Invoke(text);
        }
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
