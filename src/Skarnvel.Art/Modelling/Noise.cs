namespace Skarnvel.Art.Modelling;

/// <summary>Smooth randomness within -1..1 that is the same for one seed. Its features are a unit wide.</summary>
public readonly record struct Noise(int Seed)
{
    /// <summary>An unrelated value, 0..1, for each whole-numbered place.</summary>
    public float Hash(int x, int y = 0, int z = 0)
    {
        uint h = unchecked((uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)Seed * 0x9E3779B);
        h = unchecked((h ^ h >> 16) * 0x7FEB352D);
        h = unchecked((h ^ h >> 15) * 0x846CA68B);
        return ((h ^ h >> 16) >> 8) / (float)(1 << 24);
    }

    public float At(float x, float y = 0) => At(new Vector3(x, y, 0));

    public float At(Vector3 point)
    {
        Vector3 cell = Vector3.Round(point, MidpointRounding.ToNegativeInfinity), t = point - cell;
        t = t * t * (new Vector3(3) - 2 * t);
        var (noise, x, y, z) = (this, (int)cell.X, (int)cell.Y, (int)cell.Z);
        float Row(int j, int k) => float.Lerp(noise.Hash(x, j, k), noise.Hash(x + 1, j, k), t.X);
        float Layer(int k) => float.Lerp(Row(y, k), Row(y + 1, k), t.Y);
        return float.Lerp(Layer(z), Layer(z + 1), t.Z) * 2 - 1;
    }

    public float Fractal(float x, float y, int octaves = 4) => Fractal(new Vector3(x, y, 0), octaves);

    /// <summary>Layers of ever finer and fainter noise, for hills and rocks.</summary>
    public float Fractal(Vector3 point, int octaves = 4)
    {
        float sum = 0, total = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            float frequency = 1 << octave;
            sum += new Noise(Seed + octave).At(point * frequency) / frequency;
            total += 1 / frequency;
        }

        return sum / total;
    }
}
