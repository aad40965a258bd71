namespace Skarnvel.Desktop.Sound;

/// <summary>One playing of a clip. The game sets what it wants; the sound glides there, so nothing clicks.</summary>
public sealed class Voice(float[] samples, int channels, double startSeconds = 0)
{
    /// <summary>The share of a change that is made good in one sample: about 6 ms for most of it.</summary>
    private const float Glide = 0.004f;
    private const float Inaudible = 1e-4f;

    private readonly int frames = samples.Length / channels;
    private double position = startSeconds * AudioClip.SampleRate;
    private float gain;
    private float rate;
    private bool started;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Fades out and holds its place.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Fades out and ends.</summary>
    public bool IsReleased { get; set; }

    /// <summary>Adds itself to interleaved stereo samples. False once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        bool silenced = IsPaused || IsReleased;
        float wantedGain = silenced ? 0 : Volume, wantedRate = MathF.Max(Pitch, 0);
        if (!started)
        {
            // From the top a clip keeps its attack; joined part-way, it fades in.
            (gain, rate, started) = (position == 0 ? wantedGain : 0, wantedRate, true);
        }

        for (int i = 0; i < output.Length; i += 2)
        {
            if (silenced && gain < Inaudible)
            {
                return !IsReleased;
            }

            if (position >= frames)
            {
                if (!Loops || frames == 0)
                {
                    return false;
                }

                position %= frames;
            }

            int frame = (int)position;
            int here = frame * channels, next = (frame + 1 < frames ? frame + 1 : Loops ? 0 : frame) * channels;
            float between = (float)(position - frame);
            gain += (wantedGain - gain) * Glide;
            rate += (wantedRate - rate) * Glide;
            output[i] += gain * float.Lerp(samples[here], samples[next], between);
            output[i + 1] += gain * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between);
            position += rate;
        }

        return true;
    }
}
