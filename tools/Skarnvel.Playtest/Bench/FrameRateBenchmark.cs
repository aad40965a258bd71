using System.Diagnostics;
using Skarnvel.Playtest.Driving;
using Skarnvel.Playtest.Riding;

namespace Skarnvel.Playtest.Bench;

/// <summary>Frames a second, logic and drawing together, in the slowest race scene with two-way traffic.</summary>
internal sealed class FrameRateBenchmark : IBenchmark
{
    private const float RunUpSeconds = 12;
    private const int UncountedFrames = 10;
    private const int Frames = 150;

    public bool NeedsDisplay => true;

    public bool RidesScenes => true;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var rates = BenchScenes.Chosen.Select(scene => Measure(scene.Map, scene.Time)).ToList();
        return [("fps_high_min", rates.Min(rate => rate.High)), ("fps_low_min", rates.Min(rate => rate.Low))];
    }

    private static (double High, double Low) Measure(MAP_TYPE map, MAP_TIME time)
    {
        using var game = BenchScenes.Race(map, time);
        game.Ride(longestSeconds: RunUpSeconds);
        var (high, low) = (FrameRate(game, Quality.High), FrameRate(game, Quality.Low));
        Console.Error.WriteLine($"  {RaceScenes.NameOf(map, time)}: {high:0} high, {low:0} low");
        return (high, low);
    }

    /// <summary>
    /// Of the median frame of a ride, each drawn as the game draws when it cannot keep up, so that building a shader
    /// or a busy moment of the machine does not count. The autopilot's thinking is not counted either.
    /// </summary>
    private static double FrameRate(GameDriver game, Quality quality)
    {
        game.World.Quality = quality;
        var (pilot, frame) = (new Autopilot(), 1 / game.FramesPerSecond);
        double[] seconds = new double[Frames];
        long end = Stopwatch.GetTimestamp();
        for (int i = -UncountedFrames; i < Frames; i++)
        {
            long thinking = Stopwatch.GetTimestamp();
            pilot.Ride(frame);
            long start = end + (Stopwatch.GetTimestamp() - thinking);
            game.Step();
            Pictures.Photographer.PlayFrame(game.World);
            end = Stopwatch.GetTimestamp();
            if (i >= 0)
            {
                seconds[i] = Stopwatch.GetElapsedTime(start, end).TotalSeconds;
            }
        }

        return 1 / seconds.Order().ElementAt(Frames / 2);
    }
}
