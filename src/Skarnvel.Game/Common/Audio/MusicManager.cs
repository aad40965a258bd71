using Verrow;

/// <summary>The menu's track or the race's.</summary>
public enum BG_MUSIC
{
    MAIN,
    INGAME,
}

/// <summary>Plays the background music.</summary>
public sealed class MusicManager : Singleton<MusicManager>
{
    public AudioSource music = null!;
    public AudioClip musicMain = null!;
    public AudioClip musicPlay = null!;

    public float PlayerSound
    {
        get => ProfileVolume.Sound;
        set => ProfileVolume.Sound = value;
    }

    /// <summary>Selects a track, which ends the one that is playing. <see cref="PlayMusic"/> starts it.</summary>
    public void SetMusic(BG_MUSIC track)
    {
        if (Enum.IsDefined(track))
        {
            music.Stop();
            music.Clip = track == BG_MUSIC.MAIN ? musicMain : musicPlay;
        }
    }

    /// <summary>Starts the music, unless it is playing or the player has switched it off; or stops it.</summary>
    public void PlayMusic(bool active)
    {
        if (!active)
        {
            music.Stop();
        }
        else if (!music.IsPlaying && ProfileVolume.Music > 0)
        {
            music.Play();
        }
    }

    /// <summary>Fades over some seconds, or with 0 sets it at once. An unfinished fade gives way.</summary>
    public void SetVolume(float volume, float duration)
    {
        music.KillTweens();
        Tween.To(music, () => music.Volume, value => music.Volume = value, volume, duration);
    }

    protected override void OnStart() => SetVolume(PlayerSound, 0);
}
