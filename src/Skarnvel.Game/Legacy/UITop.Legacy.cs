using Verrow;

// The back button, which only the older screens show.
public sealed partial class UITop
{
    public void ActiceAllButtons(bool active) =>
        btnBack.Interactable = btnShop.Interactable = btnSettings.Interactable = btnProfile.Interactable = active;

    partial void BackClicked() => OnBack();

    public void OnBack()
    {
        // A screen that is still sliding cannot be hidden, and would be left behind.
        if (UIManager.PopupList.Exists(popup => popup is LegacyPopup { animating: true }))
        {
            return;
        }

        switch (GameStateManager.Instance.curState)
        {
            case GAME_STATE.Garage:
                ui.GetUI<UIGarage>().OnBack();
                break;
            case GAME_STATE.Shop:
                ui.HidePopup<UIShop>();
                GameStateManager.Instance.ChangeToLastState();
                ShowBtnBack(ui.GetUI<UIShop>().BackWasShown);
                break;
            case GAME_STATE.Spin or GAME_STATE.SelectMode:
                ui.ShowGarage();
                break;
            case GAME_STATE.SelectCareer or GAME_STATE.SelectEndless:
                ui.ShowSelectMode();
                break;
            case GAME_STATE.ChangeBikeCareer:
                ui.ShowSelectCareer();
                break;
            case GAME_STATE.ChangeBikeEndless:
                ui.ShowSelectEndless(ui.GetUI<UISelectEndless>().modeId);
                break;
        }
    }

    internal bool IsBackShown => btnBack.Node.ActiveSelf;

    // A race can lead to the live choosers, which bring the bar back and have back buttons of their own.
    protected override void OnDisable()
    {
        base.OnDisable();
        ShowBtnBack(false);
    }
}
