namespace Skarnvel.Engine.UI;

/// <summary>Slides a child that is larger than its widget, by drag, with momentum, and by wheel.</summary>
/// <param name="content">A child anchored at the start of the view: its top or its left.</param>
public sealed class ScrollView(Widget content, bool vertical) : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160;
    private const float FrictionPerSecond = 7;
    private const float RestSpeed = 5;

    private bool isDragging;
    private float draggedThisFrame;
    private float speed;

    public Widget Content { get; } = content;

    public bool IsVertical { get; } = vertical;

    /// <summary>Optional: a child that shows which part is in view.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>How far it is scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => IsVertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set
        {
            value = Math.Clamp(value, 0, Range);
            Content.AnchoredPosition = IsVertical ? new(0, value) : new(-value, 0);
        }
    }

    public float Range => MathF.Max(Content.Size[Axis] * Content.LocalScale[Axis] - this.Widget.Size[Axis], 0);

    /// <summary>0..1 on the axis that scrolls, where (0, 0) shows the content's bottom left.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            float fraction = Maths.InverseLerp(0, Range, Offset);
            return IsVertical ? new(0, 1 - fraction) : new(fraction, 0);
        }

        set
        {
            this.Widget.UpdateLayout();
            (Offset, speed) = (Range * (IsVertical ? 1 - value.Y : value.X), 0);
        }
    }

    private int Axis => IsVertical ? 1 : 0;

    /// <summary>
    /// Scrolls as little as it takes to show a widget of the content whole, <paramref name="margin"/> clear of the
    /// ends where the content runs on past them. One longer than the view shows its start.
    /// </summary>
    public void Reveal(Widget item, float margin = 0)
    {
        this.Widget.UpdateLayout();
        float scale = Canvas.ScaleAt(Node);
        var (view, shown) = (this.Widget.ScreenRect, item.ScreenRect);
        float lead = (IsVertical ? view.Max.Y - shown.Max.Y : shown.Min.X - view.Min.X) / scale;
        float length = shown.Size[Axis] / scale;
        float offset = MathF.Max(Offset, Offset + lead + length + margin - view.Size[Axis] / scale);
        (Offset, speed) = (MathF.Min(offset, Offset + lead - margin), 0);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragging, speed) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        float step = (IsVertical ? pointer.Delta.Y : -pointer.Delta.X) / Canvas.ScaleAt(Node);
        Offset += step;
        draggedThisFrame += step;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragging = false;

    // A notch is a push that friction ends after one step.
    void IWheelHandler.OnWheel(float notches) => speed -= notches * WheelStep * FrictionPerSecond;

    protected override void OnAfterFrame()
    {
        float seconds = Time.UnscaledDelta;
        if (isDragging && seconds > 0)
        {
            speed = Maths.Approach(speed, draggedThisFrame / seconds, 0.4f);
        }
        else if (MathF.Abs(speed) > RestSpeed)
        {
            float wanted = Offset + speed * seconds;
            Offset = wanted;
            speed = Offset == wanted ? Maths.Approach(speed, 0, FrictionPerSecond * seconds) : 0;
        }
        else if (Offset > Range)
        {
            Offset = Range;
        }

        draggedThisFrame = 0;
        PlaceThumb();
    }

    protected override void OnDisable() => (isDragging, speed) = (false, 0);

    private void PlaceThumb()
    {
        Thumb?.SetActive(Range > 0);
        if (Thumb is null || Range <= 0)
        {
            return;
        }

        float length = Range + this.Widget.Size[Axis];
        var (from, to) = (Offset / length, 1 - (Range - Offset) / length);
        (Thumb.AnchorMin, Thumb.AnchorMax) = IsVertical
            ? (new Vector2(1, 1 - to), new Vector2(1, 1 - from))
            : (new Vector2(from, 0), new Vector2(to, 0));
    }
}
