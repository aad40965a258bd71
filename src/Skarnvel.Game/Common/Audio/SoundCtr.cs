/// <summary>One playing of a sound: its audio source starts when the object is activated.</summary>
public sealed class SoundCtr : PoolObject
{
    public void SetVolume(float volume) => Require<AudioSource>().Volume = volume;
}

/// <summary>The pool of one sound.</summary>
public sealed class SoundSpawner : Spawner<SoundCtr>;

/// <summary>Returns a sound to its pool when it has played.</summary>
public sealed class SoundDespawner : Despawner<SoundCtr>
{
    private const float MarginSeconds = 0.1f;

    public AudioClip? clip;
    public float lifeTime;

    public void DespawnAfterClip()
    {
        clip = GetInParents<AudioSource>()?.Clip;
        lifeTime = clip?.Length ?? 0;
        StartRoutine(Despawn(lifeTime + MarginSeconds));
    }
}
