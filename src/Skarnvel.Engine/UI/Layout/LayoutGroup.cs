namespace Skarnvel.Engine.UI;

/// <summary>Places its widget's active children, except those that float.</summary>
public abstract class LayoutGroup : Component, IContentSize
{
    public float Gap { get; set; }

    /// <summary>Kept free at the sides (x) and above and below (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The <see cref="Anchor"/> that the children keep to when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    Vector2 IContentSize.Measure(float width) => MeasureChildren(width - 2 * Padding.X) + 2 * Padding;

    internal void Arrange(Rect rect) => PlaceChildren(new Rect(rect.Min + Padding, rect.Max - Padding));

    private protected static Widget? Placed(Node child) =>
        child is Widget { ActiveSelf: true, Floats: false } w ? w : null;

    private protected abstract Vector2 MeasureChildren(float width);

    private protected abstract void PlaceChildren(Rect area);
}
