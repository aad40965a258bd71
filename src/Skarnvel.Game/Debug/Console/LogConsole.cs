/*
 * Collects log messages in a bounded queue and builds the window and tab that show them. Start
 * creates the canvas; from OnCreate until OnDestroy, Keep receives each message written to the
 * log. Revision tells LogView that its rows are out of date, and Lines gives it a copy to draw
 * from.
 */
using System.Text.RegularExpressions;
using static Verrow.DebugKit;

namespace Verrow;

/// <summary>Keeps the latest lines of the log, and shows them over the game from a tab at the window's edge.</summary>
public sealed partial class LogConsole : Component
{
    private const int MostLines = 200;
    private const int LongestLine = 600;

    /// <summary>Locked, because any thread may log.</summary>
    private readonly Queue<(LogLevel Level, string Text)> lines = new();

    public static LogConsole Instance { get; private set; } = null!;

    /// <summary>Goes up whenever the lines change.</summary>
    public int Revision { get; private set; }

    public static void Start()
    {
        var console = new LogConsole();
        var close = Kit.CloseButton();
        var window = Window("Log", LogView.Create(), Command("Clear", console.Clear), close).Inactive();
        close.OnClick(() => window.SetActive(false));
        var tab = Kit.Clickable(Kit.Card(Kit.Icon(Icons.List, 30))).Named("OpenLog").Pad(0).Sized(44, 84)
            .Pin(Anchor.Left).OnClick(() => window.SetActive(true));
        Canvas.Create("Log console", ConsoleOrder).With(console, tab, window).MakePersistent();
    }

    /// <summary>
    /// Returns a copy made under the lock, so the caller can walk it while other threads go on
    /// logging.
    /// </summary>
    public (LogLevel Level, string Text)[] Lines()
    {
        lock (lines)
        {
            return [.. lines];
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Log.Written += Keep;
    }

    protected override void OnDestroy() => Log.Written -= Keep;

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();

    private void Keep(LogLevel level, string message)
    {
        // Tags go before the length is measured, so they use up none of it and a cut cannot split
        // one.
        message = ColorTag().Replace(message, "");
        lock (lines)
        {
            // A message of 601 characters keeps its first 600 and gains an ellipsis; one of
            // exactly 600 stays whole.
            lines.Enqueue((level, message.Length > LongestLine ? $"{message[..LongestLine]}…" : message));
            // One line enters at a time, so dropping one is enough: the 201st pushes out the
            // oldest.
            if (lines.Count > MostLines)
            {
                lines.Dequeue();
            }

            // Raised inside the lock, because an increment is a read and a write, and two threads
            // could otherwise lose one.
            Revision++;
        }
    }

    private void Clear()
    {
        lock (lines)
        {
            lines.Clear();
            Revision++;
        }
    }
}
