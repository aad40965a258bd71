namespace Skarnvel.Art.Theme;

/// <summary>
/// Holds a dimmer still over the whole window while its popup slides, and fades it by how far that has come. It
/// covers the window even when the popup's room is smaller, as when a banner takes the foot of the window.
/// </summary>
internal sealed class Backdrop : Component
{
    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var slide = Node.Parent!.Position.ToVector3().AsVector2();
        var window = Canvas.Rect.Size;
        this.Widget.Pin(Anchor.Center).Sized(window.X, window.Y);
        Node.Position = Vec3d.Zero;
        GetOrAdd<WidgetGroup>().Alpha = 1 - (slide / window).Length();
    }
}
