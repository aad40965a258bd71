using static Skarnvel.Art.Sounds.Percussion;
using static Skarnvel.Art.Sounds.Tape;
using static Skarnvel.Art.Sounds.Waves;

namespace Skarnvel.Art.Sounds;

/// <summary>Every sound but the music. This part holds those of the road. Their peaks set the balance.</summary>
public static partial class SoundEffects
{
    public static AudioClip Engine { get; } = Record("engine", EngineNote.Seconds, 0.22f, EngineNote.Play, loops: true);

    public static AudioClip BikeHorn { get; } =
        Record("bike-horn", 0.55f, 0.4f, tape => tape.Lay(0, Horn([440, 523], 0.36, flare: 2500, passing: 0)));

    /// <summary>A short toot and an angry long one.</summary>
    public static AudioClip CarHorn { get; } = Record("car-horn", 1.1f, 0.4f, tape =>
    {
        tape.Lay(0, Horn([349, 440], 0.13, flare: 1700, passing: 0), room: 0.3);
        tape.Lay(0.21, Horn([349, 440], 0.6, flare: 1700, passing: 0.09), room: 0.3);
    });

    public static AudioClip TruckHorn { get; } = Record(
        "truck-horn", 1.4f, 0.45f, tape => tape.Lay(0, Horn([156, 185, 233], 1, flare: 900, passing: 0.1), room: 0.4));

    /// <summary>Air, and under it the drop in pitch of something large going by.</summary>
    public static AudioClip NearMiss { get; } = Record("near-miss", 0.65f, 0.6f, tape =>
    {
        tape.Lay(0, Rush(2600, 500, 0.55, crest: 0.2), 0.7, pan: -0.4);
        tape.Lay(0.012, Rush(1500, 260, 0.55, crest: 0.22), pan: 0.4);
        tape.Lay(0, Take(0.5, t => Sine(Glide(190, 70, 5, t)) * Hold(t, 0.1, 0.1, 0.4)), 0.25);
    });

    /// <summary>The blow, crumpling panels, two bounces, a long scrape, and glass coming down.</summary>
    public static AudioClip Crash { get; } = Record("crash", 2.2f, 0.85f, tape =>
    {
        var chance = Noise(3);
        foreach (var (at, force) in new[] { (0, 1), (0.42, 0.45), (0.78, 0.25) })
        {
            tape.Lay(at, Thump(48, 0.7), force);
            tape.Lay(at, Rush(2400, 250, 0.45, crest: 0.01), 1.1 * force);
            for (int panel = 0; panel < 6; panel++)
            {
                tape.Lay(at + 0.022 * panel, Clang(420 + 260 * chance(), 0.35), 0.4 * force, chance());
            }
        }

        tape.Lay(0.3, Rush(3200, 1100, 1.3, crest: 0.25), 0.13);
        for (int shard = 0; shard < 34; shard++)
        {
            double at = 0.04 + 1.4 * Math.Pow(chance(), 2);
            tape.Lay(at, Clang(4200 + 1700 * chance(), 0.13), 0.17 * (1.6 - at), chance(), room: 0.4);
        }
    });

    /// <summary>The front tyre comes down, chirps, and the forks rebound.</summary>
    public static AudioClip WheelieLanding { get; } = Record("wheelie-landing", 0.55f, 0.6f, tape =>
    {
        tape.Lay(0, Thump(62, 0.35));
        var chirp = Take(0.12, t => Sine(Glide(1500, 1000, 14, t) + 0.3 * Sine(170 * t)) * Hold(t, 0.01, 0.03, 0.09));
        tape.Lay(0.01, chirp, 0.16);
        tape.Lay(0.13, Knock(190, 0.12), 0.3);
    });

    public static AudioClip CountBeep { get; } = Record("count-beep", 0.45f, 0.3f, tape => tape.Lay(0, Beep(69, 0.18)));

    public static AudioClip CountGo { get; } = Record("count-go", 1, 0.38f, tape =>
    {
        tape.Lay(0, Beep(81, 0.55), room: 0.3);
        tape.Lay(0, Beep(76, 0.55), 0.4, room: 0.3);
    });

    private static float[] Beep(int note, double seconds) => Take(
        seconds + 0.1, t => (Sine(Hertz(note) * t) + 0.25 * Sine(3 * Hertz(note) * t)) * Hold(t, 0.005, seconds, 0.1));

    /// <param name="flare">The frequency that the horn's mouth favours.</param>
    /// <param name="passing">The share of its pitch that it loses as it goes by.</param>
    private static float[] Horn(double[] tones, double seconds, double flare, double passing)
    {
        const double Release = 0.06;
        var (mouth, top) = (new Filter(2), new Filter());
        return Take(seconds + Release, t =>
        {
            double time = t - passing * t * t * t / (3 * seconds * seconds);
            double reeds = tones.Sum(hertz => Math.Tanh(2 * Saw(hertz, time)));
            return top.Low(0.5 * reeds + 1.4 * mouth.Band(reeds, flare), 4500) * Hold(t, 0.015, seconds, Release);
        });
    }
}
