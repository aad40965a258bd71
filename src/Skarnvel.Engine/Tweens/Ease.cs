/*
 * Turns a tween's elapsed fraction into eased progress, with At answering both ends itself because
 * InExpo, for one, would start near 0.001. Except for OutElastic and OutBounce, the Out and InOut
 * eases call At again on their In ease, so changing an In formula changes its whole family.
 */
namespace Skarnvel.Engine.Tweens;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The formulas of the eases.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so progress can leave the range 0 to 1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;

    /// <summary>Progress at time <paramref name="t"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// Runs the In ease backwards and upside down: OutQuad at 0.25 gives 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Both halves meet at 0.5; InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall, then three hops that each take half as long as the one before.
    private static float Bounce(float t)
    {
        // The fall and hops span 1 + 1 + 0.5 + 0.25 = 2.75.
        float x = t * 2.75f;
        var (middle, halfWidth) =
            x < 1 ? (0f, 1f) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        // Reaches 1 at each hop's edges, so the pieces join; the first hop dips to 0.75.
        return 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
    }
}
