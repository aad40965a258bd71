namespace Verrow;

public sealed partial class NotificationUI
{
    protected override void BuildLayout()
    {
        // A toast has so little time that it must be readable at once.
        Fades();
        (timeAnimationIn, timeAnimationOut) = (0.06f, 0.05f);
        Add(new StackLayout(vertical: true) { Gap = Kit.Gap / 2 });
        content = Kit.Panel(Kit.Row(Kit.Icon(Icons.Info).Tinted(Palette.Accent), Kit.Heading().As(out var text)))
            .Pad(64, 26).Blocking(false)
            .Add(new ContainerNotification { txtNoti = text });
    }
}
