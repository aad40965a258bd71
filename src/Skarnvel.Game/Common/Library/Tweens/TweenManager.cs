namespace ZR_Library.Common;

/// <summary>
/// Ready-made tweens. An overload with a start value sets it at once; one with a velocity takes as long as the
/// distance needs. Each returns its tween, for the caller to add an ease or a callback.
/// </summary>
public sealed partial class TweenManager
{
    public const string AssetName = "Tween Presets";

    private static TweenManager? ins;

    public static TweenManager Ins
    {
        get
        {
            if (ins is null)
            {
                Setup();
            }

            return ins!;
        }
    }

    public static void Setup()
    {
        ins = LoadSource.LoadObject<TweenManager>(AssetName);
        if (ins is null)
        {
            Log.Error($"Create the asset \"{AssetName}\" among the named assets.");
        }
    }

    public Tween TweenDelay(float delayTime, Action? callback, bool isUsingUnscaleTime = false) =>
        Tween.Delay(delayTime, callback).Unscaled(isUsingUnscaleTime);

    public Tween TweenFloatTime(float from, float to, float duration, Action<float>? onUpdate) =>
        Tween.Value(from, to, duration, onUpdate);

    public Tween TweenFloatVelocity(float from, float to, float velocity, Action<float>? onUpdate) =>
        Tween.Value(from, to, TravelTime(MathF.Abs(to - from), velocity), onUpdate);

    public float TweenEasedValue(float from, float to, float lifetimePercentage, Ease ease) =>
        float.Lerp(from, to, ease.At(lifetimePercentage));

    public float TweenEasedValue(float from, float to, float lifetimePercentage, Curve easeCurve) =>
        float.Lerp(from, to, easeCurve.Evaluate(lifetimePercentage));

    public void KillTween(Tween? tween) => tween?.Kill();

    public void KillAllTween() => Tween.KillAll();

    // Without a speed it would never arrive, so it jumps.
    internal static float TravelTime(float distance, float velocity) => velocity > 0 ? distance / velocity : 0;
}
