namespace Skarnvel.Engine.UI;

/// <summary>The words of a layout. Each works on a widget or on any component of one, and hands that back.</summary>
public static class WidgetExtensions
{
    extension(Entity entity)
    {
        /// <summary>The widget that it is, or sits on.</summary>
        public Widget Widget => (Widget)entity.Node;
    }

    public static T Sized<T>(this T entity, float width, float height)
        where T : Entity => entity.Change(widget => widget.SizeDelta = new(width, height));

    public static T Wide<T>(this T entity, float width)
        where T : Entity => entity.Sized(width, entity.Widget.SizeDelta.Y);

    public static T Tall<T>(this T entity, float height)
        where T : Entity => entity.Sized(entity.Widget.SizeDelta.X, height);

    /// <summary>In a row or column, takes a share of the length left over.</summary>
    public static T Grow<T>(this T entity, float share = 1)
        where T : Entity => entity.Change(widget => widget.Grow = share);

    /// <summary>In a row or column, takes the whole breadth.</summary>
    public static T Stretch<T>(this T entity)
        where T : Entity => entity.Change(widget => widget.Stretches = true);

    /// <summary>Covers its parent, less a margin.</summary>
    public static T Fill<T>(this T entity, float margin = 0)
        where T : Entity => entity.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T entity, float left, float top, float right, float bottom)
        where T : Entity => entity.Change(widget =>
    {
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        widget.SizeDelta = new(-left - right, -top - bottom);
        widget.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        widget.Floats = true;
    });

    /// <summary>Sits at an <see cref="Anchor"/> of its parent, moved inwards (from a middle: right or up).</summary>
    public static T Pin<T>(this T entity, Vector2 anchor, float x = 0, float y = 0)
        where T : Entity => entity.Change(widget =>
    {
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
        widget.AnchoredPosition = new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        widget.Floats = true;
    });

    /// <summary>Lies along a whole edge of its parent. With a thickness of 0 it is as thick as its content.</summary>
    public static T Dock<T>(this T entity, Vector2 edge, float thickness = 0)
        where T : Entity => entity.Pin(edge).Change(widget =>
    {
        var along = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
        (widget.AnchorMin, widget.AnchorMax) = (edge - along / 2, edge + along / 2);
        widget.SizeDelta = (Vector2.One - along) * thickness;
    });

    /// <summary>Stops the pointer from reaching what lies behind.</summary>
    public static T Blocking<T>(this T entity, bool blocks = true)
        where T : Entity => entity.Change(widget => widget.BlocksPointer = blocks);

    /// <summary>Keeps a piece in a field from the middle of a layout.</summary>
    public static T As<T>(this T entity, out T field)
        where T : Entity => field = entity;

    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 to, float duration) =>
        Tween.To(widget, () => widget.AnchoredPosition, p => widget.AnchoredPosition = p, to, duration, Vector2.Lerp);

    public static Tween TweenSizeDelta(this Widget widget, Vector2 to, float duration) =>
        Tween.To(widget, () => widget.SizeDelta, size => widget.SizeDelta = size, to, duration, Vector2.Lerp);

    public static Tween TweenAlpha(this WidgetGroup group, float to, float duration) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, duration);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(graphic, () => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, duration);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.To(image, () => image.FillAmount, amount => image.FillAmount = amount, to, duration);

    private static T Change<T>(this T entity, Action<Widget> change)
        where T : Entity
    {
        change(entity.Widget);
        return entity;
    }
}
