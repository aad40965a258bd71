namespace Skarnvel.Art.Theme;

/// <summary>
/// Holds a dimmer still over the whole window while its popup slides, and fades it by how far that has come.
/// </summary>
internal sealed class Backdrop : Component
{
    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var slide = Node.Parent!.Position.ToVector3().AsVector2();
        Node.Position = Vec3d.Zero;
        GetOrAdd<WidgetGroup>().Alpha = 1 - (slide / Canvas.Rect.Size).Length();
    }
}
