/*
 * Plays effects and music through two sources that OnStart creates, at the volumes kept in
 * ProfileVolume. Play and PlayMusic both end in PlayOn, and the named sounds are shortcuts to
 * them. Setting, scaling or pausing changes the sources alone and leaves the stored volumes
 * untouched, which is what lets ResumeSound restore them.
 */
namespace Verrow;

/// <summary>The older sound player: one source for effects and one for music. No scene of the game holds it.</summary>
public sealed class AudioController : Component
{
    public AudioSource EffectsSource = null!;
    public AudioSource MusicSource = null!;
    public bool AutoPlayMusic;
    public AudioClip? background;
    public AudioClip? click;
    public AudioClip? spin;
    public AudioClip? claimReward;

    public static AudioController Instance { get; private set; } = null!;

    public float PlayerMusic
    {
        get => ProfileVolume.Music;
        set => ProfileVolume.Music = value;
    }

    public float PlayerSound
    {
        get => ProfileVolume.Sound;
        set => ProfileVolume.Sound = value;
    }

    /// <summary>
    /// A source that is null or no longer exists gives way to the shared effects source.
    /// </summary>
    public void Play(AudioClip? clip, AudioSource? source = null) =>
        PlayOn(source.Exists() ? source : EffectsSource, clip, PlayerSound);

    public void PlayMusic(AudioClip? clip)
    {
        MusicSource.Loops = true;
        PlayOn(MusicSource, clip, PlayerMusic);
    }

    public void BackGround()
    {
        // Music that is already playing carries on and does not start over.
        if (!MusicSource.IsPlaying)
        {
            PlayMusic(background);
        }
    }

    public void Click() => Play(click);

    public void Spin() => Play(spin);

    public void ClaimReward() => Play(claimReward);

    public void SetMusicVolume(float volume) => MusicSource.Volume = volume;

    public void SetSoundVolume(float volume) => EffectsSource.Volume = volume;

    /// <summary>
    /// Scales the stored volume, not the current one, so repeated calls do not add up: 0.8 scaled
    /// by 0.5 gives 0.4 each time.
    /// </summary>
    public void ScaleMusic(float scale) => SetMusicVolume(PlayerMusic * scale);

    public void StopSound() => EffectsSource.Stop();

    public void StopMusic() => MusicSource.Stop();

    public void PauseAllSound(bool musicToo)
    {
        SetSoundVolume(0);
        EffectsSource.Pause();
        if (musicToo)
        {
            SetMusicVolume(0);
            MusicSource.Pause();
        }
    }

    public void ResumeSound()
    {
        // Restores the music too, even if only the effects were paused, and so ends any scaling by
        // ScaleMusic.
        SetSoundVolume(PlayerSound);
        SetMusicVolume(PlayerMusic);
        EffectsSource.Resume();
        MusicSource.Resume();
    }

    protected override void OnCreate() => PersistentInstance.Claim(this, Instance, self => Instance = self);

    protected override void OnStart()
    {
        // Both sources must exist before BackGround runs, since it reads MusicSource.
        EffectsSource = Node.Add(new AudioSource { Volume = PlayerSound });
        MusicSource = Node.Add(new AudioSource { Volume = PlayerMusic });
        if (AutoPlayMusic)
        {
            BackGround();
        }
    }

    private static void PlayOn(AudioSource source, AudioClip? clip, float volume)
    {
        source.Clip = clip;
        // Set at each start, so a volume from SetSoundVolume or SetMusicVolume lasts only until
        // the next clip on that source.
        source.Volume = volume;
        source.Play();
    }
}
