namespace Skarnvel.Desktop.Sound;

/// <summary>Sums voices into stereo and limits the sum, so that a pile-up gets no louder instead of clipping.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.97f;

    /// <summary>Per sample: the limiter lets go over about a fifth of a second.</summary>
    private const float Release = 0.9999f;

    private readonly List<Voice> voices = [];
    private float peak = Ceiling;

    public void Add(Voice voice)
    {
        lock (voices)
        {
            voices.Add(voice);
        }
    }

    /// <summary>Fills interleaved stereo samples. The sound card's thread calls it.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        for (int i = 0; i < output.Length; i += 2)
        {
            float loudest = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            peak = MathF.Max(MathF.Max(peak * Release, Ceiling), loudest);
            output[i] *= Ceiling / peak;
            output[i + 1] *= Ceiling / peak;
        }
    }
}
