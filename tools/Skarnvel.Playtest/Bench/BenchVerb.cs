using System.Diagnostics;
using Skarnvel.Desktop.Hosting;

namespace Skarnvel.Playtest.Bench;

/// <summary>
/// Prints the figures of every benchmark whose class name contains the filter. A filter that names race scenes
/// instead, such as <c>highway_night,winter</c>, runs the benchmarks that ride, in those scenes alone.
/// </summary>
internal static class BenchVerb
{
    private const double BytesPerMegabyte = 1024 * 1024;

    public static int Run(Arguments arguments)
    {
        string[] filters = arguments.Word()?.Split(',') ?? [""];
        arguments.End();
        bool hasDisplay = Display.IsAvailable;
        BenchScenes.Filters = [.. filters.Where(BenchScenes.Names)];
        bool Chosen(IBenchmark benchmark) => filters.Any(filter =>
            benchmark.GetType().Name.Contains(filter, StringComparison.OrdinalIgnoreCase)
            || (BenchScenes.Filters.Contains(filter) && benchmark.RidesScenes));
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
