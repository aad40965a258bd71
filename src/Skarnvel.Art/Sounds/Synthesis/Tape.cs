namespace Skarnvel.Art.Sounds;

/// <summary>
/// A stereo recording that sounds are laid on. On a loop, what runs past the end comes round to the start.
/// </summary>
internal sealed class Tape
{
    private const int Channels = 2;
    private const double EdgeSeconds = 0.005;

    /// <summary>The echoes that make up a room, in samples; no two share a factor.</summary>
    private static readonly int[] RoomEchoes = [1117, 1361, 1553, 1801, 2053, 2371];
    private static readonly int[] RoomScatters = [229, 557];

    private readonly float[] dry;
    private readonly float[] sent;
    private readonly bool loops;

    private Tape(float seconds, bool loops)
    {
        sent = new float[Maths.RoundToInt((double)seconds * AudioClip.SampleRate)];
        dry = new float[sent.Length * Channels];
        this.loops = loops;
    }

    /// <summary>A clip that is recorded when first needed, and scaled to a peak.</summary>
    public static AudioClip Record(string name, float seconds, float peak, Action<Tape> play, bool loops = false) =>
        new(name, seconds, Channels, () =>
        {
            var tape = new Tape(seconds, loops);
            play(tape);
            return tape.Finish(peak);
        });

    /// <summary>Plays a voice once, for laying on the tape any number of times.</summary>
    public static float[] Take(double seconds, Voice voice)
    {
        float[] take = new float[(int)(seconds * AudioClip.SampleRate)];
        for (int i = 0; i < take.Length; i++)
        {
            double t = i * Waves.SampleSeconds;
            take[i] = (float)(voice(t) * Math.Min((seconds - t) / EdgeSeconds, 1));
        }

        return take;
    }

    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="room">How much of it echoes.</param>
    public void Lay(double atSeconds, float[] take, double level = 1, double pan = 0, double room = 0.15)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        int start = (int)(atSeconds * AudioClip.SampleRate);
        for (int i = 0; i < take.Length && (loops || start + i < sent.Length); i++)
        {
            int frame = (start + i) % sent.Length;
            double sample = take[i] * level;
            dry[frame * Channels] += (float)(sample * left);
            dry[frame * Channels + 1] += (float)(sample * right);
            sent[frame] += (float)(sample * room);
        }
    }

    private float[] Finish(float peak)
    {
        for (int channel = 0; channel < Channels; channel++)
        {
            AddRoom(channel);
        }

        // A train of pulses leans to one side, which would thump when it starts and stops.
        float lean = loops ? dry.Average() : 0;
        float gain = peak / dry.Max(sample => MathF.Abs(sample - lean));
        int fadeFrames = sent.Length / 8;
        for (int i = 0; i < dry.Length; i++)
        {
            float fade = loops ? 1 : MathF.Min((sent.Length - 1 - i / Channels) / (float)fadeFrames, 1);
            dry[i] = (dry[i] - lean) * gain * fade;
        }

        return dry;
    }

    private void AddRoom(int channel)
    {
        const float Feedback = 0.8f, Damping = 0.35f, Scatter = 0.5f, Level = 0.2f;
        float[][] echoes = [.. RoomEchoes.Select(length => new float[length + channel * 31])];
        float[][] scatters = [.. RoomScatters.Select(length => new float[length + channel * 13])];
        float[] dulled = new float[echoes.Length];

        // A loop starts with the echo of its own end.
        int leadIn = loops ? Math.Min(sent.Length, 3 * AudioClip.SampleRate) : 0;
        for (int step = 0; step < leadIn + sent.Length; step++)
        {
            int frame = (step - leadIn + sent.Length) % sent.Length;
            float wet = 0;
            for (int i = 0; i < echoes.Length; i++)
            {
                ref float heard = ref echoes[i][step % echoes[i].Length];
                wet += heard;
                dulled[i] = float.Lerp(heard, dulled[i], Damping);
                heard = sent[frame] + dulled[i] * Feedback;
            }

            foreach (float[] line in scatters)
            {
                ref float heard = ref line[step % line.Length];
                (wet, heard) = (heard - wet * Scatter, wet + heard * Scatter);
            }

            dry[frame * Channels + channel] += step >= leadIn ? wet * Level : 0;
        }
    }
}
