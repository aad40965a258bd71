/*
 * Compares each source with the play count and voice remembered from the last call, and starts,
 * updates or releases voices to match. Releasing only sets a flag: the mixer drops the voice once
 * it has faded or finished. A voice that ran out stays remembered, so it isn't started again until
 * the source restarts or changes clip.
 */
namespace Skarnvel.Desktop.Sound;

/// <summary>Keeps a mixer's voices in step with a world's audio sources.</summary>
public sealed class SourceFollower(Mixer mixer)
{
    private readonly Dictionary<AudioSource, (int PlayCount, Voice? Voice)> followed = [];
    private readonly HashSet<AudioClip> requested = [];

    /// <summary>Once a frame.</summary>
    public void Follow(World world)
    {
        var sources = world.Audio.Sources;
        for (int i = 0; i < sources.Count; i++)
        {
            Follow(sources[i], world);
        }

        foreach (var (source, (_, voice)) in followed)
        {
            if (!source.IsActiveAndEnabled)
            {
                voice?.IsReleased = true;
                followed.Remove(source);
            }
        }
    }

    /// <summary>
    /// Until the clip is rendered its voice holds its position, so the sound starts late but whole.
    /// </summary>
    private static void SynthesiseInBackground(AudioClip clip) => Task.Run(() => Log.Guard(() => _ = clip.Samples));

    private void Follow(AudioSource source, World world)
    {
        if (source.Clip is { IsRendered: false } unmade && requested.Add(unmade))
        {
            SynthesiseInBackground(unmade);
        }

        bool isKnown = followed.TryGetValue(source, out var last);
        bool isSounding = source.IsPlaying || source.IsPaused;
        bool restarted = !isKnown || last.PlayCount != source.PlayCount;
        var voice = last.Voice;
        if (restarted || !isSounding || voice?.Clip != source.Clip)
        {
            voice?.IsReleased = true;

            // A click can start and end within one slow frame, and must be heard all the same.
            bool cameAndWent = isKnown && restarted && source.Clip?.Length < Voice.TailSeconds;
            // A 0.05 s click that came and went still gets a voice. The next call releases it, but
            // with less than TailSeconds left it plays to its end, unless it loops or is paused.
            voice = source.Clip is { } clip && (isSounding || cameAndWent) ? new Voice(clip) : null;
        }

        if (voice is not null)
        {
            voice.Volume = source.Muted ? 0 : source.Volume * world.Audio.Volume;
            voice.IsPaused = world.IsSuspended || source.IsPaused;
            (voice.Pitch, voice.Loops) = (source.Pitch, source.Loops);
            // Added only after its settings are in place, for the first mix takes volume and pitch
            // without a glide.
            if (voice != last.Voice)
            {
                mixer.Add(voice);
            }
        }

        followed[source] = (source.PlayCount, voice);
    }
}
