namespace Skarnvel.Engine.UI;

/// <summary>A world's canvases: lays them out, draws them and finds what lies under a point.</summary>
public sealed partial class UISystem
{
    private readonly List<Canvas> canvases = [];
    private readonly UIDrawList drawList = new();

    public SystemLayer SystemLayer { get; } = new();

    /// <summary>What every canvas scales by; see <see cref="Canvas.MatchedScale"/>. None fits the whole canvas.</summary>
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>How every control that is shown but cannot be used is drawn.</summary>
    public Greying DisabledLook { get; set; } = Greying.Plain;

    /// <summary>The enabled canvases, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    private static Rect Window => new(Vector2.Zero, World.Current.ScreenSize);

    public void UpdateLayout()
    {
        foreach (var canvas in canvases)
        {
            canvas.Widget.UpdateLayout();
        }
    }

    /// <summary>
    /// Has the host send a picture to the graphics card before any widget shows it, and keep it there for as long as
    /// the world runs: for the few that first show at a moment that must not stall, such as mid-ride.
    /// </summary>
    public void KeepReady(Texture texture) => drawList.KeepReady(texture);

    /// <summary>This frame's quads. The list is reused by the next call.</summary>
    public UIDrawList Draw()
    {
        UpdateLayout();
        drawList.Clear();
        foreach (var canvas in canvases)
        {
            Draw(canvas.Node, new Pen(drawList, canvas.OwnToScreen, Window, Alpha: 1, Light: 0));
        }

        hoverIsStale = true;
        return drawList;
    }

    /// <summary>The topmost widget that blocks the pointer at a pixel.</summary>
    public Widget? HitTest(Vector2 pixels)
    {
        UpdateLayout();
        return TopmostAt(pixels);
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(c => c.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private void Draw(Node node, Pen pen)
    {
        var control = node.Get<Control>();
        pen = pen with
        {
            ToScreen = Widget.LocalMatrix(node) * pen.ToScreen,
            Alpha = pen.Alpha * (node.Get<WidgetGroup>()?.Alpha ?? 1),
            Light = control is { Light: not 0 } ? control.Light : pen.Light,
            Greyed = control is { IsGreyed: true } ? DisabledLook : pen.Greyed,
        };
        if (pen.Alpha <= 0)
        {
            return;
        }

        if (node is Widget widget)
        {
            var rect = widget.Rect;
            foreach (var component in node.Components)
            {
                if (component is Graphic { Enabled: true } graphic && IsNear(rect.Transformed(pen.ToScreen), pen.Clip))
                {
                    graphic.Draw(pen, rect);
                }
            }

            if (node.Get<Mask>() is { Enabled: true })
            {
                pen = pen with { Clip = pen.Clip.Intersect(rect.Transformed(pen.ToScreen)) };
            }
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive)
            {
                Draw(child, pen);
            }
        }
    }

    // What is scrolled well out of view is skipped; slants and shadows reach a little beyond a rectangle.
    private static bool IsNear(Rect bounds, Rect clip)
    {
        var reach = new Vector2(bounds.Height / 4 + 1);
        return !clip.Intersect(new Rect(bounds.Min - reach, bounds.Max + reach)).IsEmpty;
    }

    private static Widget? TopmostAt(Node node, Matrix3x2 parentToScreen, Vector2 pixels)
    {
        var toScreen = Widget.LocalMatrix(node) * parentToScreen;
        if (!node.IsActive || node.Get<WidgetGroup>() is { BlocksPointer: false }
            || !Matrix3x2.Invert(toScreen, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(pixels, inverse);
        bool inside = node is Widget widget && widget.Rect.Contains(point);
        if (!inside && node.Get<Mask>() is { Enabled: true })
        {
            return null;
        }

        for (int i = node.Children.Length - 1; i >= 0; i--)
        {
            if (TopmostAt(node.Children[i], toScreen, pixels) is { } hit)
            {
                return hit;
            }
        }

        return inside && node is Widget { BlocksPointer: true } blocker && (node.Get<Image>()?.IsSolidAt(point) ?? true)
            ? blocker
            : null;
    }

    private Widget? TopmostAt(Vector2 pixels)
    {
        for (int i = canvases.Count - 1; i >= 0 && Window.Contains(pixels); i--)
        {
            if (TopmostAt(canvases[i].Node, canvases[i].OwnToScreen, pixels) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }
}
