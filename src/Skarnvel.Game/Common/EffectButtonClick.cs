/// <summary>Makes a button shrink under a press, spring back on release and sound on a click.</summary>
public sealed class EffectButtonClick : Component, IPressHandler
{
    public float originalScale = 1;

    /// <summary>The pressed size, as a fraction of the resting one.</summary>
    public float scaleDownAmount = 0.9f;
    public float durationIn = 0.1f;
    public float durationOut = 0.35f;
    public Ease easeType = Ease.OutBack;

    private bool isPressed;
    private Tween? scaleTween;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isPressed)
        {
            isPressed = true;
            ScaleTo(originalScale * scaleDownAmount, durationIn);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isPressed)
        {
            isPressed = false;
            ScaleTo(originalScale, durationOut).Eased(easeType);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // The splash and the testers' panel have buttons before there is a sound player.
        if (SoundController.Instance.Exists())
        {
            SoundController.Instance.PlaySound(Sound.CLick);
        }
    }

    public void ResetScale()
    {
        isPressed = false;
        ScaleTo(originalScale, 0);
    }

    private Tween ScaleTo(float scale, float seconds)
    {
        scaleTween?.Kill();
        return scaleTween = Node.TweenScale(scale, seconds);
    }
}
