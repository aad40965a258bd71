namespace Verrow;

/// <summary>
/// Keeps the race controls off the gloves, the mirrors and the road ahead. In a wide window they sit in the bottom
/// corners, beside the hands; in a narrower one the hands reach the corners, so each side's controls line up in a row
/// along the foot of the window between its glove and the middle, over the tank, made smaller where that is narrow.
/// </summary>
public sealed class ControlPlacement(Widget left, Widget right, float edge, float margin, float controlSize)
    : Component
{
    /// <summary>Narrower than this, the gloves reach under the corners' controls.</summary>
    public const float NarrowestCornerAspect = 1.7f;

    /// <summary>
    /// Of the window's height, from its middle: where the inner edge of the nearest-set gloves of any bike is seen.
    /// The camera keeps its height of view, so this holds in any window.
    /// </summary>
    public const float GlovesInner = 0.29f;

    /// <summary>The gap between the two rows, in the middle of the window.</summary>
    private const float MiddleGap = 48;

    private const int ControlsASide = 3;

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
        float rowWidth = ControlsASide * controlSize + (ControlsASide - 1) * edge;
        float room = canvas.Y * GlovesInner - MiddleGap / 2 - margin;
        float scale = narrow ? Maths.Clamp01(room / rowWidth) : 1;
        foreach (var (group, side) in new[] { (left, -1), (right, 1) })
        {
            group.Get<StackLayout>()!.Vertical = !narrow;
            group.LocalScale = new(scale, scale, 1);
            if (narrow)
            {
                group.Pin(Anchor.Bottom);
                group.Pivot = new(side < 0 ? 1 : 0, 0);
                group.AnchoredPosition = new(side * MiddleGap / 2, margin);
            }
            else
            {
                group.Pin(side < 0 ? Anchor.BottomLeft : Anchor.BottomRight, edge, margin);
            }
        }
    }
}
