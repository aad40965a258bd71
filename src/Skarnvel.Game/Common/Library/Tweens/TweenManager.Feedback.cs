/*
 * Turns and shakes nodes and plays short fixed motions for showing, hiding, failing, confirming,
 * jumping and landing. TweenRotate picks one of three ways to turn by space and mode. TweenShake
 * and several of the fixed motions chain small steps into a sequence on the node, so each step
 * begins where the one before it ended. The fixed motions end at set values, such as scale 1 or
 * angle 0, and not at what the node had before.
 */
namespace ZR_Library.Common;

/// <summary>How a turn reaches its angles.</summary>
public enum RotateMode
{
    /// <summary>The short way round.</summary>
    Fast,

    /// <summary>Through every degree that the angles name, whole turns included.</summary>
    FastBeyond360,
}

// Turns, shakes, and the fixed little motions that answer a player's action.
public sealed partial class TweenManager
{
    private const float PopSeconds = 0.4f;

    public Tween TweenRotate(
        Node trans, Vector3 to, float duration, RotateMode mode, bool isLocal, bool isUsingUnscaleTime = false)
    {
        bool fullTurns = mode == RotateMode.FastBeyond360;
        // In world space, whole turns need the angles tweened as plain numbers: from 0 to 720
        // passes two full turns. As a rotation, 720 equals 0 and the turns would be lost, which
        // suits only the short way.
        Tween tween = isLocal ? trans.TweenLocalAngles(to, duration, fullTurns)
            : fullTurns ? Angles(trans, isLocal).To(to, duration, isUsingUnscaleTime)
            : trans.TweenRotation(Maths.Euler(to), duration);
        // Only one of the three ways was given the flag above, so it is applied here for the
        // others.
        return tween.Unscaled(isUsingUnscaleTime);
    }

    public Tween TweenRotate(
        Node trans, Vector3 start, Vector3 to, float duration, RotateMode mode, bool isLocal,
        bool isUsingUnscaleTime = false)
    {
        // Sets the start on the node itself, since not every way of turning in the other overload
        // goes through a property that could take From.
        Angles(trans, isLocal).Set(start);
        return TweenRotate(trans, to, duration, mode, isLocal, isUsingUnscaleTime);
    }

    /// <summary>Throws the node from side to side of where it stands, and leaves it there.</summary>
    /// <param name="vibrato">Throws a second.</param>
    /// <param name="randomness">The most degrees by which a throw strays from straight across.</param>
    public Tween TweenShake(
        Node trans, float duration, float strength, int vibrato, float randomness, bool snapping, bool fadeOut,
        bool isUsingUnscaleTime = false)
    {
        // Two at least, because the last throw only brings the node back. With vibrato 10 and 0.5
        // seconds there are 5 throws of 0.1 seconds each.
        int throws = Math.Max(2, (int)(vibrato * duration));
        float heading = Rng.Effects.Range(0f, 360f);
        // Read once, so each throw is measured from the same place and the offsets do not add up.
        Vec3d rest = trans.LocalPosition;
        var shake = Tween.Sequence(trans);
        for (int i = 1; i <= throws; i++)
        {
            // Half a turn sends the node to the other side; with randomness 0 it stays on one
            // line.
            heading += 180 + Rng.Effects.Range(-randomness, randomness);
            // With fadeOut, strength 10 and 5 throws reach 10, 8, 6, 4 and then 0. The forced 0 is
            // what ends the shake exactly at rest.
            float reach = i == throws ? 0 : fadeOut ? strength * (throws - i + 1) / throws : strength;
            var (sin, cos) = MathF.SinCos(heading * Maths.ToRadians);
            Vector2 offset = reach * new Vector2(cos, sin);
            // Rounds the offset and not the position, so a resting place with a fraction keeps it.
            offset = snapping ? Vector2.Round(offset) : offset;
            shake.Then(trans.TweenLocalPosition(rest + new Vec3d(offset.X, offset.Y, 0), duration / throws));
        }

        return shake.Unscaled(isUsingUnscaleTime);
    }

    /// <summary>
    /// Starts from 0 whatever the present scale, and OutBack passes 1 briefly before settling.
    /// </summary>
    public Tween ScaleToShow(Node obj) => TweenScale(obj, 0, 1, PopSeconds).Eased(Ease.OutBack);

    /// <summary>
    /// The node ends at scale 0 but is still active.
    /// </summary>
    public Tween ScaleToHide(Node obj) => TweenScale(obj, 1, 0, PopSeconds).Eased(Ease.InBack);

    /// <summary>
    /// The middle swing covers 30 degrees, twice the others, so it gets twice the time and the pace
    /// stays even.
    /// </summary>
    public Sequence ShakeFail(Node trans) => Tween.Sequence(trans)
        .Then(trans.TweenLocalAngles(new(0, 0, 15), 0.1f))
        .Then(trans.TweenLocalAngles(new(0, 0, -15), 0.2f))
        .Then(trans.TweenLocalAngles(Vector3.Zero, 0.1f));

    public void ScaleConfirm(Node trans, Action? onComplete) => Tween.Sequence(trans)
        .Then(trans.TweenScale(1.35f, 0.2f))
        .Then(trans.TweenScale(1, 0.1f))
        .OnComplete(onComplete);

    public Sequence JumpTo(Node trans, Vec3d to) =>
        TweenJumpTime(trans, to, jumpPower: 3, numJump: 1, duration: 0.5f, isLocal: false);

    public void FallToGroundAnim(Node trans)
    {
        // Without this, a squash still running from an earlier landing would compete for the same
        // scale.
        trans.KillTweens();
        Tween.Sequence(trans)
            .Then(trans.TweenScale(new Vector3(1.1f, 0.9f, 1), 0.1f))
            .Then(trans.TweenScale(new Vector3(0.9f, 1.1f, 1), 0.1f))
            .Then(trans.TweenScale(Vector3.One, 0.05f));
    }

    /// <summary>
    /// TweenRotate uses the local pair only to set a start; local turns themselves run through
    /// TweenLocalAngles.
    /// </summary>
    private static TweenProperty<Vector3> Angles(Node node, bool isLocal) => isLocal
        ? TweenProperty.Of(node, () => node.LocalEulerAngles, angles => node.LocalEulerAngles = angles)
        : TweenProperty.Of(node, () => node.EulerAngles, angles => node.EulerAngles = angles);
}
