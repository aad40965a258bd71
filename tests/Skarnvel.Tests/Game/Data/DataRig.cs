/*
 * Runs the managers scene in a World on a temporary folder and acts as that world's TimeProvider,
 * so a test moves the calendar through Now and game time through Play. Restart drops the world and
 * loads again from the same folder, so a change lasts only if it was written to disk. Log entries
 * gather in one list, which outlives restarts and which Dispose checks for exceptions.
 */
namespace Skarnvel.Tests.Game.Data;

/// <summary>The main scene's managers alone, on a scratch folder, with a calendar that the test sets.</summary>
public sealed class DataRig : TimeProvider, IDisposable
{
    private readonly List<(LogLevel Level, string Text)> log = [];
    private World? world;

    public DataRig()
    {
        // Subscribed before the first Restart, whose failure message prints what was logged.
        Log.Written += Record;
        Restart();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("skarnvel-data-").FullName;

    public DateTime Now { get; set; } = new(2030, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public DataManager Data => DataManager.Instance;

    public PlayerModel Player => Data._player;

    public string SavePath => Path.Combine(Folder, "com.verrow.skarnvel.gd");

    public IEnumerable<string> Logged => log.Select(entry => entry.Text);

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>Quits without saving, and starts again.</summary>
    public void Restart()
    {
        world?.Dispose();
        GameStatics.Reset();
        world = new World(Folder, seed: 1, this);
        world.Scenes.Register(new SceneDefinition("managers", Managers.Build));
        world.Scenes.LoadNow("managers", LoadMode.Single);
        Data.StartRoutine(Data.DoLoadData());
        world.Advance(Time.PhysicsStep);
        Assert.True(Data.dataLoaded, string.Join('\n', Logged));
    }

    public void Play(float seconds)
    {
        // Rounds to whole physics steps, so less than half a step advances nothing.
        for (int i = 0; i < Maths.RoundToInt(seconds / Time.PhysicsStep); i++)
        {
            World.Current.Advance(Time.PhysicsStep);
        }
    }

    public void Dispose()
    {
        world?.Dispose();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        // Checked last, so that a failure here still leaves the folder deleted and the log handler
        // removed.
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Exception);
    }

    private void Record(LogLevel level, string text) => log.Add((level, text));
}
