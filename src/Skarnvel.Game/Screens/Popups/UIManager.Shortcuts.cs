namespace Verrow;

public sealed partial class UIManager
{
    public void ShowNotification(string message)
    {
        ShowPopup<NotificationUI>(hideAll: false);
        GetUI<NotificationUI>().ShowNotification(message);
    }
}
