namespace Verrow;

public sealed partial class UIManager
{
    /// <summary>The main menu is still animating when the bar's hide-all comes, and so it stays.</summary>
    public void ShowGarage()
    {
        ShowPopup<MenuMainUI>(OnShowStart: _ => ShowPopup<UITop>());
        GameStateManager.Instance.ChangeGameState(GAME_STATE.Garage);
    }

    public void HideAllButTop()
    {
        foreach (var popup in PopupList.FindAll(popup => popup.Node.ActiveSelf && popup is not UITop))
        {
            popup.Hide();
        }
    }

    public void ShowNotification(string message)
    {
        ShowPopup<NotificationUI>(hideAll: false);
        GetUI<NotificationUI>().ShowNotification(message);
    }
}
