namespace Skarnvel.Engine.UI;

/// <summary>A number within a range, set by pressing or dragging along the widget's width.</summary>
public sealed class Slider(float min, float max) : ValueControl<float>(min), IDragHandler
{
    public float Min { get; } = min;

    public float Max { get; } = max;

    public bool WholeNumbers { get; set; }

    /// <summary>The value as 0..1 of the range.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed && IsUsable)
        {
            Press(pointer);
        }
    }

    private protected override void Press(PointerEvent pointer)
    {
        var rect = this.Widget.ScreenRect;
        Value = float.Lerp(Min, Max, Maths.InverseLerp(rect.Min.X, rect.Max.X, pointer.Position.X));
    }

    private protected override float Limit(float value) =>
        float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
}
