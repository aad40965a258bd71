using static Skarnvel.Art.Sounds.Waves;

namespace Skarnvel.Art.Sounds;

/// <summary>
/// A twin-cylinder engine: firing pulses, no two alike, ringing in the pipe, the silencer and the airbox.
/// </summary>
internal static class EngineNote
{
    public const float Seconds = 2;

    /// <summary>A whole, even number of them fits the loop.</summary>
    private const int FiringsPerSecond = 104;

    /// <summary>The second cylinder fires this much of an interval late, which gives the beat.</summary>
    private const double Lope = 0.14;
    private const double RingSeconds = 0.08;

    private static readonly (double Hertz, double Decay, double Level)[] Resonances =
        [(108, 60, 0.8), (215, 85, 0.85), (390, 130, 0.55), (720, 210, 0.34), (1350, 380, 0.16)];

    public static void Play(Tape tape)
    {
        var (chance, noise) = (Noise(7), Noise(8));
        for (int firing = 0; firing < FiringsPerSecond * Seconds; firing++)
        {
            var (isSecond, tuning, rasp) = (firing % 2 == 1, 1 + 0.025 * chance(), new Filter(0.9));
            float[] pulse = Tape.Take(RingSeconds, t =>
            {
                double ring = 0;
                foreach (var (hertz, decay, level) in Resonances)
                {
                    ring += level * Sine(hertz * tuning * t) * Math.Exp(-decay * t);
                }

                return Math.Tanh(1.5 * ring) + 0.9 * rasp.Band(noise(), 1900) * Strike(t, 260);
            });
            double at = (firing + (isSecond ? Lope : 0) + 0.02 * (1 + chance())) / FiringsPerSecond;
            tape.Lay(at, pulse, (isSecond ? 0.82 : 1) + 0.09 * chance(), pan: isSecond ? 0.2 : -0.2, room: 0.03);
        }
    }
}
