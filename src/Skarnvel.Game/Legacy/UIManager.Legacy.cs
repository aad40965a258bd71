/*
 * Opens the older screens and records each move in GameStateManager. That state matters as much as
 * the popup, since UITop.OnBack picks the way back from it.
 */
namespace Verrow;

// The shortcuts to the older screens.
public sealed partial class UIManager
{
    private static GameStateManager Menus => GameStateManager.Instance;

    public void ShowSelectMode() => ShowChooser<UISelectMode>(GAME_STATE.SelectMode);

    public void ShowSelectCareer()
    {
        ShowChooser<UISelectCareer>(GAME_STATE.SelectCareer);
        Menus.isChangingBikeCareer = false;
    }

    public void ShowSelectEndless(int id)
    {
        ShowChooser<UISelectEndless>(GAME_STATE.SelectEndless);
        // Kept so that the back button can return from the garage to the same mode.
        GetUI<UISelectEndless>().modeId = id;
        Menus.isChangingBikeEndless = false;
    }

    public void ShowShop()
    {
        // What lies beneath stays open, so going back only has to hide the shop and restore the
        // last state.
        ShowPopup<UIShop>(hideAll: false);
        Menus.ChangeGameState(GAME_STATE.Shop);
    }

    public void ShowProfile() => ShowPopup<UIProfile>(hideAll: false);

    public void ChangeBike()
    {
        // Notes which chooser the garage was opened from, so that back returns there. From other
        // states the state is left alone here.
        if (Menus.curState is GAME_STATE.SelectCareer or GAME_STATE.SelectEndless)
        {
            Menus.ChangeGameState(
                Menus.curState == GAME_STATE.SelectCareer ? GAME_STATE.ChangeBikeCareer : GAME_STATE.ChangeBikeEndless);
        }

        HideAllButTop();
        ShowPopup<UIGarage>(hideAll: false, OnShowStart: garage => garage.OnOpenGarage());
    }

    private void ShowChooser<T>(GAME_STATE state)
        where T : PopupBase
    {
        // Hides the other screens first but keeps the top bar, which is why ShowPopup is told not
        // to hide all.
        HideAllButTop();
        ShowPopup<T>(hideAll: false);
        GetUI<UITop>().ShowBtnBack(true);
        Menus.ChangeGameState(state);
    }
}
