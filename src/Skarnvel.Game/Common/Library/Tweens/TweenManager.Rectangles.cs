/*
 * Animates the size and anchored position of widgets and the orthographic size of a camera. Each
 * public method takes a property from the helpers at the end, narrows it with X or Y when only one
 * axis should move, may set a beginning with From, and starts it with To or AtSpeed. The manager
 * holds no state for these. Widget ends are values of SizeDelta or AnchoredPosition, not world
 * positions.
 */
namespace ZR_Library.Common;

// The size and place of a widget, and the size of a flat camera's view.
public sealed partial class TweenManager
{
    public Tween TweenSizeDelta(Widget rect, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        Size(rect).To(to, duration, isUsingUnscaleTime);

    public Tween TweenSizeDelta(
        Widget rect, Vector2 start, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        Size(rect).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// Changes the height part alone: a SizeDelta of (200, 80) sent to 120 ends at (200, 120).
    /// </summary>
    public Tween TweenSizeDeltaY(Widget rect, float to, float duration, bool isUsingUnscaleTime = false) =>
        Y(Size(rect)).To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTime(Widget rect, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        Place(rect).To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTime(
        Widget rect, Vector2 start, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        Place(rect).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The pace applies to the move as a whole, not to each axis, so the widget travels straight to
    /// its end.
    /// </summary>
    public Tween TweenMoveAnchorVelocity(Widget rect, Vector2 to, float velocity, bool isUsingUnscaleTime = false) =>
        Place(rect).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocity(
        Widget rect, Vector2 start, Vector2 to, float velocity, bool isUsingUnscaleTime = false) =>
        Place(rect).From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// The widget's y is not given an end, which suits a slide along a row whose height is set
    /// elsewhere.
    /// </summary>
    public Tween TweenMoveAnchorTimeX(Widget rect, float to, float duration, bool isUsingUnscaleTime = false) =>
        X(Place(rect)).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// From follows X, so the start is a single coordinate too and y needs no value from the
    /// caller.
    /// </summary>
    public Tween TweenMoveAnchorTimeX(
        Widget rect, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        X(Place(rect)).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// Only the distance along x decides how long this takes.
    /// </summary>
    public Tween TweenMoveAnchorVelocityX(Widget rect, float to, float velocity, bool isUsingUnscaleTime = false) =>
        X(Place(rect)).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityX(
        Widget rect, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        X(Place(rect)).From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeY(Widget rect, float to, float duration, bool isUsingUnscaleTime = false) =>
        Y(Place(rect)).To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeY(
        Widget rect, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Y(Place(rect)).From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityY(Widget rect, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Y(Place(rect)).AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// Start, end and velocity are all plain y values; the order matters, as Y must narrow the pair
    /// before From can take a single number.
    /// </summary>
    public Tween TweenMoveAnchorVelocityY(
        Widget rect, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Y(Place(rect)).From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenOrthoCameraSize(Camera camera, float to, float duration, bool isUsingUnscaleTime = false) =>
        Size(camera).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The size is one number, so velocity is the change of OrthographicSize per second, whether
    /// the view grows or shrinks.
    /// </summary>
    public Tween TweenOrthoCameraSizeVelocity(
        Camera camera, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Size(camera).AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// SizeDelta is read and written as a pair, which is why a change of one axis goes through Y
    /// below and not straight to the widget.
    /// </summary>
    private static TweenProperty<Vector2> Size(Widget rect) =>
        TweenProperty.Of(rect, () => rect.SizeDelta, size => rect.SizeDelta = size);

    /// <summary>
    /// Shares its name with the widget's helper; the argument's type chooses between them, and here
    /// the value is a single number.
    /// </summary>
    private static TweenProperty<float> Size(Camera camera) =>
        TweenProperty.Of(camera, () => camera.OrthographicSize, size => camera.OrthographicSize = size);

    /// <summary>
    /// All the anchor moves go through this pair, so a change here reaches both the timed and the
    /// paced ones.
    /// </summary>
    private static TweenProperty<Vector2> Place(Widget rect) =>
        TweenProperty.Of(rect, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position);

    /// <summary>
    /// Rebuilds the pair with a new x and the y it was given: (30, 50) with x = 10 becomes (10,
    /// 50).
    /// </summary>
    private static TweenProperty<float> X(TweenProperty<Vector2> pair) => pair.Channel(v => v.X, (v, x) => new(x, v.Y));

    /// <summary>
    /// The mirror of X, used for both sizes and positions.
    /// </summary>
    private static TweenProperty<float> Y(TweenProperty<Vector2> pair) => pair.Channel(v => v.Y, (v, y) => new(v.X, y));
}
