/*
 * Moves nodes straight to a point, along one axis, or in hops. Position picks the local or world
 * coordinate, and PositionX and PositionY narrow it to one number; To then runs for a duration and
 * AtSpeed at a pace. The jumps all end in Jump, which lays arcs over the straight path. Start and
 * end must be given in the space that isLocal selects.
 */
namespace ZR_Library.Common;

// A node's place, in its parent's space or in the world.
public sealed partial class TweenManager
{
    public Tween TweenMoveTime(Node trans, Vec3d to, float duration, bool isLocal, bool isUsingUnscaleTime = false) =>
        Position(trans, isLocal).To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveTime(
        Node trans, Vec3d start, Vec3d to, float duration, bool isLocal, bool isUsingUnscaleTime = false) =>
        Position(trans, isLocal).From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveVelocity(
        Node trans, Vec3d to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        Position(trans, isLocal).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveVelocity(
        Node trans, Vec3d start, Vec3d to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        Position(trans, isLocal).From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// Only x is driven, so the end is a single coordinate and y and z are not steered towards
    /// anything.
    /// </summary>
    public Tween TweenMoveVelocityX(
        Node trans, float to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        PositionX(trans, isLocal).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveVelocityX(
        Node trans, float start, float to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        PositionX(trans, isLocal).From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveVelocityY(
        Node trans, float to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        PositionY(trans, isLocal).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveVelocityY(
        Node trans, float start, float to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        PositionY(trans, isLocal).From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Sequence TweenJumpTime(
        Node trans, Vec3d to, float jumpPower, int numJump, float duration, bool isLocal,
        bool isUsingUnscaleTime = false) =>
        Jump(Position(trans, isLocal), to, jumpPower, numJump, duration, isUsingUnscaleTime);

    public Sequence TweenJumpTime(
        Node trans, Vec3d start, Vec3d to, float jumpPower, int numJump, float duration, bool isLocal,
        bool isUsingUnscaleTime = false) =>
        Jump(Position(trans, isLocal).From(start), to, jumpPower, numJump, duration, isUsingUnscaleTime);

    /// <summary>
    /// Reads the present position at the call and hands it on as the start, because the duration
    /// has to be worked out from a known distance.
    /// </summary>
    public Sequence TweenJumpVelocity(
        Node trans, Vec3d to, float jumpPower, int numJump, float velocity, bool isLocal,
        bool isUsingUnscaleTime = false) =>
        TweenJumpVelocity(
            trans, Position(trans, isLocal).Get(), to, jumpPower, numJump, velocity, isLocal, isUsingUnscaleTime);

    public Sequence TweenJumpVelocity(
        Node trans, Vec3d start, Vec3d to, float jumpPower, int numJump, float velocity, bool isLocal,
        bool isUsingUnscaleTime = false)
    {
        var position = Position(trans, isLocal).From(start);
        // The time comes from start, end and velocity alone. Neither the height nor the number of
        // hops is counted, so higher or more hops make the node cover its longer path in the same
        // time.
        return Jump(position, to, jumpPower, numJump, position.TimeTo(to, velocity), isUsingUnscaleTime);
    }

    private static Sequence Jump(
        TweenProperty<Vec3d> position, Vec3d to, float height, int hops, float duration, bool unscaled)
    {
        // The copy made by with changes only how this one tween blends: the straight path from
        // start to end, plus the hop's height at that moment. Hops rise along y of the chosen
        // space, even when the path itself climbs.
        var hopping = position with { Blend = (from, end, t) => Vec3d.Lerp(from, end, t) + Hop(t) };
        // Linear keeps t even, so all hops last equally long; another ease would squeeze some and
        // stretch others.
        var sequence = Tween.Sequence(position.Target).Then(hopping.To(to, duration, unscaled).Eased(Ease.Linear));
        // The tween now plays inside a sequence, so the sequence gets the same clock setting.
        sequence.Unscaled(unscaled);
        return sequence;

        Vec3d Hop(float t)
        {
            // The phase runs from 0 to 1 within each hop. With 2 hops, t = 0.25 gives phase 0.5,
            // the top of the first. A count of zero or less is taken as one hop.
            float phase = Maths.Repeat(t * Math.Max(hops, 1), 1);
            // This parabola is 0 at both ends of a hop, and the factor 4 makes its top exactly
            // height: 4 * 0.5 * 0.5 = 1. At t = 1 the phase wraps to 0, so the node lands on the
            // end point.
            return new(0, height * 4 * phase * (1 - phase), 0);
        }
    }

    /// <summary>
    /// The flag is settled when the property is made, so one tween reads and writes in the same
    /// space throughout.
    /// </summary>
    private static TweenProperty<Vec3d> Position(Node node, bool isLocal) => isLocal
        ? TweenProperty.Of(node, () => node.LocalPosition, position => node.LocalPosition = position)
        : TweenProperty.Of(node, () => node.Position, position => node.Position = position);

    /// <summary>
    /// The coordinate is cast to float to be tweened; the setter replaces X and keeps the other two
    /// as they are in the position it is given.
    /// </summary>
    private static TweenProperty<float> PositionX(Node node, bool isLocal) =>
        Position(node, isLocal).Channel(p => (float)p.X, (p, x) => p with { X = x });

    private static TweenProperty<float> PositionY(Node node, bool isLocal) =>
        Position(node, isLocal).Channel(p => (float)p.Y, (p, y) => p with { Y = y });
}
