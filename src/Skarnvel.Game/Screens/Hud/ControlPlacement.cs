namespace Verrow;

/// <summary>
/// Keeps the race controls off the gloves. In a wide window they sit in the bottom corners, beside the hands; in a
/// narrower one the hands reach the corners, so each side's controls line up in a row above its mirror instead.
/// </summary>
public sealed class ControlPlacement(Widget left, Widget right, float edge, float margin) : Component
{
    /// <summary>Narrower than this, the gloves reach under the corners' controls.</summary>
    public const float NarrowestCornerAspect = 1.7f;

    /// <summary>
    /// Of the window's height, from its foot: the tops of the mirrors. The camera keeps its height of view, so the
    /// cockpit fills the same share of the height in any window.
    /// </summary>
    public const float AboveMirrors = 0.52f;

    private Vector2 placedFor;

    public static bool IsNarrow(Vector2 canvas) => canvas.X < canvas.Y * NarrowestCornerAspect;

    protected override void OnCreate() => Place();

    protected override void OnUpdate() => Place();

    private void Place()
    {
        var canvas = Canvas.Rect.Size;
        if (canvas == placedFor)
        {
            return;
        }

        placedFor = canvas;
        bool narrow = IsNarrow(canvas);
        float height = narrow ? canvas.Y * AboveMirrors : margin;
        foreach (var (group, corner) in new[] { (left, Anchor.BottomLeft), (right, Anchor.BottomRight) })
        {
            group.Get<StackLayout>()!.Vertical = !narrow;
            group.Pin(corner, edge, height);
        }
    }
}
