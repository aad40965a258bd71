namespace Skarnvel.Engine.Audio;

/// <summary>Plays a clip while its node is active. It keeps time with or without a sound card.</summary>
public sealed class AudioSource : Component
{
    private bool playsAtEndOfFrame;
    private double position;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool Muted { get; set; }

    /// <summary>Starts at the end of the frame of activation, so a volume set just after it holds throughout.</summary>
    public bool PlaysOnActivation { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Stopped, but will go on from the same place.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Goes up with each start from the beginning: how the mixer tells a restart.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (IsActiveAndEnabled && Clip is not null)
        {
            IsPlaying = true;
            PlayCount++;
        }
    }

    public void Stop() => (IsPlaying, IsPaused, playsAtEndOfFrame, position) = (false, false, false, 0);

    public void Pause() => (IsPlaying, IsPaused) = (false, IsPlaying || IsPaused);

    public void Resume() => (IsPlaying, IsPaused) = (IsPlaying || IsPaused, false);

    internal void Advance(float seconds)
    {
        if (playsAtEndOfFrame)
        {
            Play();
        }
        else if (IsPlaying && !Loops && (position += seconds * Pitch) >= (Clip?.Length ?? 0))
        {
            Stop();
        }
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        Stop();
    }

    protected override void OnEnable()
    {
        playsAtEndOfFrame = PlaysOnActivation;
        World.Current.Audio.Add(this);
    }

    protected override void OnDisable()
    {
        Stop();
        World.Current.Audio.Remove(this);
    }
}
