/// <summary>One message of <see cref="Verrow.NotificationUI"/>.</summary>
public sealed class ContainerNotification : Component
{
    public Label txtNoti = null!;
}
