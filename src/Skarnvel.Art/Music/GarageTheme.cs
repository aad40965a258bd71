/*
 * Writes a piece of 24 bars onto a tape through one Score. A loop lays down the accompaniment bar
 * by bar, choosing chords and patterns from the bar number, and the melodies are then placed whole
 * at their starting bars. Four bars of introduction lead to eight of tune, eight of answer and
 * four of bells. The bar constants, the chord tables and the lengths of the melodies depend on
 * each other, so change them together.
 */
using Skarnvel.Art.Sounds;

namespace Skarnvel.Art.Music;

/// <summary>A slow, swung groove in A minor: piano and bass alone, a tune, its answer, and the tune on bells.</summary>
internal static class GarageTheme
{
    public const int Bars = 24;
    public const int Tempo = 90;

    private const int TuneBar = 4, AnswerBar = 12, BellBar = 20;

    private const string Tune = """
        . E5 G5 A5 - - G5 E5 | - - - - . C5 D5 E5 | F5 - E5 D5 - - A4 C5 | B4 - - - - - . .
        . E5 G5 A5 - - C6 A5 | - - G5 - E5 - . G5 | F5 - A5 F5 E5 - D5 - | E5 - - - - - . .
        """;

    private const string Answer = """
        A5 - - C6 - - A5 - | B5 - - G5 - - D5 - | G5 - - B5 - - G5 E5 | A5 - - - - - . .
        F5 - A5 - C6 - D6 - | B5 - - A5 G5 - . . | A5 - G5 - E5 - C5 - | D5 - - - B4 - - .
        """;

    // Each chord is its bass note, the fifth and the octave above that, and then the piano's four notes.
    private static readonly int[] AMinor = Score.Notes("A1 E2 A2 G3 B3 C4 E4");
    private static readonly int[] FMajor = Score.Notes("F2 C3 F3 A3 C4 E4 G4");
    private static readonly int[] DMinor = Score.Notes("D2 A2 D3 F3 A3 C4 E4");
    private static readonly int[] EMinor = Score.Notes("E2 B2 E3 G3 B3 D4 E4");
    private static readonly int[] GMajor = Score.Notes("G1 D2 G2 G3 B3 D4 E4");

    /// <summary>
    /// Must stay below the chords: static fields are initialised in textual order, and these arrays
    /// would otherwise hold nulls.
    /// </summary>
    private static readonly int[][] TuneChords = [AMinor, FMajor, DMinor, EMinor];
    /// <summary>
    /// One chord for each bar from AnswerBar up to BellBar; a longer answer would index past the
    /// end.
    /// </summary>
    private static readonly int[][] AnswerChords = [FMajor, GMajor, EMinor, AMinor, DMinor, GMajor, FMajor, EMinor];

    private static readonly Player Bass = new(Instruments.RoundBass, 0.42, Room: 0);
    private static readonly Player Piano = new(Instruments.Piano, 0.15, Pan: -0.25, Room: 0.3);
    private static readonly Player Pad = new(Instruments.Pad, 0.05, Pan: 0.35, Room: 0.5);
    private static readonly Player Flute = new(Instruments.Flute, 0.17, Pan: 0.15, Room: 0.5, Echo: 0.22);
    private static readonly Player Bells =
        new((note, _) => Instruments.Bell(note, 1.4), 0.24, Pan: 0.2, Room: 0.6, Echo: 0.3);

    public static void Play(Tape tape)
    {
        var score = new Score(tape, Tempo, swing: 0.2);
        var (kick, snare, hat) = (Percussion.Kick(), Percussion.Snare(), Percussion.Hat());
        for (int bar = 0; bar < Bars; bar++)
        {
            bool isAnswer = bar is >= AnswerBar and < BellBar;
            // The section starts, 4 and 20, are multiples of four, so tune and bells both begin on
            // AMinor.
            int[] chord = isAnswer ? AnswerChords[bar - AnswerBar] : TuneChords[bar % TuneChords.Length];
            score.Riff(bar, bar % 2 == 0 ? "0-----.0..1-2-1-" : "0----..0--..1-0-", chord, Bass);
            // Dropping the three bass notes leaves the piano's four, so index 0 is G3 in AMinor.
            score.Riff(bar, isAnswer ? "x--..x-----0123-" : "x-----x------x-.", chord[3..], Piano);
            if (bar >= AnswerBar)
            {
                score.Riff(bar, "x---------------", chord[3..], Pad);
            }

            score.Drum(bar, bar % 2 == 0 ? "x......ox.x....." : "x......x..x....o", kick, 0.5);
            // Every fourth bar ends in two extra strokes, which lead into the next section, as in
            // bars 3, 11 and 19.
            score.Drum(bar, bar % 4 == 3 ? "....x.......x.oo" : "....x.......x...", snare, 0.3, room: 0.3);
            score.Drum(bar, bar < TuneBar ? "x.o.x.o.x.o.x.o." : "x.oox.o.x.oox.xo", hat, 0.2, pan: 0.3);
        }

        score.Tune(TuneBar, Tune, Flute);
        score.Tune(AnswerBar, Answer, Flute);
        // The first line of the tune is its first four bars, which fill bars 20 to 23 exactly.
        score.Tune(BellBar, Tune.Split('\n')[0], Bells);
    }
}
