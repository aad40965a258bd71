namespace Verrow;

public sealed partial class UIManager
{
    public void ShowGarage()
    {
        // The menu is still animating when the bar's hide-all comes, and so it stays. A bar that was up is on its way
        // out just then, and drops that show: it takes the second.
        ShowPopup<MenuMainUI>(OnShowStart: _ => ShowPopup<UITop>(), OnShowComplete: _ =>
        {
            if (GetUI<UITop>() is { isShow: false } bar)
            {
                bar.Show();
            }
        });
        GetUI<UITop>().ShowBtnBack(false);
        GameStateManager.Instance.ChangeGameState(GAME_STATE.Garage);
    }

    public void HideAllButTop()
    {
        foreach (var popup in PopupList.FindAll(popup => popup.Node.ActiveSelf && popup is not UITop))
        {
            popup.Hide();
        }
    }

    public void ShowSpin()
    {
        ShowPopup<SpinUI>(hideAll: false);
        GameStateManager.Instance.ChangeGameState(GAME_STATE.Spin);
    }

    /// <summary>Grants the reward and announces it at once. The registry's show, a frame later, finds it showing.</summary>
    public void ShowReward(RewardModel reward)
    {
        ShowPopup<ReceiveUI>(hideAll: false);
        GetUI<ReceiveUI>().Reward(reward, 1);
    }

    /// <param name="tab">1 for coins, 2 for gems, 3 for offers.</param>
    public void ShowShop(int tab)
    {
        if (GetUI<ShopUI>() is { IsActiveAndEnabled: true } open)
        {
            open.ShowTab(tab);
        }
        else
        {
            ShowPopup<ShopUI>(hideAll: false, OnShowStart: shop => shop.ShowTab(tab));
        }
    }

    public void ShowNotification(string message)
    {
        ShowPopup<NotificationUI>(hideAll: false);
        GetUI<NotificationUI>().ShowNotification(message);
    }
}
