/*
 * Maps engine objects, compared by identity, to disposable values that are created at the first
 * look-up. Each look-up stamps its entry with the current frame, and EndFrame, called once a
 * frame, disposes of entries left unused too long.
 */
namespace Skarnvel.Desktop.Gpu;

/// <summary>What the graphics card holds for engine objects: made on first use, dropped when long unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int framesToKeep)
    where TKey : class
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 64;

    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            entries[key] = (value, frame);
            return value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        // Sweeps come at frames 64, 128 and so on. With framesToKeep at 100, an entry last used in
        // frame 10 survives 64 and goes at 128.
        if (++frame % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > framesToKeep)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }
}
