/*
 * Looks up a value between timed keys. Evaluate wraps the time if the curve loops, returns an end
 * value when the time is not between the ends, and otherwise blends the two keys around it, with
 * Tangent and Slope shaping the smooth blend. It needs at least one key.
 */
namespace Skarnvel.Engine.Animation;

/// <summary>A value over time through keys in rising order. Outside its keys it holds, unless it loops.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth, bool loops) =>
        (this.keys, this.smooth, Loops) = (keys, smooth, loops);

    public bool Loops { get; }

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false, loops: false);

    /// <summary>Rounded at the keys, level at the ends and at each peak, so it never overshoots.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true, loops: false);

    public Curve Looped() => new(keys, smooth, loops: true);

    public float Evaluate(float time)
    {
        var (first, last) = (keys[0], keys[^1]);
        if (Loops && last.Time > first.Time)
        {
            time = first.Time + Maths.Repeat(time - first.Time, last.Time - first.Time);
        }

        // Negated so that a not-a-number time also lands here and gives the first value. A single
        // key always ends here too.
        if (!(time > first.Time && time < last.Time))
        {
            return time >= last.Time ? last.Value : first.Value;
        }

        int next = 1;
        // Cannot run off the end, as time is below the last key. Stepping past equal times keeps
        // the span above zero.
        while (keys[next].Time <= time)
        {
            next++;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        return smooth
            ? float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (Tangent(next - 1) * (1 - t) - Tangent(next) * t)
            : float.Lerp(from.Value, to.Value, t);
    }

    private float Tangent(int key)
    {
        if (key == 0 || key == keys.Length - 1)
        {
            return 0;
        }

        var (before, after) = (Slope(key - 1), Slope(key));
        // The harmonic mean leans to the flatter slope: 1 and 3 give 1.5. Slopes of opposite sign,
        // or a flat one, give 0.
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
