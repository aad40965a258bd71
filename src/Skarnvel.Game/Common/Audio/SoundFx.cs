namespace Verrow;

/// <summary>One clip, played through the <see cref="AudioController"/> when there is one.</summary>
public sealed class SoundFx : Component
{
    public AudioSource? m_AudioSource;
    public AudioClip? soundClip;

    public void PlaySound()
    {
        if (AudioController.Instance.Exists() && soundClip is not null)
        {
            AudioController.Instance.Play(soundClip, m_AudioSource);
        }
    }

    protected override void OnCreate() => m_AudioSource = Get<AudioSource>() ?? m_AudioSource;
}
