using System.Collections.Concurrent;

namespace Verrow;

/// <summary>
/// Shows what went wrong with the player's files as toasts, one after another, each long enough to read. Troubles
/// found before the screens were up (the preferences are read first of all) are shown as soon as they are.
/// </summary>
public sealed class FileNoticeToasts : Component
{
    /// <summary>A notice is a sentence or two, longer than the game's usual toasts.</summary>
    public const float Seconds = 6;

    /// <summary>Told on any thread, and taken on the main thread.</summary>
    private readonly ConcurrentQueue<FileNotice> waiting = new();

    private readonly Action<FileNotice> listener;

    public FileNoticeToasts() => listener = waiting.Enqueue;

    protected override void OnStart()
    {
        FileNotices.Listen(listener);
        StartRoutine(Show());
    }

    protected override void OnDestroy() => FileNotices.StopListening(listener);

    private IEnumerator<Wait> Show()
    {
        while (true)
        {
            FileNotice? next = null;
            yield return Wait.Until(() => waiting.TryDequeue(out next));
            yield return Wait.For(KeepUp(next!.Text));
        }
    }

    /// <summary>
    /// A screen that replaces the others puts the toast away with them, and at start-up one does so at once: a notice
    /// of the player's files comes back once it is put away, until its whole time is up.
    /// </summary>
    private static IEnumerator<Wait> KeepUp(string text)
    {
        for (float left = Seconds; left > 0; left -= Time.UnscaledDelta)
        {
            var toast = UIToast.Instance;
            if (!toast.isShow)
            {
                toast.Toast(text, left);
            }

            yield return Wait.NextFrame;
        }
    }
}
