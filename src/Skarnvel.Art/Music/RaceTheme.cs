/*
 * Writes a 32-bar piece onto a tape through a Score, which turns step patterns and note names into
 * timed sounds. Play goes bar by bar through four sections, picks a chord from the bar's place in
 * its section, and lays the accompaniment. PlayDrums then makes its own pass over the same bars,
 * and the tunes go on last, each in one call for its whole section.
 */
using Skarnvel.Art.Sounds;

namespace Skarnvel.Art.Music;

/// <summary>
/// Fast synth rock in E minor, eight bars each: the riff, a verse, the chorus, and a build back to the top.
/// </summary>
internal static class RaceTheme
{
    /// <summary>
    /// Has to equal the number of sections times SectionBars, here 4 * 8, because Play casts bar /
    /// SectionBars to a Section. Together with Tempo it also sets the length of the recording: 32 *
    /// 240 / 150 = 51.2 seconds.
    /// </summary>
    public const int Bars = 32;
    public const int Tempo = 150;

    private const int SectionBars = 8;

    /// <summary>
    /// Score.Tune drops the bar lines and only counts the marks between them, so a bar without
    /// exactly eight marks shifts all that follows. Dashes hold across a bar line: the F#5 at the
    /// end of the first bar lasts three quavers.
    /// </summary>
    private const string VerseTune = """
        E5 - - B4 E5 - G5 F#5 | - - E5 - D5 - B4 - | C5 - - E5 G5 - E5 G5 | A5 - - F#5 - - D5 -
        E5 - - B4 E5 - G5 F#5 | - - G5 - A5 - B5 - | C6 - B5 - G5 - E5 - | F#5 - - - - - . .
        """;

    private const string ChorusTune = """
        G5 - - - E5 - G5 A5 | - - F#5 - D5 - A5 - | B5 - - - G5 - B5 D6 | - - B5 - G5 - E5 -
        G5 - - - E5 - G5 C6 | - - B5 - A5 - F#5 - | B5 - - - A5 - F#5 - | D#5 - - - F#5 - - -
        """;

    // Each chord is its bass note and the octave above, and then four notes for the arpeggio.
    private static readonly int[] EMinor = Score.Notes("E2 E3 E4 G4 B4 E5");
    private static readonly int[] CMajor = Score.Notes("C2 C3 E4 G4 C5 E5");
    private static readonly int[] DMajor = Score.Notes("D2 D3 D4 F#4 A4 D5");
    private static readonly int[] GMajor = Score.Notes("G1 G2 D4 G4 B4 D5");
    private static readonly int[] BMajor = Score.Notes("B1 B2 D#4 F#4 B4 D#5");

    private static readonly int[][] VerseChords = [EMinor, EMinor, CMajor, DMajor];
    private static readonly int[][] ChorusChords = [CMajor, DMajor, GMajor, EMinor, CMajor, DMajor, BMajor, BMajor];

    private static readonly Player Bass = new(Instruments.DrivenBass, 0.36, Room: 0);
    private static readonly Player Guitar = new(Instruments.PowerChord, 0.17, Pan: -0.5, Room: 0.15);
    private static readonly Player Arpeggio = new(Instruments.Pluck, 0.15, Pan: 0.5, Echo: 0.35);
    private static readonly Player Pad = new(Instruments.Pad, 0.07, Pan: 0.2, Room: 0.5);
    private static readonly Player Lead = new(Instruments.Lead, 0.27, Room: 0.35, Echo: 0.3);

    /// <summary>
    /// The order matters: bar numbers are cast to it, the tunes' first bars are worked out from it,
    /// and "section &gt;= Section.Chorus" takes in the build.
    /// </summary>
    private enum Section
    {
        Riff,
        Verse,
        Chorus,
        Build,
    }

    public static void Play(Tape tape)
    {
        var score = new Score(tape, Tempo, swing: 0);
        for (int bar = 0; bar < Bars; bar++)
        {
            var section = (Section)(bar / SectionBars);
            int[] chord = section == Section.Chorus
                ? ChorusChords[bar % SectionBars]
                : VerseChords[bar % VerseChords.Length];
            score.Riff(bar, section == Section.Chorus ? "0-1-0-1-0-1-0-1-" : "0-0-0-1-0-0-1-0-", chord, Bass);
            string strum = section is Section.Chorus or Section.Build ? "1-----1-----1---" : "1-111-1---111-1-";
            score.Riff(bar, strum, chord, Guitar);
            if (section != Section.Verse)
            {
                // The slice skips the two bass notes, so digits 0 to 3 here mean the chord's last
                // four notes.
                score.Riff(bar, "0123210123213210", chord[2..], Arpeggio);
            }

            if (section >= Section.Chorus)
            {
                score.Riff(bar, "x---------------", chord[2..], Pad);
            }
        }

        PlayDrums(score);
        score.Tune((int)Section.Verse * SectionBars, VerseTune, Lead);
        score.Tune((int)Section.Chorus * SectionBars, ChorusTune, Lead);
        // The chorus again, an octave lower, quieter and to the left; Room and Echo carry over
        // from Lead.
        score.Tune(
            (int)Section.Chorus * SectionBars, ChorusTune, Lead with { Level = 0.14, Pan = -0.3 }, transpose: -12);
    }

    private static void PlayDrums(Score score)
    {
        var (kick, snare, hat, openHat) =
            (Percussion.Kick(), Percussion.Snare(), Percussion.Hat(), Percussion.OpenHat());
        for (int bar = 0; bar < Bars; bar++)
        {
            var (section, within) = ((Section)(bar / SectionBars), bar % SectionBars);
            bool isHalfTime = section == Section.Build && within < SectionBars / 2;
            string backbeat = within == SectionBars - 1 ? "....x...xoxoxxxx"
                : isHalfTime ? "........x......."
                : "....x.......x...";
            score.Drum(bar, isHalfTime ? "x.........x....." : "x...x...x...x...", kick, 0.62);
            score.Drum(bar, backbeat, snare, 0.5, room: 0.3);
            score.Drum(bar, "xo.oxo.oxo.oxo.o", hat, 0.22, pan: 0.3);
            // Fills steps 2, 6, 10 and 14, the very ones the pattern above leaves empty, so the
            // two never strike together.
            score.Drum(bar, "..x...x...x...x.", section == Section.Chorus ? openHat : hat, 0.3, pan: 0.3);
            if (within == 0)
            {
                score.Drum(bar, "x", Percussion.Cymbal(2), 0.4, pan: -0.3, room: 0.3);
            }
        }
    }
}
