/*
 * Animates a node's local scale, evenly, by axes, or in y alone. Most methods hand their ends to
 * the Scale property with a duration. The two paced ones first turn a distance into a duration and
 * then call TweenScale.
 */
namespace ZR_Library.Common;

// A node's size. A single number stands for all three axes.
public sealed partial class TweenManager
{
    public Tween TweenScaleTime(Node trans, Vector3 to, float duration, bool isUsingUnscaleTime = false) =>
        Scale(trans).To(to, duration, isUsingUnscaleTime);

    public Tween TweenScaleTime(
        Node trans, Vector3 start, Vector3 to, float duration, bool isUsingUnscaleTime = false) =>
        Scale(trans).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The number is spread over x, y and z, so a node that was stretched ends up even.
    /// </summary>
    public Tween TweenScaleTime(Node trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        Scale(trans).To(new(to), duration, isUsingUnscaleTime);

    public Tween TweenScaleTime(Node trans, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Scale(trans).From(new(start)).To(new(to), duration, isUsingUnscaleTime);

    public Tween TweenScale(Node trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        Scale(trans).To(new(to), duration, isUsingUnscaleTime);

    public Tween TweenScale(Node trans, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Scale(trans).From(new(start)).To(new(to), duration, isUsingUnscaleTime);

    public Tween TweenScaleY(Node trans, float to, float duration, bool isUsingUnscaleTime = false) =>
        ScaleY(trans).To(to, duration, isUsingUnscaleTime);

    public Tween TweenScaleY(Node trans, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        ScaleY(trans).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The distance is taken from x alone, so the timing suits a node scaled evenly. From 1 to 3 at
    /// velocity 2, TravelTime gets 2 and 2.
    /// </summary>
    public Tween TweenScaleVelocity(Node trans, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenScale(trans, to, TravelTime(MathF.Abs(to - trans.LocalScale.X), velocity), isUsingUnscaleTime);

    /// <summary>
    /// Abs keeps the distance positive when shrinking: from 1 to 0.5 it is 0.5.
    /// </summary>
    public Tween TweenScaleVelocity(
        Node trans, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenScale(trans, start, to, TravelTime(MathF.Abs(to - start), velocity), isUsingUnscaleTime);

    private static TweenProperty<Vector3> Scale(Node node) =>
        TweenProperty.Of(node, () => node.LocalScale, scale => node.LocalScale = scale);

    /// <summary>
    /// Replaces y and keeps x and z, so the node stretches without changing its width.
    /// </summary>
    private static TweenProperty<float> ScaleY(Node node) => Scale(node).Channel(s => s.Y, (s, y) => s with { Y = y });
}
