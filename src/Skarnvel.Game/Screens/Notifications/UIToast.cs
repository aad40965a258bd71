namespace Verrow;

/// <summary>A line at the foot of the window that hides itself.</summary>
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
            .Pad(56, 26).Blocking(false).Pin(Anchor.Bottom, y: 3 * Kit.Margin));
    }

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }
}
