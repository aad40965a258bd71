/*
 * Turns a few points into a denser list, either a curve that passes through each of them or
 * straight runs with rounded corners. The 2D forms lift their points to z = 0, run the 3D method
 * and flatten the result. Lofts divide a point's index by the step count to find its span, so
 * Through must add exactly that many points per span.
 */
namespace Skarnvel.Art.Modelling;

/// <summary>Smooth curves through points.</summary>
public static class Spline
{
    /// <summary>A curve through every point, with <paramref name="steps"/> pieces from each to the next.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps)
    {
        int count = points.Count;
        // Past either end the end point repeats, so the neighbour is zero and Tangent returns the
        // plain span.
        Vector3 At(int i) => points[Math.Clamp(i, 0, count - 1)];

        List<Vector3> curve = [];
        for (int i = 0; i < count - 1; i++)
        {
            Vector3 from = At(i), to = At(i + 1);
            Vector3 leave = Tangent(from - At(i - 1), to - from), arrive = Tangent(At(i + 2) - to, to - from);
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                // A cubic Hermite: it leaves from with slope leave and would reach to with slope
                // arrive at t = 1, a point that the next span adds.
                curve.Add(from + (to - from) * (t * t * (3 - 2 * t)) + (leave * (1 - t) - arrive * t) * (t * (1 - t)));
            }
        }

        return [.. curve, points[^1]];
    }

    public static Vector2[] Through2D(IReadOnlyList<Vector2> points, int steps) =>
        InPlane(points, raised => Through(raised, steps));

    /// <summary>Straight runs whose corners are rounded off from <paramref name="reach"/> away.</summary>
    public static Vector3[] Bent(IReadOnlyList<Vector3> points, float reach, int steps = 3, bool closed = false)
    {
        int count = points.Count;
        List<Vector3> curve = [];
        for (int i = 0; i < count; i++)
        {
            var corner = points[i];
            // Zero steps must leave here, as t would be 0 / 0 below.
            if (steps == 0 || (!closed && (i == 0 || i == count - 1)))
            {
                curve.Add(corner);
                continue;
            }

            // With a reach of 1, an edge 1 long is cut 0.49 from each end, so neighbouring bends
            // never overlap.
            Vector3 Towards(Vector3 other) =>
                corner + (other - corner).Unit() * MathF.Min(reach, Vector3.Distance(corner, other) * 0.49f);
            Vector3 start = Towards(points[(i + count - 1) % count]), end = Towards(points[(i + 1) % count]);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                curve.Add(Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));
            }
        }

        return [.. curve];
    }

    public static Vector2[] Bent2D(IReadOnlyList<Vector2> points, float reach, int steps = 3, bool closed = false) =>
        InPlane(points, raised => Bent(raised, reach, steps, closed));

    private static Vector2[] InPlane(IEnumerable<Vector2> points, Func<Vector3[], Vector3[]> curve) =>
        [.. curve(points.At(0)).Select(View.Front.Flatten)];

    // Weighted by the two lengths, so that a short span beside a long one does not loop.
    private static Vector3 Tangent(Vector3 neighbour, Vector3 span)
    {
        float near = neighbour.Length(), own = span.Length();
        // With near 1 and own 3, the neighbour's direction weighs 3/4 and the span's 1/4, at most
        // 3 long in all. A doubled point gives near = 0, which breaks the smoothness there.
        return near == 0 ? span : (neighbour.Unit() * own + span.Unit() * near) * (own / (near + own));
    }
}
