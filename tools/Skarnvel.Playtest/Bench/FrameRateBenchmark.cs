using System.Diagnostics;
using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Bench;

/// <summary>Frames a second, logic and drawing together, in the slowest race scene with two-way traffic.</summary>
internal sealed class FrameRateBenchmark : IBenchmark
{
    private const float RunUpSeconds = 12;
    private const float SecondsBetweenFrames = 0.1f;
    private const int Frames = 41;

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
    /// Of the median frame, so that building a shader or a busy moment of the machine does not count.
    /// </summary>
    private static double FrameRate(GameDriver game, Quality quality)
    {
        game.World.Quality = quality;
        double[] seconds = new double[Frames];
        for (int i = 0; i < Frames; i++)
        {
            game.Ride(longestSeconds: SecondsBetweenFrames);
            long start = Stopwatch.GetTimestamp();
            game.Step();
            Pictures.Photographer.DrawFrame(game.World);
            seconds[i] = Stopwatch.GetElapsedTime(start).TotalSeconds;
        }

        return 1 / seconds.Order().ElementAt(Frames / 2);
    }
}
