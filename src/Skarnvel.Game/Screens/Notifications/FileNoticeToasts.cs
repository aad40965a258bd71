namespace Verrow;

/// <summary>
/// Shows what went wrong with the player's files as toasts, one after another, each long enough to read. Troubles
/// found before the screens were up (the preferences are read first of all) are shown as soon as they are.
/// </summary>
public sealed class FileNoticeToasts : Component
{
    /// <summary>A notice is a sentence or two, longer than the game's usual toasts.</summary>
    public const float Seconds = 6;

    private readonly Queue<string> waiting = new();

    protected override void OnStart()
    {
        foreach (string text in FileNotices.Current)
        {
            waiting.Enqueue(text);
        }

        FileNotices.Told += waiting.Enqueue;
        StartRoutine(Show());
    }

    protected override void OnDestroy() => FileNotices.Told -= waiting.Enqueue;

    private IEnumerator<Wait> Show()
    {
        while (true)
        {
            yield return Wait.Until(() => waiting.Count > 0);
            UIToast.Instance.Toast(waiting.Dequeue(), Seconds);
            yield return Wait.RealSeconds(Seconds);
        }
    }
}
