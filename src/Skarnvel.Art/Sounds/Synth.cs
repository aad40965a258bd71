namespace Skarnvel.Art.Sounds;

/// <summary>The few waves and envelopes that the clips are made of. Times are seconds.</summary>
internal static class Synth
{
    private const float EdgeSeconds = 0.004f;

    /// <summary>A mono clip of a signal, scaled to a peak. Unless it loops, both ends are faded.</summary>
    public static AudioClip Clip(
        string name, float length, float peak, Func<double, double> signal, bool loops = false) =>
        new(name, length, 1, () =>
        {
            float[] samples = new float[(int)Math.Round(length * AudioClip.SampleRate)];
            for (int i = 0; i < samples.Length; i++)
            {
                double t = (double)i / AudioClip.SampleRate;
                double edge = loops ? 1 : Math.Min(1, Math.Min(t, length - t) / EdgeSeconds);
                samples[i] = (float)(signal(t) * edge);
            }

            float gain = peak / samples.Max(MathF.Abs);
            return Array.ConvertAll(samples, sample => sample * gain);
        });

    public static double Hertz(int midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12.0);

    public static double Sine(double hertz, double t) => Math.Sin(Math.Tau * hertz * t);

    /// <summary>A sine that bends its own phase: brassier as <paramref name="bite"/> grows.</summary>
    public static double Reed(double hertz, double t, double bite) =>
        Math.Sin(Math.Tau * hertz * t + bite * Sine(hertz, t));

    /// <summary>Silent before 0, then a quick rise and a fall at <paramref name="rate"/> a second.</summary>
    public static double Decay(double t, double rate) => t < 0 ? 0 : Math.Min(1, t / EdgeSeconds) * Math.Exp(-t * rate);

    /// <summary>Noise with little in it above <paramref name="hertz"/>.</summary>
    public static double Hiss(double hertz, double t)
    {
        static double Hash(ulong step)
        {
            step = (step + 1) * 0x9E3779B97F4A7C15;
            return (long)((step ^ step >> 31) * 0xBF58476D1CE4E5B9) / (double)long.MaxValue;
        }

        double position = Math.Abs(t) * hertz * 2;
        return double.Lerp(Hash((ulong)position), Hash((ulong)position + 1), position % 1);
    }
}
