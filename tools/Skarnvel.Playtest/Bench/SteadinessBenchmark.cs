using System.Diagnostics;
using System.Globalization;
using Skarnvel.Playtest.Driving;
using Skarnvel.Playtest.Riding;

namespace Skarnvel.Playtest.Bench;

/// <summary>
/// How far the slowest frames of a ride on high quality stand above its median, every frame drawn, from the first
/// second of the race on: a shader, texture or mesh made mid-ride, or a garbage collection, shows here as a hitch.
/// Each ride crashes once, so that the wreck, the crash view, the revive and the blink after it are counted too.
/// </summary>
/// <remarks>
/// A shared machine now and then holds up one of the renderer's threads for several milliseconds, and that frame
/// stands out though the game did nothing different in it. So every scene is ridden the same way in
/// <see cref="Rides"/> processes of their own, each as cold as a player's first ride, and the bench prints the 99th
/// percentile and the worst frame of any ride, and then the same of what each frame took at least over the rides:
/// of the frames that stood out in every ride. A hitch of the game's own comes back at the same frame each time; the
/// machine's don't.
/// </remarks>
internal sealed class SteadinessBenchmark : IBenchmark
{
    private const int Rides = 3;
    private const float UncountedSeconds = 1;
    private const float CountedSeconds = 9;

    /// <summary>From the start of the race: a time trial puts the bike back three seconds after a crash.</summary>
    private const float CrashSeconds = 2.5f;

    /// <summary>Set in a ride's own process: the file that its frame times go to, in place of figures.</summary>
    public static string? FramesFile { get; set; }

    public bool NeedsDisplay => true;

    public bool RidesScenes => true;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        if (FramesFile is { } file)
        {
            File.WriteAllLines(file, BenchScenes.Chosen.Select(scene =>
                string.Join(' ', [RaceScenes.NameOf(scene.Map, scene.Time), .. Ride(scene.Map, scene.Time)])));
            return [];
        }

        var rides = Enumerable.Range(0, Rides).Select(_ => RideInOwnProcess()).ToList();
        var scenes = rides[0].Keys.Select(scene =>
            Judge(scene, rides[0][scene].FirstCounted, [.. rides.Select(ride => ride[scene].Seconds)])).ToList();
        return
        [
            ("frame_p99_over_median", scenes.Max(scene => scene.Any.P99)),
            ("frame_max_over_median", scenes.Max(scene => scene.Any.Max)),
            ("frame_p99_over_median_every_ride", scenes.Max(scene => scene.Every.P99)),
            ("frame_max_over_median_every_ride", scenes.Max(scene => scene.Every.Max)),
        ];
    }

    /// <summary>The worst of any ride, and the worst of what each frame took at least, over all the rides.</summary>
    private static (Spread Any, Spread Every) Judge(string scene, int firstCounted, double[][] rides)
    {
        var ratios = rides.Select(seconds =>
        {
            double median = seconds.Order().ElementAt(seconds.Length / 2);
            return seconds.Select(time => time / median).ToArray();
        }).ToList();
        var least = Enumerable.Range(0, ratios.Min(ride => ride.Length))
            .Select(frame => ratios.Min(ride => ride[frame])).ToArray();
        var any = new Spread(ratios.Max(ride => Spread.Of(ride).P99), ratios.Max(ride => ride.Max()));
        var every = Spread.Of(least);
        Console.Error.WriteLine(
            $"  {scene}: over {rides.Length} rides, p99 {any.P99:0.00}, max {any.Max:0.00}; in every ride," +
            $" p99 {every.P99:0.00}, max {every.Max:0.00} at frame {firstCounted + Array.IndexOf(least, every.Max)}");
        return (any, every);
    }

    /// <summary>The frame times of every chosen scene, ridden by a new process of this program.</summary>
    private static Dictionary<string, (int FirstCounted, double[] Seconds)> RideInOwnProcess()
    {
        string file = Path.GetTempFileName();
        try
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
            if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            {
                start.ArgumentList.Add(typeof(SteadinessBenchmark).Assembly.Location);
            }

            foreach (string argument in (string[])
                ["bench", string.Join(',', ["Steadiness", .. BenchScenes.Filters]), "--frames", file])
            {
                start.ArgumentList.Add(argument);
            }

            using var ride = Process.Start(start)!;
            ride.StandardOutput.ReadToEnd();
            ride.WaitForExit();
            if (ride.ExitCode != 0)
            {
                throw new PlaytestException($"a steadiness ride of its own ended with code {ride.ExitCode}");
            }

            return File.ReadLines(file).Select(line => line.Split(' ')).ToDictionary(
                words => words[0],
                words => (int.Parse(words[1], CultureInfo.InvariantCulture),
                    words[2..].Select(word => double.Parse(word, CultureInfo.InvariantCulture)).ToArray()));
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>The first counted frame of one ride, then the seconds that each counted frame took.</summary>
    private static IEnumerable<string> Ride(MAP_TYPE map, MAP_TIME time)
    {
        using var game = BenchScenes.Race(map, time);
        game.World.Quality = Quality.High;
        var (pilot, frame) = (new Autopilot(), 1 / game.FramesPerSecond);
        int uncounted = (int)(UncountedSeconds * game.FramesPerSecond);
        int frames = uncounted + (int)(CountedSeconds * game.FramesPerSecond);
        int crash = (int)(CrashSeconds * game.FramesPerSecond);
        int collections = 0, shaders = 0, uploads = 0;
        var photographer = Pictures.Photographer;
        var seconds = new List<double>(frames);
        for (int i = 0; i < frames; i++)
        {
            pilot.Ride(frame);
            var before = (GC.CollectionCount(0), photographer.ShaderCount, photographer.ResourceCount);
            long start = Stopwatch.GetTimestamp();

            // In a frame, as a hit would be.
            if (i == crash)
            {
                game.Bike.OnCrash();
            }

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
        return [$"{uncounted}", .. seconds.Select(second => second.ToString("R", CultureInfo.InvariantCulture))];
    }

    private readonly record struct Spread(double P99, double Max)
    {
        public static Spread Of(double[] ratios)
        {
            var order = ratios.Order().ToArray();
            return new(order[(int)(order.Length * 0.99)], order[^1]);
        }
    }
}
