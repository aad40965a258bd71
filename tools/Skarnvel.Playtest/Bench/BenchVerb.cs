using System.Diagnostics;
using Skarnvel.Desktop.Hosting;

namespace Skarnvel.Playtest.Bench;

/// <summary>Prints the figures of every benchmark whose class name contains the filter.</summary>
internal static class BenchVerb
{
    private const double BytesPerMegabyte = 1024 * 1024;

    public static int Run(Arguments arguments)
    {
        string filter = arguments.Word() ?? "";
        arguments.End();
        bool hasDisplay = Display.IsAvailable;
        var figures = Implementations.Of<IBenchmark>()
            .Where(benchmark => benchmark.GetType().Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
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
