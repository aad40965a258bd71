using System.Runtime.InteropServices;

namespace Skarnvel.Art.Modelling;

public sealed partial class Geometry
{
    public const float DefaultCreaseDegrees = 62;

    /// <summary>Corners closer than one part in this many of a unit count as the same point.</summary>
    private const float WeldsPerUnit = 16384;

    /// <summary>Shows every facet.</summary>
    public Geometry Flat()
    {
        for (int i = 0; i < corners.Count; i++)
        {
            corners[i] = corners[i] with { Normal = AreaVector(i - i % 3).Unit() };
        }

        return this;
    }

    /// <summary>
    /// Rounds the shading over every edge gentler than the crease angle; 180 rounds them all. Large faces weigh more,
    /// so a panel stays flat and its bevel takes the curve.
    /// </summary>
    public Geometry Smooth(float creaseDegrees = DefaultCreaseDegrees)
    {
        Flat();
        var lastAt = new Dictionary<Vector3, int>(corners.Count / 4);
        int[] previous = new int[corners.Count];
        var faces = new (Vector3 Normal, float Weight)[corners.Count];
        for (int i = 0; i < corners.Count; i++)
        {
            ref int last = ref CollectionsMarshal.GetValueRefOrAddDefault(lastAt, WeldKey(i), out bool seen);
            previous[i] = seen ? last : -1;
            last = i;
            faces[i] = (corners[i].Normal, WeightAt(i));
        }

        float limit = MathF.Cos(creaseDegrees * Maths.ToRadians) - 1e-4f;
        for (int i = 0; i < corners.Count; i++)
        {
            var sum = Vector3.Zero;
            for (int other = lastAt[WeldKey(i)]; other >= 0; other = previous[other])
            {
                if (Vector3.Dot(faces[other].Normal, faces[i].Normal) >= limit)
                {
                    sum += faces[other].Normal * faces[other].Weight;
                }
            }

            corners[i] = corners[i] with { Normal = sum.Unit() };
        }

        return this;
    }

    /// <summary>Sets the normals by hand, as for foliage that should be lit as one soft mass.</summary>
    public Geometry MapNormals(Func<Corner, Vector3> normal) =>
        Map(corner => corner with { Normal = normal(corner).Unit() });

    private Vector3 WeldKey(int corner) => Vector3.Round(corners[corner].Position * WeldsPerUnit) + Vector3.Zero;

    // The angle makes the result the same whichever way a quad was cut in two.
    private float WeightAt(int corner)
    {
        int first = corner - corner % 3;
        var toNext = corners[first + (corner + 1) % 3].Position - corners[corner].Position;
        var toLast = corners[first + (corner + 2) % 3].Position - corners[corner].Position;
        float area = Vector3.Cross(toNext, toLast).Length();
        return area * MathF.Atan2(area, Vector3.Dot(toNext, toLast));
    }
}
