namespace ZR_Library.Common;

/// <summary>Pulls a full-screen panel's chosen edges in to the part of the display that nothing covers.</summary>
public sealed class SafeArea : Component
{
    public bool applyTop = true;
    public bool applyBot = true;
    public bool applyRight = true;
    public bool applyLeft = true;

    private Rect LastSafeArea;

    /// <summary>In pixels. A window has no notches, so it is all of it.</summary>
    public Rect GetSafeArea() => new(Vector2.Zero, World.Current.ScreenSize);

    public void Refresh()
    {
        if (GetSafeArea() != LastSafeArea)
        {
            ApplySafeArea(GetSafeArea());
        }
    }

    public void ApplySafeArea(Rect area)
    {
        LastSafeArea = area;
        var (panel, screen) = (this.Widget, World.Current.ScreenSize);
        var (min, max) = (area.Min / screen, area.Max / screen);
        panel.AnchorMin = new(applyLeft ? min.X : panel.AnchorMin.X, applyBot ? min.Y : panel.AnchorMin.Y);
        panel.AnchorMax = new(applyRight ? max.X : panel.AnchorMax.X, applyTop ? max.Y : panel.AnchorMax.Y);
    }

    protected override void OnCreate()
    {
        if (Node is Widget)
        {
            Refresh();
            return;
        }

        Log.Error($"Cannot apply safe area - no RectTransform found on {Node.Name}");
        Node.Destroy();
    }
}
