using Skarnvel.Art.Sounds;

namespace Skarnvel.Art.Music;

/// <summary>Who plays a line, how loud, and where in the room.</summary>
/// <param name="Echo">The level of a repeat three semiquavers later, on the other side.</param>
internal sealed record Player(Instrument Instrument, double Level, double Pan = 0, double Room = 0.2, double Echo = 0);

/// <summary>Writes bars of sixteen steps onto a tape.</summary>
/// <param name="swing">How much of a step every second step comes late.</param>
internal sealed class Score(Tape tape, int beatsPerMinute, double swing)
{
    private const int StepsPerBar = 16;
    private const double GhostLevel = 0.45;
    private const string Semitones = "C.D.EF.G.A.B";

    private readonly Dictionary<(Instrument, int, int), float[]> takes = [];

    private double StepSeconds => 15.0 / beatsPerMinute;

    public static float Seconds(int bars, int beatsPerMinute) => bars * 240f / beatsPerMinute;

    /// <summary>The MIDI numbers of names such as "Bb3 F#4".</summary>
    public static int[] Notes(string names) => [.. names.Split(' ').Select(name =>
        Semitones.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (name[^1] - '0' + 1))];

    /// <summary>One bar of a drum: x is a hit, o a soft one.</summary>
    public void Drum(int bar, string pattern, float[] hit, double level, double pan = 0, double room = 0.08)
    {
        for (int step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] is 'x' or 'o')
            {
                tape.Lay(TimeOf(bar, step), hit, pattern[step] == 'x' ? level : level * GhostLevel, pan, room);
            }
        }
    }

    /// <summary>One bar on a chord: a digit plays that note of it, x all of them, and each dash holds on.</summary>
    public void Riff(int bar, string pattern, int[] chord, Player player)
    {
        for (int step = 0; step < pattern.Length; step++)
        {
            int length = 1 + pattern.Skip(step + 1).TakeWhile(sign => sign == '-').Count();
            char mark = pattern[step];
            foreach (int note in mark == 'x' ? chord : char.IsDigit(mark) ? [chord[mark - '0']] : [])
            {
                Play(bar, step, note, length, player);
            }
        }
    }

    /// <summary>A tune from a bar on, written in quavers: a name is a note, a dash holds it, a dot rests.</summary>
    public void Tune(int bar, string tune, Player player, int transpose = 0)
    {
        string[] quavers = tune.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < quavers.Length; i++)
        {
            if (char.IsLetter(quavers[i][0]))
            {
                int length = 1 + quavers.Skip(i + 1).TakeWhile(sign => sign == "-").Count();
                Play(bar, 2 * i, Notes(quavers[i])[0] + transpose, 2 * length, player);
            }
        }
    }

    private void Play(int bar, int step, int note, int steps, Player player)
    {
        const double Detached = 0.92;
        if (!takes.TryGetValue((player.Instrument, note, steps), out float[]? take))
        {
            takes[(player.Instrument, note, steps)] = take = player.Instrument(note, steps * StepSeconds * Detached);
        }

        tape.Lay(TimeOf(bar, step), take, player.Level, player.Pan, player.Room);
        if (player.Echo > 0)
        {
            tape.Lay(TimeOf(bar, step + 3), take, player.Level * player.Echo, player.Pan > 0 ? -0.7 : 0.7, player.Room);
        }
    }

    private double TimeOf(int bar, int step) => (bar * StepsPerBar + step + step % 2 * swing) * StepSeconds;
}
