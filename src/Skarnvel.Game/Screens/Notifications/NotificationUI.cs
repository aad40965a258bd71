namespace Verrow;

/// <summary>Shows short messages over every screen. They stack, block no clicks, and go by themselves.</summary>
public sealed partial class NotificationUI : PopupBase
{
    private const float ToastSeconds = 0.6f;

    private ContainerNotification content = null!;

    public void ShowNotification(string message)
    {
        var toast = content.Copy(Node);
        toast.txtNoti.Text = message;
        Tween.Delay(ToastSeconds, toast.Node.Destroy).Unscaled().For(toast);
    }
}
