/*
 * MuteGameSound fades the volume out and stops the game's clock; OpenGameSound restores both, and
 * ShowAds stays true until the fade back is due to end.
 */
namespace Verrow;

// Silence and stillness around a full-screen ad.
public sealed partial class AdsController
{
    private const float MuteSeconds = 0.25f;
    private const float UnmuteSeconds = 1;

    /// <summary>A full-screen ad has muted the game.</summary>
    public bool ShowAds;

    private Tween? volumeFade;

    public void MuteGameSound()
    {
        ShowAds = true;
        SetVolumeFade(0, MuteSeconds);
        Time.Scale = 0;
    }

    public void OpenGameSound()
    {
        SetVolumeFade(1, UnmuteSeconds);
        Tween.Delay(UnmuteSeconds, OpenAdsListen).For(this);
        Time.Scale = 1;
    }

    public void OpenAdsListen() => ShowAds = false;

    public void SetVolumeFade(float endValue, float duration)
    {
        Trace($"SetVolumeFade: {endValue}");
        // Ending the earlier fade first keeps two tweens from writing the volume at once.
        volumeFade?.Complete();
        AudioSystem audio = World.Current.Audio;
        // Unscaled, because MuteGameSound sets Time.Scale to 0, which would hold a scaled fade
        // still.
        volumeFade = Tween.Value(audio.Volume, endValue, duration, volume => audio.Volume = volume).Unscaled();
    }
}
