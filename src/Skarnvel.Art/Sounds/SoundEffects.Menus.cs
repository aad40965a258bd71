/*
 * Records the sounds of menus, rewards and results, each once, as a static property is
 * initialised. Every recipe lays percussion or notes on a tape at times in seconds, within the
 * length given to Record. Run places melodies and chords, and Flourish closes both Victory and
 * LevelUp. When changing a recipe, check that its last note's start plus its ring, and any release
 * the instrument adds, still fits the clip.
 */
using static Skarnvel.Art.Sounds.Instruments;
using static Skarnvel.Art.Sounds.Percussion;
using static Skarnvel.Art.Sounds.Tape;

namespace Skarnvel.Art.Sounds;

// The sounds of the screens. Notes are MIDI numbers, mostly of C major, so that two at once never clash.
public static partial class SoundEffects
{
    public static AudioClip Click { get; } = Record("click", 0.1f, 0.28f, tape =>
    {
        tape.Lay(0, Knock(950, 0.05), room: 0);
        tape.Lay(0.018, Knock(1500, 0.04), 0.4, room: 0);
    });

    public static AudioClip Tick { get; } =
        Record("tick", 0.08f, 0.25f, tape => tape.Lay(0, Knock(1900, 0.06), room: 0));

    public static AudioClip Tack { get; } =
        Record("tack", 0.1f, 0.25f, tape => tape.Lay(0, Knock(1250, 0.08), room: 0));

    /// <summary>A peg flicking the pointer.</summary>
    public static AudioClip SpinTick { get; } = Record("spin-tick", 0.1f, 0.28f, tape =>
    {
        tape.Lay(0, Knock(620, 0.05), room: 0);
        tape.Lay(0, Clang(2500, 0.07), 0.4, room: 0);
    });

    /// <summary>
    /// The seventh bell starts at 0.42 and rings for 0.4, ending at 0.82 of the 1.1 seconds.
    /// </summary>
    public static AudioClip SpinFlash { get; } =
        Record("spin-flash", 1.1f, 0.36f, tape => Run(tape, Bell, [88, 91, 88, 91, 88, 91, 96], gap: 0.07, ring: 0.4));

    /// <summary>A till: the drawer, then the bell.</summary>
    public static AudioClip Purchase { get; } = Record("purchase", 0.9f, 0.42f, tape =>
    {
        tape.Lay(0, Knock(330, 0.08), 0.8);
        tape.Lay(0.02, Clang(3100, 0.1), 0.4);
        Run(tape, Bell, [91, 96], gap: 0.06, ring: 0.7, at: 0.09);
    });

    public static AudioClip BuySuccess { get; } = Record("buy-success", 1.5f, 0.45f, tape =>
    {
        Run(tape, Piano, [60, 67, 72, 76, 79], gap: 0.06, ring: 0.6);
        // The bells enter at 0.3, one gap after the last piano note at 0.24.
        Run(tape, Bell, [88, 96], gap: 0.1, ring: 0.9, at: 0.3);
    });

    /// <summary>Coins pouring in.</summary>
    public static AudioClip Receive { get; } = Record("receive", 1.2f, 0.42f, tape =>
    {
        var chance = Waves.Noise(5);
        for (int coin = 0; coin < 12; coin++)
        {
            // Each coin draws three values in turn, for time, pitch and pan, so an extra draw
            // would change every coin after it. Adding 1 keeps the first coin from starting before
            // 0 when chance gives -1.
            tape.Lay(0.045 * coin + 0.015 * (1 + chance()), Clang(3300 + 700 * chance(), 0.22), 0.6, chance());
        }

        Run(tape, Bell, [79, 84, 88], gap: 0.12, ring: 0.7);
    });

    /// <summary>A ratchet, and the part seating home.</summary>
    public static AudioClip Upgrade { get; } = Record("upgrade", 1.1f, 0.48f, tape =>
    {
        for (int tooth = 0; tooth < 6; tooth++)
        {
            tape.Lay(0.04 * tooth, Clang(1500 + 110 * tooth, 0.05), 0.6);
        }

        // The teeth stop at 0.2 and the next would fall at 0.24, so a slight pause comes before
        // the thump. The bells share its start at 0.28; move the two together.
        tape.Lay(0.28, Thump(90, 0.25), 0.8);
        Run(tape, Bell, [79, 86], gap: 0.05, ring: 0.7, at: 0.28);
    });

    public static AudioClip ModeAppear { get; } =
        Record("mode-appear", 0.45f, 0.25f, tape => tape.Lay(0, Rush(500, 3400, 0.32, crest: 0.65), room: 0.3));

    public static AudioClip ModeSelect { get; } = Record("mode-select", 0.6f, 0.42f, tape =>
    {
        tape.Lay(0, Thump(80, 0.2), 0.7);
        Run(tape, Pluck, [67, 74, 79], gap: 0.05, ring: 0.25);
    });

    public static AudioClip MissionDone { get; } =
        Record("mission-done", 1.2f, 0.45f, tape => Run(tape, Bell, [79, 84, 88, 91], gap: 0.085, ring: 0.8));

    public static AudioClip Results { get; } = Record("results", 1.4f, 0.4f, tape =>
    {
        // The rush peaks at 0.8 of its 0.25 seconds, so at 0.2, while the piano notes are coming
        // in from 0.16 to 0.26.
        tape.Lay(0, Rush(700, 4000, 0.25, crest: 0.8), 0.5);
        Run(tape, Piano, [48, 60, 64, 67, 74], gap: 0.025, ring: 0.7, at: 0.16);
    });

    public static AudioClip Victory { get; } = Record("victory", 2.4f, 0.6f, tape =>
    {
        Run(tape, Brass, [67, 67, 67], gap: 0.12, ring: 0.05);
        // Continues the 0.12 beat of the three opening notes. The chords then come 0.3 apart, on
        // roots 56 and 58, and Flourish completes the climb on C at 0.96. Brass adds a 0.2
        // release, so each chord slightly overlaps the next.
        Run(tape, Brass, [56, 63, 68, 72], gap: 0, ring: 0.16, at: 0.36);
        Run(tape, Brass, [58, 65, 70, 74], gap: 0, ring: 0.16, at: 0.66);
        Flourish(tape, at: 0.96);
    });

    public static AudioClip LevelUp { get; } = Record("level-up", 2.5f, 0.55f, tape =>
    {
        // It climbs for as long as the experience bar takes to fill.
        Run(tape, Bell, [60, 62, 64, 67, 69, 72, 74, 76, 79, 81], gap: 0.1, ring: 0.3);
        // The peak falls at 0.93 of 1.05 seconds, about 0.98, just before the flourish. The ten
        // bells start 0.1 apart up to 0.9, so the flourish lands on the next step; a change to the
        // gap must move all three.
        tape.Lay(0, Rush(400, 6000, 1.05, crest: 0.93), 0.4);
        Flourish(tape, at: 1);
    });

    /// <summary>A heartbeat under a question.</summary>
    public static AudioClip Revive { get; } = Record("revive", 1.7f, 0.5f, tape =>
    {
        // Each beat is a pair 0.2 apart, the second softer, and the pair repeats after 0.8.
        foreach (var (at, force) in new[] { (0, 1), (0.2, 0.7), (0.8, 1), (1, 0.7) })
        {
            tape.Lay(at, Thump(58, 0.3), force);
        }

        // Half the usual level keeps the piano behind the heartbeat.
        Run(tape, Piano, [69, 76, 77], gap: 0.2, ring: 0.8, level: 0.3);
    });

    /// <summary>Notes one after another, or with no gap a chord, spread from left to right.</summary>
    private static void Run(
        Tape tape, Instrument instrument, int[] notes, double gap, double ring, double at = 0, double level = 0.6)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            // Pan uses the middle of each note's share of the width: five notes sit at -0.32,
            // -0.16, 0, 0.16 and 0.32, and a single note is centred.
            tape.Lay(
                at + i * gap, instrument(notes[i], ring), level, pan: 0.8 * (i + 0.5) / notes.Length - 0.4, room: 0.35);
        }
    }

    /// <summary>The held chord, drum and cymbal that end a fanfare.</summary>
    private static void Flourish(Tape tape, double at)
    {
        // The unnamed at is accepted after named arguments because gap and ring stand in their own
        // positions; reordering them breaks the call. The brass sounds for 0.95 seconds with its
        // release, so the clip must run at least that long after at.
        Run(tape, Brass, [48, 60, 67, 72, 76], gap: 0, ring: 0.75, at);
        tape.Lay(at, Thump(65, 0.6));
        tape.Lay(at, Cymbal(1.3), 0.9);
    }
}
