using static Skarnvel.Art.Sounds.Waves;

namespace Skarnvel.Art.Sounds;

/// <summary>Plays one note, by its MIDI number, for a length in seconds.</summary>
internal delegate float[] Instrument(int note, double seconds);

/// <summary>The pitched instruments of the music and the jingles.</summary>
internal static class Instruments
{
    /// <summary>A small bright bell; it rings for the length.</summary>
    public static float[] Bell(int note, double seconds)
    {
        double hertz = Hertz(note);
        return Tape.Take(seconds, t => Strike(t, 6 / seconds)
            * (Sine(hertz * t) + 0.35 * Sine(2 * hertz * t) * Math.Exp(-9 * t)
                + 0.2 * Sine(4.07 * hertz * t) * Math.Exp(-22 * t)));
    }

    /// <summary>An electric piano: a bark that mellows as it is held.</summary>
    public static float[] Piano(int note, double seconds)
    {
        const double Release = 0.25;
        double hertz = Hertz(note);
        return Tape.Take(seconds + Release, t => Strike(t, 1.3) * Hold(t, 0.003, seconds, Release)
            * (1 + 0.12 * Sine(4.5 * t))
            * Sine(hertz * t + (0.07 + 0.25 * Math.Exp(-4 * t)) * Sine(hertz * t)
                + 0.02 * Math.Exp(-25 * t) * Sine(7 * hertz * t)));
    }

    /// <summary>A breathy, round lead whose vibrato grows.</summary>
    public static float[] Flute(int note, double seconds)
    {
        const double Release = 0.12;
        var (hertz, breath, tube) = (Hertz(note), Noise(note), new Filter(6));
        return Tape.Take(seconds + Release, t =>
        {
            double cycles = hertz * Vibrato(t);
            double tone = Sine(cycles) + 0.22 * Sine(2 * cycles) + 0.09 * Sine(3 * cycles)
                + 0.25 * tube.Band(breath(), 2 * hertz);
            return tone * Hold(t, 0.035, seconds, Release);
        });
    }

    public static float[] Brass(int note, double seconds) =>
        Saws(note, seconds, attack: 0.025, release: 0.2, t => 900 + 3400 * Math.Min(t / 0.06, 1) * Math.Exp(-2.5 * t));

    public static float[] Lead(int note, double seconds) =>
        Saws(note, seconds, attack: 0.008, release: 0.09, t => 2300 + 2600 * Math.Exp(-7 * t));

    public static float[] Pad(int note, double seconds) => Saws(note, seconds, attack: 0.35, release: 0.6, _ => 1300);

    public static float[] Pluck(int note, double seconds) =>
        Saws(note, seconds / 2, attack: 0.002, release: 0.12, t => 500 + 4200 * Math.Exp(-24 * t));

    /// <summary>A fingered bass, with enough overtones to be heard on small speakers.</summary>
    public static float[] RoundBass(int note, double seconds)
    {
        double hertz = Hertz(note);
        return Tape.Take(seconds, t => Hold(t, 0.008, seconds - 0.05, 0.05) * Math.Exp(-0.9 * t)
            * (Sine(hertz * t) + 0.45 * Sine(2 * hertz * t) + 0.25 * Sine(3 * hertz * t) * Math.Exp(-5 * t)));
    }

    public static float[] DrivenBass(int note, double seconds)
    {
        var (hertz, filter) = (Hertz(note), new Filter(1.4));
        return Tape.Take(seconds, t => Hold(t, 0.004, seconds - 0.03, 0.03)
            * Math.Tanh(1.6 * filter.Low(Saw(hertz, t), 260 + 1500 * Math.Exp(-16 * t)) - 0.7 * Sine(hertz * t)));
    }

    /// <summary>An overdriven guitar's root, fifth and octave; short ones are palm-muted.</summary>
    public static float[] PowerChord(int note, double seconds)
    {
        var (hertz, cabinet, rumble) = (Hertz(note), new Filter(0.9), new Filter());
        return Tape.Take(seconds, t =>
        {
            double strings = Saw(hertz, t) + Saw(hertz * 1.499, t) + 0.6 * Saw(hertz * 2.004, t);
            double bright = seconds < 0.25 ? 700 + 2400 * Math.Exp(-18 * t) : 2900;
            return rumble.High(cabinet.Low(Math.Tanh(4 * strings), bright), 130) * Hold(t, 0.004, seconds - 0.04, 0.04);
        });
    }

    /// <summary>Time, warped by a vibrato that comes in as a note is held.</summary>
    private static double Vibrato(double t) => t + 0.00016 * Math.Min(t / 0.5, 1) * Sine(5.4 * t);

    private static float[] Saws(
        int note, double seconds, double attack, double release, Func<double, double> brightness)
    {
        const double Detune = 1.004;
        var (hertz, filter) = (Hertz(note), new Filter(0.9));
        return Tape.Take(seconds + release, t =>
        {
            double time = Vibrato(t);
            double saws = Saw(hertz, time) + Saw(hertz * Detune, time + 0.37) + Saw(hertz / Detune, time + 0.71);
            return filter.Low(saws / 2, brightness(t)) * Hold(t, attack, seconds, release);
        });
    }
}
