namespace Skarnvel.Engine.Core;

/// <summary>
/// Everything that runs: the clocks, the scenes and the systems that serve them. One lives at a time.
/// </summary>
public sealed partial class World : IDisposable
{
    /// <param name="dataFolder">Where the player's files live.</param>
    /// <param name="calendar">Supplies the date.</param>
    public World(string dataFolder, int seed, TimeProvider calendar)
    {
        Current = this;
        Log.Enabled = true;
        DataFolder = dataFolder;
        Calendar = calendar;
        GameRandom = new Rng(seed);
        EffectsRandom = new Rng(~seed);
        FileNotices.ClearAll();
        Prefs = new Prefs(Path.Combine(dataFolder, Prefs.FileName));
    }

    public static World Current { get; private set; } = null!;

    public string DataFolder { get; }

    public Prefs Prefs { get; }

    public SceneSet Scenes { get; } = new();

    public InputState Input { get; } = new();

    public AudioSystem Audio { get; } = new();

    public UISystem UI { get; } = new();

    public PhysicsSystem Physics { get; } = new();

    /// <summary>The window's size in pixels, kept up to date by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public Quality Quality { get; set; } = Quality.High;

    public int TargetFrameRate { get; set; } = 60;

    internal TimeProvider Calendar { get; }

    internal Clock Clock { get; } = new();

    internal Rng GameRandom { get; }

    internal Rng EffectsRandom { get; }

    internal HookSchedule Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs a callback in a later frame, after some unscaled seconds: how a service answers.</summary>
    public void Defer(Action callback, float seconds = 0) =>
        deferred.Add((callback, Clock.UnscaledNow + seconds, Clock.Frame));

    /// <summary>Quits: tells every component, destroys everything and saves the preferences.</summary>
    public void Dispose()
    {
        Broadcast(Hook.Quit);
        foreach (var root in Scenes.Roots.ToList())
        {
            root.Destroy();
        }

        Hooks.RunDestructions();
        Prefs.Save();
    }

    private void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.Roots.SelectMany(root => root.AllInChildren<Component>()).ToList())
        {
            if (component.IsLive)
            {
                component.Run(hook);
            }
        }
    }
}
