namespace Skarnvel.Engine.Tweens;

/// <summary>Tweens of a node's place, turn and size. The node is their target.</summary>
public static class TweenExtensions
{
    /// <summary>Ends the tweens of just this node or component, with no callback.</summary>
    public static void KillTweens(this Entity target) => World.Current.Tweens.End(target, complete: false);

    /// <summary>Takes the tweens of just this node or component to their end, callbacks included.</summary>
    public static void CompleteTweens(this Entity target) => World.Current.Tweens.End(target, complete: true);

    public static Tween TweenPosition(this Node node, Vec3d to, float duration) =>
        Tween.To(node, () => node.Position, p => node.Position = p, to, duration, Blend);

    public static Tween TweenLocalPosition(this Node node, Vec3d to, float duration) =>
        Tween.To(node, () => node.LocalPosition, p => node.LocalPosition = p, to, duration, Blend);

    /// <summary>Moves along world x alone, and leaves the other axes to whatever else moves the node.</summary>
    public static Tween TweenX(this Node node, float to, float duration) =>
        Tween.To(node, () => (float)node.Position.X, x => node.Position = node.Position with { X = x }, to, duration);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        Tween.To(node, () => node.LocalScale, s => node.LocalScale = s, to, duration, Vector3.Lerp);

    public static Tween TweenScale(this Node node, float to, float duration) =>
        node.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// Turns to local angles: each the short way round, or with <paramref name="fullTurns"/> as given.
    /// </summary>
    public static Tween TweenLocalAngles(this Node node, Vector3 to, float duration, bool fullTurns = false) =>
        Tween.To(
            node,
            () => node.LocalEulerAngles,
            angles => node.LocalEulerAngles = angles,
            to,
            duration,
            fullTurns ? Vector3.Lerp : ShortWay);

    public static Tween TweenRotation(this Node node, Quaternion to, float duration) =>
        Tween.To(node, () => node.Rotation, q => node.Rotation = q, to, duration, Quaternion.Slerp);

    /// <summary>Swells by a fraction of its size and settles back.</summary>
    public static Tween TweenPulse(this Node node, float amount, float duration) => new(node, duration, () =>
    {
        var rest = node.LocalScale;
        return t => node.LocalScale = t >= 1 ? rest : rest * (1 + amount * MathF.Sin(t * MathF.PI));
    });

    private static Vec3d Blend(Vec3d from, Vec3d to, float t) => Vec3d.Lerp(from, to, t);

    private static Vector3 ShortWay(Vector3 from, Vector3 to, float t) => from + t * new Vector3(
        Maths.SignedAngle(to.X - from.X), Maths.SignedAngle(to.Y - from.Y), Maths.SignedAngle(to.Z - from.Z));
}
