namespace Skarnvel.Desktop.Sound;

/// <summary>One playing of a clip. The game sets what it wants; the sound glides there, so nothing clicks.</summary>
public sealed class Voice(AudioClip clip)
{
    /// <summary>The sound card runs a little behind the game, so a clip this close to its end is let finish.</summary>
    public const float TailSeconds = 0.12f;

    /// <summary>The share of a change that is made good in one sample: about 6 ms for most of it.</summary>
    private const float Glide = 0.004f;
    private const float Inaudible = 1e-4f;

    private double position;
    private float gain;
    private float rate;
    private bool started;

    public AudioClip Clip => clip;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Fades out and holds its place.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Fades out and ends.</summary>
    public bool IsReleased { get; set; }

    /// <summary>Adds itself to interleaved stereo samples, once its clip is made. False when it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        bool isCutOff = IsReleased
            && (Loops || IsPaused || clip.Length - position / AudioClip.SampleRate > TailSeconds);
        if (!clip.IsRendered)
        {
            return !isCutOff;
        }

        float[] samples = clip.Samples;
        int channels = clip.Channels, frames = samples.Length / channels;
        bool silenced = IsPaused || isCutOff;
        float wantedGain = silenced ? 0 : Volume, wantedRate = MathF.Max(Pitch, 0);
        if (!started)
        {
            // No glide at the start, so that a clip keeps its attack.
            (gain, rate, started) = (wantedGain, wantedRate, true);
        }

        for (int i = 0; i < output.Length; i += 2)
        {
            if (silenced && gain < Inaudible)
            {
                return !isCutOff;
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
