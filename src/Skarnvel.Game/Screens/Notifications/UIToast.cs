namespace Verrow;

/// <summary>
/// A line near the top of the window that hides itself: below the top bar, and clear of what the foot of a screen
/// holds, such as the loading screen's tip.
/// </summary>
public sealed class UIToast : PopupBase
{
    public AudioSource? audioSource;

    /// <summary>Seconds from the last toast until it hides itself.</summary>
    public float elapsedTime;

    private Image icon = null!;
    private Label message = null!;

    public static UIToast Instance { get; private set; } = null!;

    public void Toast(string message, float durationAutoHide = 3, Sprite? icon = null)
    {
        this.icon.Sprite = icon ?? this.icon.Sprite;
        this.message.Text = message;
        StopAllRoutines();
        Show(actionOnShowCompleted: _ => audioSource?.Play());
        elapsedTime = durationAutoHide;
        StartRoutine(HideAfter(elapsedTime));
    }

    protected override void BuildLayout()
    {
        // Like every screen it starts inactive, so its creation hook would come too late for the first caller.
        Instance = this;
        Add(Kit.Panel(Kit.Row(icon = Kit.Icon(Icons.Info).Tinted(Palette.Accent), message = Kit.Body()))
            .Pad(56, 26).Blocking(false).Pin(Anchor.Top, y: Kit.TopBarHeight + Kit.Gap));
    }

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }
}
