namespace Skarnvel.Engine.UI;

/// <summary>
/// A node with a rectangle, placed against its parent's by anchors and a pivot, in canvas units with y up.
/// A side that is neither given nor stretched takes the size of the widget's content.
/// </summary>
public sealed class Widget(string name) : Node(name)
{
    private Vector2 contentSize;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>What it is larger than the span of its anchors: its size, where they meet.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>From the anchors to the pivot. In a row, column or grid: from the place that it was given.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The pointer lands on it and goes no deeper.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>In a row or column: its share of the length left over. 0 keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>In a row or column: takes the whole breadth.</summary>
    public bool Stretches { get; set; }

    /// <summary>Keeps to its anchors even inside a row, column or grid.</summary>
    public bool Floats { get; set; }

    public Vector2 Size
    {
        get
        {
            if (Slot is { } slot)
            {
                return slot.Size;
            }

            var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
            return new(IsAutomatic(0) ? contentSize.X : size.X, IsAutomatic(1) ? contentSize.Y : size.Y);
        }
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>Its upright bounds in pixels, from the bottom left of the window.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen(this));

    public override Vec3d LocalPosition
    {
        get => new Vector3(Origin + AnchoredPosition, 0);
        set => AnchoredPosition = value.ToVector3().AsVector2() - Origin;
    }

    /// <summary>The place that its parent's layout gave it, in the parent's space.</summary>
    internal Rect? Slot { get; set; }

    private Vector2 Origin => Slot?.PointAt(Pivot) ?? ParentRect.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private Rect ParentRect =>
        Get<Canvas>() is { } canvas ? Canvas.RectFor(canvas.ReferenceResolution) : RectAbove(Parent);

    /// <summary>A widget named after its one component; returns the component.</summary>
    public static new T For<T>(T component, string? name = null)
        where T : Component => new Widget(name ?? component.GetType().Name).Add(component);

    /// <summary>Where a pixel of the window lies in its own space.</summary>
    public Vector2 FromScreen(Vector2 pixels) =>
        Matrix3x2.Invert(ToScreen(this), out var inverse) ? Vector2.Transform(pixels, inverse) : default;

    /// <summary>Lays out everything from here down now, instead of before the next draw or hit test.</summary>
    public void UpdateLayout() => LayOut(this);

    internal static Matrix3x2 LocalMatrix(Node node)
    {
        var (position, turn) = (node.LocalPosition, node.LocalRotation);
        var matrix = Matrix3x2.CreateScale(node.LocalScale.AsVector2());
        if (!turn.IsIdentity)
        {
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        }

        matrix.Translation = new((float)position.X, (float)position.Y);
        return matrix;
    }

    /// <summary>The size it asks for, when it may be <paramref name="givenWidth"/> wide (infinite if free).</summary>
    internal Vector2 Measure(float givenWidth)
    {
        var size = Vector2.Max(SizeDelta, Vector2.Zero);
        if (size.X > 0 && size.Y > 0)
        {
            return size;
        }

        var content = MeasureContent(size.X > 0 && float.IsInfinity(givenWidth) ? size.X : givenWidth);
        return new(size.X > 0 ? size.X : content.X, size.Y > 0 ? size.Y : content.Y);
    }

    /// <summary>A canvas is drawn from its own place, whatever holds it.</summary>
    private static Matrix3x2 ToScreen(Node node) => LocalMatrix(node) * (node.Get<Canvas>() is { } canvas
        ? canvas.OwnToScreen
        : node.Parent is { } parent ? ToScreen(parent) : Canvas.ToScreen);

    private static Rect RectAbove(Node? node) => node switch
    {
        null => Canvas.Rect,
        Widget widget => widget.Rect,
        _ => RectAbove(node.Parent),
    };

    private static void LayOut(Node node)
    {
        if (node is Widget widget)
        {
            if (widget.Slot is null && (widget.IsAutomatic(0) || widget.IsAutomatic(1)))
            {
                widget.contentSize =
                    widget.MeasureContent(widget.IsAutomatic(0) ? float.PositiveInfinity : widget.Size.X);
            }

            widget.Get<LayoutGroup>()?.Arrange(widget.Rect);
        }

        bool placesChildren = node.Get<LayoutGroup>() is not null;
        foreach (var child in node.Children)
        {
            if (child is Widget free && (free.Floats || !placesChildren))
            {
                free.Slot = null;
            }

            if (child.ActiveSelf)
            {
                LayOut(child);
            }
        }
    }

    private Vector2 MeasureContent(float width) => Get<IContentSize>()?.Measure(width) ?? Vector2.Zero;

    private bool IsAutomatic(int axis) => SizeDelta[axis] == 0 && AnchorMin[axis] == AnchorMax[axis];
}
