/*
 * Lays children end to end, each at its own size or, if it grows, at a share of the length left
 * over. GrowthUnit finds the length of one share and SizeOf turns it into a child's size, both
 * when measuring and when placing.
 */
namespace Skarnvel.Engine.UI;

/// <summary>A row, left to right, or a column, top to bottom.</summary>
public sealed class StackLayout(bool vertical) : LayoutGroup
{
    /// <summary>A column rather than a row. It may turn after it is built, when the window proves to be upright.</summary>
    public bool Vertical { get; set; } = vertical;

    private int Along => Vertical ? 1 : 0;

    private int Across => Vertical ? 0 : 1;

    private protected override Vector2 MeasureChildren(float width)
    {
        // Only the width is known here, so in a column growing children count at their own height.
        float growth = Vertical ? float.PositiveInfinity : GrowthUnit(width, width);
        var total = Vector2.Zero;
        float gap = 0;
        foreach (var child in Node.Children)
        {
            if (Placed(child) is { } widget)
            {
                var size = SizeOf(widget, width, growth);
                total[Along] += size[Along] + gap;
                total[Across] = MathF.Max(total[Across], size[Across]);
                gap = Gap;
            }
        }

        return total;
    }

    private protected override void PlaceChildren(Rect area)
    {
        float growth = GrowthUnit(area.Size[Along], area.Width);
        // Growing children use up the spare length, so Alignment matters along the stack only
        // without them. A column's cursor runs down from the top, hence 1 - Alignment.Y below.
        float spare = float.IsInfinity(growth) ? area.Size[Along] - MeasureChildren(area.Width)[Along] : 0;
        float cursor = spare * (Vertical ? 1 - Alignment.Y : Alignment.X);
        foreach (var child in Node.Children)
        {
            if (Placed(child) is not { } widget)
            {
                continue;
            }

            var size = SizeOf(widget, area.Width, growth);
            if (widget.Stretches)
            {
                size[Across] = area.Size[Across];
            }

            var min = area.Min + (area.Size - size) * Alignment;
            min[Along] = Vertical ? area.Max.Y - cursor - size.Y : area.Min.X + cursor;
            widget.Slot = new Rect(min, min + size);
            cursor += size[Along] + Gap;
        }
    }

    private Vector2 SizeOf(Widget widget, float width, float growthUnit)
    {
        // A Grow of 0 is kept out of the product, because 0 times infinity is NaN.
        float grown = widget.Grow > 0 ? widget.Grow * growthUnit : float.PositiveInfinity;
        var size = widget.Measure(Vertical ? widget.Stretches ? width : float.PositiveInfinity : grown);
        if (float.IsFinite(grown))
        {
            size[Along] = grown;
        }

        return size;
    }

    /// <summary>The length of one share; infinite when nothing grows or the length is free.</summary>
    private float GrowthUnit(float length, float width)
    {
        float shares = 0;
        foreach (var child in Node.Children)
        {
            shares += Placed(child)?.Grow ?? 0;
        }

        if (shares == 0 || float.IsInfinity(length))
        {
            return float.PositiveInfinity;
        }

        foreach (var child in Node.Children)
        {
            if (Placed(child) is { } widget)
            {
                // At a unit of 0 a growing child takes up only its gap. In a row 100 long with Gap
                // 10, one fixed child of 30 and two with Grow 1 leave 100 - 40 - 10 - 10 = 40;
                // giving back the one gap too many makes 50, so 25 a share.
                length -= Gap + SizeOf(widget, width, growthUnit: 0)[Along];
            }
        }

        return MathF.Max(length + Gap, 0) / shares;
    }
}
