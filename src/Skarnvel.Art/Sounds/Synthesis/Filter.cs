namespace Skarnvel.Art.Sounds;

/// <summary>A resonant two-pole filter for one signal. It stays stable however fast its frequency is swept.</summary>
internal sealed class Filter(double resonance = 0.7)
{
    private double bandState;
    private double lowState;
    private double tunedTo;
    private double gain;

    public double Low(double input, double hertz) => Run(input, hertz).Low;

    /// <summary>Passes its own frequency at full level.</summary>
    public double Band(double input, double hertz) => Run(input, hertz).Band / resonance;

    public double High(double input, double hertz)
    {
        var (low, band) = Run(input, hertz);
        return input - low - band / resonance;
    }

    private (double Low, double Band) Run(double input, double hertz)
    {
        if (hertz != tunedTo)
        {
            (tunedTo, gain) = (hertz, Math.Tan(Math.PI * Math.Min(hertz * Waves.SampleSeconds, 0.45)));
        }

        double band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / resonance));
        double low = lowState + gain * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band);
    }
}
