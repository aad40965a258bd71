namespace Skarnvel.Art.Modelling;

/// <summary>A rounded cross-section of a loft that runs along z.</summary>
/// <param name="Power">2 is an ellipse, 4 a soft box.</param>
/// <param name="Taper">0.3 makes the top 30% narrower and the bottom 30% wider; negative the other way.</param>
/// <param name="X">Its offset to the right.</param>
public readonly record struct Station(
    float Z, float Width, float Bottom, float Top, float Power = 2.5f, float Taper = 0, float X = 0)
{
    public Vector3[] Ring(int sides)
    {
        var ring = Outlines.Superellipse(2, 2, Power, sides).At(Z);
        foreach (ref var p in ring.AsSpan())
        {
            p = new(X + p.X * Width / 2 * (1 - Taper * p.Y), float.Lerp(Bottom, Top, (p.Y + 1) / 2), Z);
        }

        return ring;
    }
}

/// <summary>One quad of a loft, a lathed part or a grid, for choosing what it is made of.</summary>
/// <param name="Along">Which span between the given rings, stations or profile points it lies in.</param>
/// <param name="Around">Which edge of the ring it lies on.</param>
public readonly record struct Patch(int Along, int Around, Vector3 Center);
