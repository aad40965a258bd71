/*
 * Times a launch by playing the game in real time: PlayUntil runs frames until the age popup shows
 * and then, once the age is answered, until the race's screen does. The first wait counts from the
 * start of the process, so work done earlier in it would add to the figure.
 */
using System.Diagnostics;
using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Bench;

/// <summary>
/// A new player's two waits, on the real clock and drawing every frame: to the first popup, and for a race.
/// </summary>
internal sealed class LaunchBenchmark : IBenchmark
{
    private const double FrameSeconds = 1.0 / 60;

    public bool NeedsDisplay => true;

    public bool NeedsColdStart => true;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new GameDriver();
        game.World.Scenes.LoadsInStep = false;
        PlayUntil(game, () => UIManager.Instance.Exists() && game.Screen<UISelectAge>().isShow);
        using var process = Process.GetCurrentProcess();
        double start = (DateTime.Now - process.StartTime).TotalSeconds;

        game.AnswerAge();
        var load = Stopwatch.StartNew();
        PlayUntil(game, () => game.Screen<GameplayUI>().isShow);
        return [("start_s", start), ("race_load_s", load.Elapsed.TotalSeconds)];
    }

    private static void PlayUntil(GameDriver game, Func<bool> condition)
    {
        var frame = Stopwatch.StartNew();
        while (!condition())
        {
            // Sleeps for what is left of the frame: about 6.7 ms after 10 ms of work, and none
            // after 20 ms.
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(FrameSeconds - frame.Elapsed.TotalSeconds, 0)));
            double seconds = frame.Elapsed.TotalSeconds;
            // Restarted before the work, so the time spent advancing and drawing counts towards
            // the next step.
            frame.Restart();
            game.World.Advance(seconds);
            Pictures.Photographer.DrawFrame(game.World);
        }
    }
}
