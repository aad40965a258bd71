namespace Verrow;

/// <summary>
/// Shows what went wrong with the player's files as toasts, one after another, each long enough to read. Troubles
/// found before the screens were up (the preferences are read first of all) are shown as soon as they are.
/// </summary>
public sealed class FileNoticeToasts : Component
{
    /// <summary>A notice is a sentence or two, longer than the game's usual toasts.</summary>
    public const float Seconds = 6;

    /// <summary>Taken on the main thread only, whatever thread told them.</summary>
    private readonly Queue<FileNotice> waiting = new();

    /// <summary>Where this screen is in what has been told.</summary>
    private int place;

    protected override void OnStart()
    {
        foreach (var notice in FileNotices.StandingNow(out place))
        {
            waiting.Enqueue(notice);
        }

        StartRoutine(Show());
    }

    private IEnumerator<Wait> Show()
    {
        while (true)
        {
            yield return Wait.Until(TakeTold);
            yield return Wait.For(KeepUp(waiting.Dequeue().Text));
        }
    }

    /// <summary>Whether a notice waits, after taking those told since the last look.</summary>
    private bool TakeTold()
    {
        foreach (var notice in FileNotices.Take(ref place))
        {
            waiting.Enqueue(notice);
        }

        return waiting.Count > 0;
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
