using static Skarnvel.Art.Sounds.Waves;

namespace Skarnvel.Art.Sounds;

/// <summary>Drums, and the knocks and rushes of the effects.</summary>
internal static class Percussion
{
    public static float[] Kick() => Tape.Take(0.35, t => Math.Tanh(1.8 * Sine(Glide(190, 50, 38, t)) * Strike(t, 11)));

    public static float[] Snare()
    {
        var (noise, wires) = (Noise(1), new Filter(0.6));
        return Tape.Take(0.3, t => 0.6 * Sine(Glide(290, 185, 40, t)) * Strike(t, 26)
            + 1.2 * wires.Band(noise(), 3600) * Strike(t, 17));
    }

    public static float[] Hat() => Cymbal(0.07);

    public static float[] OpenHat() => Cymbal(0.3);

    public static float[] Cymbal(double seconds)
    {
        var (noise, filter) = (Noise(2), new Filter(1.1));
        return Tape.Take(seconds, t => filter.Band(noise(), 8500) * Strike(t, 5 / seconds));
    }

    /// <summary>A deep drum or a heavy landing.</summary>
    public static float[] Thump(double hertz, double seconds) =>
        Tape.Take(seconds, t => Math.Tanh(1.5 * Sine(Glide(2.2 * hertz, hertz, 22, t))) * Strike(t, 6 / seconds));

    /// <summary>A dry knock on something hollow.</summary>
    public static float[] Knock(double hertz, double seconds)
    {
        var (noise, body) = (Noise((int)hertz), new Filter(3));
        return Tape.Take(seconds, t => Sine(Glide(1.3 * hertz, hertz, 160, t)) * Strike(t, 7 / seconds)
            + 1.5 * body.Band(noise(), 2.4 * hertz) * Strike(t, 18 / seconds));
    }

    /// <summary>Struck metal: overtones that belong to no scale.</summary>
    public static float[] Clang(double hertz, double seconds) => Tape.Take(seconds, t => Strike(t, 6 / seconds)
        * (Sine(hertz * t) + 0.7 * Sine(1.47 * hertz * t) + 0.5 * Sine(2.09 * hertz * t)
            + 0.35 * Sine(2.56 * hertz * t)) / 2);

    /// <summary>Rushing air, which swells to a crest at a fraction of its length while its pitch slides.</summary>
    public static float[] Rush(double fromHertz, double toHertz, double seconds, double crest)
    {
        var (noise, filter) = (Noise((int)fromHertz), new Filter(1.3));
        return Tape.Take(seconds, t =>
        {
            double along = t / seconds;
            double swell = along < crest ? along / crest : (1 - along) / (1 - crest);
            return 3 * filter.Band(noise(), fromHertz * Math.Pow(toHertz / fromHertz, along)) * swell * swell;
        });
    }
}
