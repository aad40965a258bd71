/*
 * Darkens each corner of a bike by how crowded the space in front of it is. Occluded marks the
 * grid cells that the triangles pass through, blurs the marks, then samples them at two points off
 * each corner. Positions have to be in millimetres, so it runs before the bike is scaled.
 */
using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes;

/// <summary>Bakes in the shade of nooks that are too small for a shadow map, which gives an engine bay depth.</summary>
internal static class Occlusion
{
    /// <summary>In millimetres.</summary>
    private const float Cell = 36;

    private const int Across = 36, Up = 48, Along = 80;
    private const float Strength = 1.15f, Darkest = 0.38f, OpenAir = 0.06f;

    /// <summary>
    /// Centres the grid on the bike and leaves four cells below the ground.
    /// </summary>
    private static readonly Vector3 Origin = new(Across / 2f, 4, Along / 2f);

    public static Geometry Occluded(this Geometry geometry)
    {
        float[] density = new float[Across * Up * Along];
        var corners = geometry.Corners;
        for (int i = 0; i < corners.Length; i += 3)
        {
            Fill(density, corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
        }

        // One pass for each axis: neighbours are 1 apart along X, 36 along Y and 1728 along Z, as
        // Index lays them out.
        density = Blurred(Blurred(Blurred(density, 1), Across), Across * Up);
        return geometry.Shade(corner =>
        {
            float near = Sample(density, corner.Position + corner.Normal * (Cell * 2.2f));
            float above = Sample(density, corner.Position + (corner.Normal + Vector3.UnitY * 0.7f) * (Cell * 3));
            // An average of 0.36 leaves 0.30 hidden, which gives a shade of 0.655.
            float hidden = MathF.Max((near + above) / 2 - OpenAir, 0);
            return corner.Surface.Glow > 0 ? 1 : MathF.Max(1 - Strength * hidden, Darkest);
        });
    }

    private static void Fill(float[] density, Vector3 a, Vector3 b, Vector3 c)
    {
        // Keeps steps within a cell: a side of 100 takes 3. The added 1 also prevents dividing by
        // zero when corners coincide.
        int towardsB = 1 + (int)(Vector3.Distance(a, b) / Cell), towardsC = 1 + (int)(Vector3.Distance(a, c) / Cell);
        for (int i = 0; i < towardsB; i++)
        {
            for (int j = 0; j * towardsB < (towardsB - i) * towardsC; j++)
            {
                density[Index(InCells(a + (b - a) * i / towardsB + (c - a) * j / towardsC) + new Vector3(0.5f))] = 1;
            }
        }
    }

    private static float[] Blurred(float[] density, int stride)
    {
        float[] blurred = new float[density.Length];
        for (int i = stride; i < density.Length - stride; i++)
        {
            blurred[i] = (density[i - stride] + density[i] + density[i + stride]) / 3;
        }

        return blurred;
    }

    private static float Sample(float[] density, Vector3 point)
    {
        var cell = InCells(point);
        var (at, t) = (Index(cell), cell - Vector3.Truncate(cell));
        float Row(int i) => float.Lerp(density[i], density[i + 1], t.X);
        float Layer(int i) => float.Lerp(Row(i), Row(i + Across), t.Y);
        return float.Lerp(Layer(at), Layer(at + Across * Up), t.Z);
    }

    /// <summary>
    /// The upper limit stops short of the last cell because Sample also reads the next one along
    /// each axis.
    /// </summary>
    private static Vector3 InCells(Vector3 point) =>
        Vector3.Clamp(point / Cell + Origin, Vector3.Zero, new(Across - 2, Up - 2, Along - 2));

    private static int Index(Vector3 cell) => (int)cell.X + Across * ((int)cell.Y + Up * (int)cell.Z);
}
