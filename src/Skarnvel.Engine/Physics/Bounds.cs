namespace Skarnvel.Engine.Physics;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vec3d Center, Vector3 HalfSize)
{
    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(in Bounds other) => Sweep(Vec3d.Zero, other) is not null;

    /// <summary>
    /// The fraction of a straight move at which this box first overlaps another: 0 when it does from the start, null
    /// when it never does.
    /// </summary>
    public double? Sweep(Vec3d move, in Bounds other)
    {
        var gap = other.Center - Center;
        var reach = HalfSize + other.HalfSize;
        (double Enter, double Leave) span = (0, 1);
        return Narrow(ref span, gap.Z, reach.Z, move.Z)
            && Narrow(ref span, gap.X, reach.X, move.X)
            && Narrow(ref span, gap.Y, reach.Y, move.Y)
            ? span.Enter
            : null;
    }

    /// <summary>Cuts the span down to the time in which the boxes overlap on one axis; false if none is left.</summary>
    private static bool Narrow(ref (double Enter, double Leave) span, double gap, double reach, double move)
    {
        if (move == 0)
        {
            return Math.Abs(gap) < reach;
        }

        var (a, b) = ((gap - reach) / move, (gap + reach) / move);
        span = (Math.Max(span.Enter, Math.Min(a, b)), Math.Min(span.Leave, Math.Max(a, b)));
        return span.Enter < span.Leave;
    }
}
