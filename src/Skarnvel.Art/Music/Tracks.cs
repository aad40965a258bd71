using static Skarnvel.Art.Sounds.Synth;

namespace Skarnvel.Art.Music;

/// <summary>The two looping pieces of music.</summary>
public static class Tracks
{
    private const int BeatsPerBar = 4;

    private static readonly int[] Arpeggio = [24, 31, 36, 31, 38, 36, 31, 26];

    public static AudioClip Garage { get; } = Groove("garage", beatsPerMinute: 90, bite: 0.6, roots: [38, 34, 41, 36]);

    public static AudioClip Race { get; } = Groove("race", beatsPerMinute: 150, bite: 2, roots: [40, 40, 36, 38]);

    /// <summary>A bar to each root: kick, hat, bass and an arpeggio in quavers.</summary>
    private static AudioClip Groove(string name, int beatsPerMinute, double bite, int[] roots)
    {
        double beat = 60.0 / beatsPerMinute;
        double quaver = beat / 2;
        return Clip(name, (float)(beat * BeatsPerBar * roots.Length), 0.3f, t =>
        {
            int step = (int)(t / quaver);
            int root = roots[step / Arpeggio.Length % roots.Length];
            double inQuaver = t - step * quaver;
            double pluck = Decay(inQuaver, 5) * (1 - inQuaver / quaver);
            return Sine(55, t % beat) * Decay(t % beat, 16)
                + 0.15 * Hiss(9000, t) * Decay(inQuaver, 60)
                + 0.6 * pluck * Reed(Hertz(root), t, bite)
                + 0.35 * pluck * Reed(Hertz(root + Arpeggio[step % Arpeggio.Length]), t, bite / 2);
        });
    }
}
