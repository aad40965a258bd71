namespace Skarnvel.Playtest.Driving;

/// <summary>
/// An empty world on a scratch folder with a manual clock. Any exception that it logs fails the next step.
/// </summary>
public partial class Sandbox : IDisposable
{
    private const float DefaultPatienceSeconds = 30;

    private readonly List<string> exceptions = [];
    private readonly bool ownsFolder;

    public Sandbox()
        : this(dataFolder: null) => Begin(() => new World(DataFolder, seed: 1, Calendar));

    protected Sandbox(string? dataFolder)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder is null
            ? Directory.CreateTempSubdirectory("skarnvel-").FullName
            : Directory.CreateDirectory(dataFolder).FullName;
        Log.Written += OnLog;
    }

    public World World { get; private set; } = null!;

    public string DataFolder { get; }

    public ManualCalendar Calendar { get; } = new();

    public float FramesPerSecond { get; set; } = 60;

    /// <summary>On the manual clock, over every boot.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>What was logged, other than exceptions.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>Hands over the exceptions logged so far, for a test that expects one.</summary>
    public List<string> TakeExceptions()
    {
        List<string> taken = [.. exceptions];
        exceptions.Clear();
        return taken;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.UtcNow += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
            SecondsPlayed += 1.0 / FramesPerSecond;
            World.Advance(1.0 / FramesPerSecond);
            ThrowIfLogged();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f));

    public void Until(
        Func<bool> condition,
        float patienceSeconds = DefaultPatienceSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > patienceSeconds * FramesPerSecond)
            {
                throw new PlaytestException($"Waited {patienceSeconds} s in vain for {what}.\n{Dump()}");
            }

            Step();
        }
    }

    /// <summary>
    /// As <see cref="Until"/>, for what waits on work outside the game, such as a socket, which the manual clock
    /// outruns: the patience is in real seconds, and the frames give that work the processor between them.
    /// </summary>
    public void UntilOutside(
        Func<bool> condition,
        float patienceSeconds = DefaultPatienceSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed.TotalSeconds > patienceSeconds)
            {
                throw new PlaytestException($"Waited {patienceSeconds} real s in vain for {what}.\n{Dump()}");
            }

            Thread.Yield();
            Step();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= OnLog;
        if (ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
        ThrowIfLogged();
    }

    /// <summary>Starts a world as a new process would.</summary>
    protected void Begin(Func<World> create)
    {
        GameStatics.Reset();
        World = create();
        World.Scenes.LoadsInStep = true;
    }

    private void ThrowIfLogged()
    {
        if (exceptions.Count > 0)
        {
            throw new PlaytestException($"The game logged an exception:\n{TakeExceptions()[0]}");
        }
    }

    private void OnLog(LogLevel level, string message) =>
        (level == LogLevel.Exception ? exceptions : LogLines).Add(message);
}
