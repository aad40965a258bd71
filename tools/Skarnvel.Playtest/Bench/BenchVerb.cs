using System.Diagnostics;
using Skarnvel.Desktop.Hosting;

namespace Skarnvel.Playtest.Bench;

/// <summary>
/// Prints the figures of every benchmark whose class name contains the filter. Words that name race scenes, such
/// as <c>Steadiness,highway_night,winter</c>, keep the benchmarks that ride to those scenes. With <c>--frames FILE</c>
/// the steadiness rides write their frame times there instead: the bench runs itself so for each ride of its own.
/// </summary>
internal static class BenchVerb
{
    private const double BytesPerMegabyte = 1024 * 1024;

    public static int Run(Arguments arguments)
    {
        SteadinessBenchmark.FramesFile = arguments.Option("--frames");
        string[] filters = arguments.Word()?.Split(',') ?? [];
        arguments.End();
        bool hasDisplay = Display.IsAvailable;
        BenchScenes.Filters = [.. filters.Where(BenchScenes.Names)];
        string[] named = [.. filters.Except(BenchScenes.Filters)];
        bool Chosen(IBenchmark benchmark) => filters.Length == 0 || (named.Length == 0
            ? benchmark.RidesScenes
            : named.Any(filter => benchmark.GetType().Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
                && (BenchScenes.Filters.Count == 0 || benchmark.RidesScenes));
        var figures = Implementations.Of<IBenchmark>()
            .Where(Chosen)
            .Where(benchmark => hasDisplay || !benchmark.NeedsDisplay)
            .OrderByDescending(benchmark => benchmark.NeedsColdStart)
            .SelectMany(benchmark => benchmark.Measure());
        foreach (var (name, value) in figures)
        {
            Console.WriteLine($"{name}: {value:0.##}");
        }

        if (hasDisplay)
        {
            using var process = Process.GetCurrentProcess();
            Console.WriteLine($"peak_mb: {process.PeakWorkingSet64 / BytesPerMegabyte:0}");
        }

        return 0;
    }
}
