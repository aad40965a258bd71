using System.Diagnostics;
using Skarnvel.Playtest.Driving;
using Skarnvel.Playtest.Riding;

namespace Skarnvel.Playtest.Bench;

/// <summary>
/// How far the slowest frames of a ride on high quality stand above its median, every frame drawn, from the first
/// second of the race on: a shader, texture or mesh made mid-ride, or a garbage collection, shows here as a hitch.
/// </summary>
internal sealed class SteadinessBenchmark : IBenchmark
{
    private const float UncountedSeconds = 1;
    private const float CountedSeconds = 5;

    public bool NeedsDisplay => true;

    public bool RidesScenes => true;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var rides = BenchScenes.Chosen.Select(scene => Measure(scene.Map, scene.Time)).ToList();
        return
        [
            ("frame_p99_over_median", rides.Max(ride => ride.P99)),
            ("frame_max_over_median", rides.Max(ride => ride.Max)),
        ];
    }

    private static (double P99, double Max) Measure(MAP_TYPE map, MAP_TIME time)
    {
        using var game = BenchScenes.Race(map, time);
        game.World.Quality = Quality.High;
        var (pilot, frame) = (new Autopilot(), 1 / game.FramesPerSecond);
        int uncounted = (int)(UncountedSeconds * game.FramesPerSecond);
        int frames = uncounted + (int)(CountedSeconds * game.FramesPerSecond);
        int collections = 0, shaders = 0, uploads = 0;
        var photographer = Pictures.Photographer;
        var seconds = new List<double>(frames);
        for (int i = 0; i < frames; i++)
        {
            pilot.Ride(frame);
            var before = (GC.CollectionCount(0), photographer.ShaderCount, photographer.ResourceCount);
            long start = Stopwatch.GetTimestamp();
            game.Step();
            photographer.DrawFrame(game.World);
            if (i >= uncounted)
            {
                seconds.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
                collections += GC.CollectionCount(0) - before.Item1;
                shaders += photographer.ShaderCount - before.Item2;
                uploads += Math.Max(photographer.ResourceCount - before.Item3, 0);
            }
        }

        var order = seconds.Order().ToList();
        double median = order[order.Count / 2];
        var (p99, max) = (order[(int)(order.Count * 0.99)] / median, order[^1] / median);
        Console.Error.WriteLine(
            $"  {RaceScenes.NameOf(map, time)}: median {median * 1000:0.0} ms, p99 {p99:0.00}, max {max:0.00}" +
            $" at frame {uncounted + seconds.IndexOf(order[^1])}, {collections} collections," +
            $" {shaders} shaders and {uploads} meshes or textures made");
        return (p99, max);
    }
}
