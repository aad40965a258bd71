/*
 * Fills a profile in a world kept in a temporary folder, then takes the median time of encoding it
 * alone and of saving it whole.
 */
using System.Diagnostics;

namespace Skarnvel.Playtest.Bench;

/// <summary>What a save of a full profile costs the frame that asks for it: in all, and without the disk.</summary>
internal sealed class SaveBenchmark : IBenchmark
{
    private const int Rounds = 101;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("skarnvel-bench-");
        try
        {
            // Declared inside the try, so the world is disposed before the finally block deletes
            // its folder.
            using var world = new World(folder.FullName, seed: 1, TimeProvider.System);
            var data = Node.For(new DataManager()).Spawn();
            data.StartRoutine(data.DoLoadData());
            data.UnlockAll();
            double encoding = MedianMs(() => NrbfWriter.Encode(data._player));
            return [("save_ms", MedianMs(data.Save)), ("save_encode_ms", encoding)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Sorted, index 50 of the 101 times has 50 on each side, so a few slow rounds barely move the
    /// result.
    /// </summary>
    private static double MedianMs(Action work) => Enumerable.Range(0, Rounds).Select(_ =>
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order().ElementAt(Rounds / 2);
}
