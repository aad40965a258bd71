/*
 * Works out two repeating textures on the processor and uploads them as bytes. Both rest on Hash,
 * which holds no state, so the parallel loops may fill texels in any order. The clouds take a
 * density field first and then its slopes, and they tile because Smooth and Billows pass their
 * cell count to Hash as the period.
 */
using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>
/// Tiling noise for the shaders: one texture read is far cheaper than working it out for every pixel.
/// </summary>
internal static class NoiseTextures
{
    private const int LatticeSize = 256;
    private const int CloudSize = 512;
    private const int SlopeReach = 4;
    private const float SlopeGain = 2.6f;

    /// <summary>Random values, which <c>noise2d</c> blends.</summary>
    public static GpuTexture CreateLattice()
    {
        byte[] values = new byte[LatticeSize * LatticeSize];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = (byte)(Hash(i % LatticeSize, i / LatticeSize, 0) * 256);
        }

        return new GpuTexture(LatticeSize, LatticeSize, Gl.R8, repeats: true, values);
    }

    /// <summary>Red is density, green and blue are its slope, and alpha is finer billows.</summary>
    public static GpuTexture CreateClouds()
    {
        float[] density = new float[CloudSize * CloudSize];
        uint[] texels = new uint[density.Length];
        Parallel.For(0, density.Length, i =>
        {
            var place = PlaceOf(i);
            density[i] = 0.46f * Smooth(place, 6) + 0.24f * Smooth(place, 13) + 0.2f * Billows(place, 19)
                + 0.1f * Billows(place, 41);
        });
        // Starts only once the first loop has ended, since each texel reads the density of others.
        Parallel.For(0, density.Length, i =>
        {
            // The masks wrap only because the size is a power of two: at column 0, a dx of -4
            // gives -4 & 511 = 508, in the same row.
            float At(int dx, int dy) =>
                density[(i / CloudSize + dy & CloudSize - 1) * CloudSize + (i + dx & CloudSize - 1)];
            var place = PlaceOf(i);
            texels[i] = new Color(
                (density[i] - 0.5f) * 1.4f + 0.5f,
                (At(SlopeReach, 0) - At(-SlopeReach, 0)) * SlopeGain + 0.5f,
                (At(0, SlopeReach) - At(0, -SlopeReach)) * SlopeGain + 0.5f,
                0.55f * Billows(place, 53) + 0.3f * Billows(place, 101) + 0.15f * Smooth(place, 211)).Pack();
        });
        var bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(texels.AsSpan());
        return new GpuTexture(CloudSize, CloudSize, Gl.Rgba8, repeats: true, bytes);
    }

    private static Vector2 PlaceOf(int texel) => new Vector2(texel % CloudSize, texel / CloudSize) / CloudSize;

    private static float Smooth(Vector2 place, int cells)
    {
        place *= cells;
        int x = (int)place.X, y = (int)place.Y;
        // In the last cell x + 1 equals the cell count, which Hash wraps to 0, so the far edge
        // meets the near one.
        float Row(int row) =>
            float.Lerp(Hash(x, row, cells), Hash(x + 1, row, cells), Maths.SmoothStep(x, x + 1, place.X));
        return float.Lerp(Row(y), Row(y + 1), Maths.SmoothStep(y, y + 1, place.Y));
    }

    /// <summary>Round heaps, one about a random point in each cell.</summary>
    private static float Billows(Vector2 place, int cells)
    {
        place *= cells;
        // Points outside the nine cells searched are at least 1 away, so with this cap they cannot
        // matter.
        float nearest = 1;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)place.X + i % 3 - 1, y = (int)place.Y + i / 3 - 1;
            float chance = Hash(x, y, cells);
            // One hash serves both axes: y takes the fraction left below its top eight bits.
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(place, new Vector2(x + chance, y + chance * 256 % 1)));
        }

        return 0.85f - nearest * 1.6f;
    }

    /// <summary>0..1, repeating every <paramref name="period"/> cells unless that is 0.</summary>
    private static float Hash(int x, int y, int period)
    {
        // Adding the period first keeps cell -1 from a negative remainder: with 6 cells it becomes
        // 5.
        if (period > 0)
        {
            (x, y) = ((x + period) % period, (y + period) % period);
        }

        uint bits = (uint)(x * 374761393 + y * 668265263 + period * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        // A float holds 24 bits exactly, so this cannot round up to 1, which would overflow the
        // lattice's bytes.
        return ((bits ^ bits >> 16) & 0xFFFFFF) / (float)0x1000000;
    }
}
