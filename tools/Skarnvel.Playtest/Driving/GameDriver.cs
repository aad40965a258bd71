namespace Skarnvel.Playtest.Driving;

/// <summary>How a playtest starts the game.</summary>
public sealed record PlayOptions
{
    /// <summary>Without one, a scratch folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTime? UtcNow { get; init; }

    public bool Debug { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Runs at every boot, when the services exist and no scene does: the place to make one fail.</summary>
    public Action? BeforeFirstScene { get; init; }
}

/// <summary>The real game, booted in a sandbox and played as a player would.</summary>
public sealed partial class GameDriver : Sandbox
{
    private readonly PlayOptions options;

    /// <summary>Boots to the first frame of the splash.</summary>
    public GameDriver(PlayOptions? options = null)
        : base(options?.DataFolder)
    {
        this.options = options ?? new PlayOptions();
        Calendar.UtcNow = this.options.UtcNow ?? Calendar.UtcNow;
        Boot();
    }

    public PlayerModel Player => DataManager.Instance._player;

    /// <summary>Quits and starts again on the same files.</summary>
    public void Restart()
    {
        World.Dispose();
        Boot();
    }

    /// <summary>The screen, open or not.</summary>
    public T Screen<T>()
        where T : PopupBase => UIManager.Instance.GetUI<T>();

    public bool IsOpen<T>()
        where T : PopupBase => IsOpen(typeof(T).Name);

    /// <summary>Whether a screen, by its class name, is shown and at rest.</summary>
    public bool IsOpen(string screen) =>
        UIManager.PopupList.Exists(
            popup => popup is { isShow: true, animating: false } && popup.GetType().Name == screen);

    /// <summary>Waits until the screen is open.</summary>
    public T Until<T>(float patienceSeconds = 30)
        where T : PopupBase
    {
        Until(IsOpen<T>, patienceSeconds, typeof(T).Name);
        return Screen<T>();
    }

    public void UntilClosed<T>()
        where T : PopupBase => Until(() => !Screen<T>().Node.IsActive, what: $"{typeof(T).Name} to close");

    private void Boot()
    {
        Begin(() => SkarnvelApp.Boot(new BootOptions(DataFolder)
        {
            Seed = options.Seed,
            Calendar = Calendar,
            Debug = options.Debug,
            BeforeFirstScene = options.BeforeFirstScene,
        }));
        World.ScreenSize = options.ScreenSize;
    }
}
