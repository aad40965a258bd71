namespace Verrow;

/// <summary>
/// Keeps the race controls off the gloves, the mirrors and the road ahead, and never smaller than a mouse can hit and
/// its key be read. In a wide window they sit in the bottom corners, beside the hands, made smaller where the corner is
/// narrow; once a corner is too narrow for that, as the gloves reach towards it, each side's controls line up in a row
/// along the foot of the window between its glove and the middle, over the tank, as large as that room allows. In a
/// window so tall that such a row would come down below the least size, the gloves lie beyond the window's sides, and
/// each side's controls stand as in a corner, two across under the third, at the foot beside the middle.
/// </summary>
public sealed class ControlPlacement(Widget left, Widget right, float margin, float controlSize)
    : Component
{
    /// <summary>
    /// Of the window's height, the least side of a control: a little above the fourteenth that the mouse and the key's
    /// letter need, so that the corners are given up before their controls come down to that.
    /// </summary>
    public const float LeastOfHeight = 1f / 13;

    /// <summary>
    /// Of the window's height, from its middle: where the inner edge of the nearest-set gloves of any bike is seen.
    /// The camera keeps its height of view, so this holds in any window.
    /// </summary>
    public const float GlovesInner = 0.29f;

    /// <summary>Likewise, where the outer edge of the widest-set gloves of any bike is seen.</summary>
    public const float GlovesOuter = 0.69f;

    /// <summary>What is left between a glove and the nearest control.</summary>
    private const float Clearance = 12;

    /// <summary>Between two controls: close, so that the room beside the hands goes to the controls themselves.</summary>
    private const float Gap = 16;

    /// <summary>From a corner's controls to the side of the window, which leaves the glove the more room.</summary>
    private const float FromSide = 20;

    /// <summary>The gap between the two rows, in the middle of the window.</summary>
    private const float MiddleGap = 24;

    private const int ControlsInARow = 3;

    /// <summary>In a corner the steering pair, or the brake and throttle, stand side by side under the third.</summary>
    private const int ControlsAcrossACorner = 2;

    private Vector2 placedFor;

    protected override void OnCreate() => Place();

    protected override void OnUpdate() => Place();

    private static float Across(int controls, float size) => controls * size + (controls - 1) * Gap;

    private void Place()
    {
        var canvas = Canvas.Rect.Size;
        if (canvas == placedFor)
        {
            return;
        }

        placedFor = canvas;
        float corner = (canvas.X / 2 - canvas.Y * GlovesOuter - Clearance - FromSide)
            / Across(ControlsAcrossACorner, controlSize);
        bool narrow = corner * controlSize < canvas.Y * LeastOfHeight;

        // In a square or upright window the row may grow with the height, as far as the gloves or the window's side
        // let it, keeping the share of the height that a control has at the reference size.
        float row = MathF.Min(canvas.Y * GlovesInner - Clearance, canvas.X / 2 - FromSide) - MiddleGap / 2;
        float scale = narrow ? row / Across(ControlsInARow, controlSize) : corner;
        bool stacked = narrow && scale * controlSize < canvas.Y * LeastOfHeight;
        if (stacked)
        {
            scale = (canvas.X / 2 - FromSide - MiddleGap / 2) / Across(ControlsAcrossACorner, controlSize);
        }

        scale = Math.Clamp(scale, 0, MathF.Max(1, canvas.Y / Canvas.ReferenceSize.Y));
        foreach (var (group, side) in new[] { (left, -1), (right, 1) })
        {
            // The group, and the pair in it.
            foreach (var stack in group.Node.Children.Prepend(group.Node).Select(node => node.Get<StackLayout>()))
            {
                stack?.Gap = Gap;
            }

            group.Get<StackLayout>()!.Vertical = !narrow || stacked;
            group.LocalScale = new(scale, scale, 1);
            if (narrow)
            {
                group.Pin(Anchor.Bottom);
                group.Pivot = new(side < 0 ? 1 : 0, 0);
                group.AnchoredPosition = new(side * MiddleGap / 2, margin);
            }
            else
            {
                group.Pin(side < 0 ? Anchor.BottomLeft : Anchor.BottomRight, FromSide, margin);
            }
        }
    }
}
