namespace Skarnvel.Art.Sounds;

/// <summary>One sound in the making: asked for each sample in turn, with its time in seconds.</summary>
internal delegate double Voice(double t);

/// <summary>The waves and envelopes that every sound is made of. Times are seconds.</summary>
internal static class Waves
{
    public const double SampleSeconds = 1.0 / AudioClip.SampleRate;

    public static double Hertz(double midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12);

    /// <param name="cycles">Frequency times time.</param>
    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>A sawtooth with its step rounded off, so that it does not fold back as a whistle.</summary>
    public static double Saw(double hertz, double t)
    {
        double cycles = hertz * t;
        var (phase, step) = (cycles - Math.Floor(cycles), hertz * SampleSeconds);
        double nearStep = phase < step ? 1 - phase / step : phase > 1 - step ? (1 - phase) / step - 1 : 0;
        return 2 * phase - 1 + nearStep * Math.Abs(nearStep);
    }

    /// <summary>The cycles run by a tone that falls, or rises, from one pitch to another at a rate.</summary>
    public static double Glide(double fromHertz, double toHertz, double rate, double t) =>
        toHertz * t + (fromHertz - toHertz) * (1 - Math.Exp(-rate * t)) / rate;

    /// <summary>Struck: up within two milliseconds, then dying at a rate a second.</summary>
    public static double Strike(double t, double rate) => Math.Min(t / 0.002, 1) * Math.Exp(-t * rate);

    /// <summary>Blown or bowed: up, held for a length, and down.</summary>
    public static double Hold(double t, double attack, double length, double release) =>
        Math.Min(t / attack, 1) * Math.Clamp(1 - (t - length) / release, 0, 1);

    // Sounds are made once, off the game's streams, so that making them shifts no race.
#pragma warning disable RS0030
    /// <summary>White noise, the same for the same seed.</summary>
    public static Func<double> Noise(int seed)
    {
        var random = new Random(seed);
        return () => 2 * random.NextDouble() - 1;
    }
#pragma warning restore RS0030
}
