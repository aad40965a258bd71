namespace ZR_Library.Common;

/// <summary>Made on first use and kept for good: hosts routines and passes on the application's moments.</summary>
public sealed class DDOL : Component
{
    private static DDOL _instance = null!;

    private AppState state;

    public event Action<bool>? OnApplicationPauseE;

    /// <summary>A resume with no pause before it, as comes at launch.</summary>
    public event Action? OnBackToTheGame;

    public event Action? OnAppPause;

    public event Action? OnAppResume;

    public event Action? OnApplicationQuitE;

    public event Action? OnUpdateE;

    private enum AppState
    {
        OpenApp,
        PauseApp,
        ResumeApp,
    }

    public static DDOL Instance
    {
        get
        {
            Setup();
            return _instance;
        }
    }

    public static void Setup()
    {
        if (!_instance.Exists())
        {
            Node.For(new DDOL()).Spawn();
        }
    }

    /// <summary>Does nothing: reaching it through <see cref="Instance"/> is what creates the object.</summary>
    public void Preload() { }

    protected override void OnCreate()
    {
        if (!_instance.Exists())
        {
            _instance = this;
            Node.MakePersistent();
        }
    }

    protected override void OnUpdate() => OnUpdateE?.Invoke();

    protected override void OnApplicationQuit() => OnApplicationQuitE?.Invoke();

    protected override void OnApplicationPause(bool paused)
    {
        (state, Action? listeners) =
            paused ? (AppState.PauseApp, OnAppPause)
            : state == AppState.OpenApp ? (AppState.OpenApp, OnBackToTheGame)
            : (AppState.ResumeApp, OnAppResume);
        listeners?.Invoke();
        OnApplicationPauseE?.Invoke(paused);
    }
}
