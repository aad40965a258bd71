using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Vehicles;

/// <summary>A level slice through bodywork, in metres. A stack of them makes a shell.</summary>
internal readonly record struct Waterline(float Y, float HalfWidth, float Rear, float Front)
{
    /// <summary>Lofts the slices and closes the top with a crown.</summary>
    public static Geometry Shell(Waterline[] lines, Plan plan, float crown, Detail detail)
    {
        List<Vector3[]> rings = [.. lines.Select(line => line.Ring(plan, detail))];
        var edge = rings[^1];
        float rear = lines[^1].Rear + plan.Corner + plan.RearBow, front = lines[^1].Front - plan.Corner - plan.FrontBow;
        foreach (float share in detail.IsHigh ? [0.6f, 0] : new float[] { 0 })
        {
            float rise = crown * (1 - share * share);
            float TowardsSpine(float z) => float.Lerp(Math.Clamp(z, rear, MathF.Max(rear, front)), z, share);
            rings.Add([.. edge.Select(p => new Vector3(p.X * share, p.Y + rise, TowardsSpine(p.Z)))]);
        }

        return Shapes.Loft(rings, caps: false).Paint(Finishes.Bodywork);
    }

    public Waterline Inset(float y, float side, float rear, float front) =>
        new(y, HalfWidth - side, Rear + rear, Front - front);

    private Vector3[] Ring(Plan plan, Detail detail)
    {
        var (line, flat) = (this, HalfWidth - plan.Corner);
        Vector2[] corner = Outlines.Arc(plan.Corner, -90, 0, detail.Pick(3, 2, 1)).Moved(flat, plan.Corner);
        Vector2[] end = detail.Pick<Vector2[]>([default, new(flat / 2, 0), .. corner], [default, .. corner], corner);

        // A coarse ring cuts straight across each end, so it is bowed less or the vehicle would come out short.
        float curve = (detail.IsLow ? 0.5f : 1) / (HalfWidth * HalfWidth);
        float Depth(Vector2 p, float bow) => p.Y + bow * curve * p.X * p.X;

        Vector2[] rear = [.. end.Select(p => new Vector2(p.X, line.Rear + Depth(p, plan.RearBow)))];
        Vector2[] front = [.. Enumerable.Reverse(end).Select(p => p with { Y = line.Front - Depth(p, plan.FrontBow) })];
        int spans = plan.Waist > 0 ? detail.Pick(4, 2, 2) : 1;
        var flank = Enumerable.Range(1, spans - 1).Select(i => Vector2.Lerp(rear[^1], front[0], (float)i / spans));
        return [.. Outlines.Symmetric([.. rear, .. flank, .. front]).Select(p =>
        {
            float along = Maths.InverseLerp(line.Rear, line.Front, p.Y) * 2 - 1;
            return new Vector3(p.X * (1 - plan.Waist * MathF.Abs(along * along * along)), line.Y, p.Y);
        })];
    }
}

/// <summary>The shape of a shell from above.</summary>
/// <param name="Corner">The radius of its four corners.</param>
/// <param name="RearBow">How far the tail curves forward towards its sides.</param>
/// <param name="FrontBow">How far the nose curves back towards its sides.</param>
/// <param name="Waist">The share by which the ends are narrower than the middle.</param>
internal readonly record struct Plan(float Corner, float RearBow, float FrontBow, float Waist);
