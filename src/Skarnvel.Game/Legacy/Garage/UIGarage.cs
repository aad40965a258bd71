/*
 * Runs the older garage screen. ChangeUIGara swaps the home face for the custom face, and
 * ChangeUICustom moves between the tabs of the custom face, keeping the open one in curCus. Each
 * tab with goods has a UICustomList; choosing the tab's current item there, or dropping the
 * preview on the way out, keeps the bike on show in step with the player's data. Buying goes to
 * garaLogic, which reads curCus and the open list's choice, so curCus must be right before OnBuy
 * is called.
 */
using Verrow;

/// <summary>The two faces of the older garage.</summary>
public enum GARA_STATE
{
    Home,
    Custom,
}

/// <summary>
/// The older garage: a home page that leads on, and tabs for choosing, upgrading and dressing a bike.
/// </summary>
public sealed partial class UIGarage : LegacyPopup
{
    private const int CashPerVideo = 2000;
    private const float GlideSpeed = 3;

    /// <summary>
    /// Set only at the end of ChangeUICustom, so while a change is under way it still names the tab
    /// being left. A refused change leaves it as it was.
    /// </summary>
    public CUSTOM_STATE curCus { get; private set; }

    private UICustomList BikeList => UICustomList[0];

    /// <summary>The list that a tab shows, if it has one.</summary>
    public UICustomList? ListOf(CUSTOM_STATE tab) =>
        tab == CUSTOM_STATE.Bike ? BikeList : tab >= CUSTOM_STATE.Color ? UICustomList[(int)tab - 2] : null;

    /// <summary>
    /// Only entering the custom face rebuilds the lists. The home face skips that, so ShowStart
    /// calls RefreshLists itself.
    /// </summary>
    public void ChangeUIGara(GARA_STATE state)
    {
        bool isHome = state == GARA_STATE.Home;
        Array.ForEach([HomeBtns, AdsEvent, BikeInfo], group => group.SetActive(isHome));
        Array.ForEach([CustomBtns, CustomName, CustomList], group => group.SetActive(!isHome));
        TopBar.ShowBtnBack(!isHome);
        if (!isHome)
        {
            RefreshLists();
        }
    }

    public void ChangeUICustom(CUSTOM_STATE state)
    {
        // A bike that is not unlocked may be looked at but not taken to another tab, since the
        // other tabs work on the player's own bike. An id with no bike does not match the pattern
        // and lets the change through.
        if (curCus == CUSTOM_STATE.Bike && data.GetBike(BikeList.chooseId) is { Unlock: false })
        {
            return;
        }

        // The Bike tab gives null here although it has a list; RefreshLists has already filled
        // that one and chosen from it.
        var list = state >= CUSTOM_STATE.Color ? ListOf(state) : null;
        list?.SpawnItem();
        // Refused before anything on the screen is switched, so the tab that was open stays open
        // and curCus keeps its value.
        if (state == CUSTOM_STATE.Decal && data.CurrentBike.isNotUseDecal)
        {
            UIToast.Instance.Toast("This bike does not use decal !");
            return;
        }

        if (list is not null)
        {
            list.OnChooseItem(list.CurrentId);
        }
        else if (curCus >= CUSTOM_STATE.Color)
        {
            // Reached when a goods tab is left for one without goods. The test needs the old
            // curCus, so it must come before the assignment below.
            DropPreview();
        }

        curCus = state;
        GarageManager.Instance.ChangeCamGara(state);
        BikeInfo.SetActive(state < CUSTOM_STATE.Color);
        CustomName.SetActive(state >= CUSTOM_STATE.Color);
        txtCusName.Text = $"{state}";
        UIChooseBtnCus(state);
        foreach (var (index, panel) in CustomList.Children.Index())
        {
            // The panel at place i belongs to the state numbered i + 1: state 3 shows the panel at
            // place 2, and a state numbered 0 shows none.
            panel.SetActive(index + 1 == (int)state);
        }
    }

    public void UIChooseBtnCus(CUSTOM_STATE state)
    {
        foreach (var (index, tab) in CustomBtns.Children.Index())
        {
            // The first button stands for Upgrade, so its distance from Upgrade is the button's
            // place. A state below Upgrade gives a negative number and lights no button.
            tab.Require<Button>().ShowChosen(index == state - CUSTOM_STATE.Upgrade);
        }
    }

    public void OnOpenGarage()
    {
        // The wheel closes without giving the menu state back, and the top bar's back button goes by that state.
        if (GameStateManager.Instance.curState == GAME_STATE.Spin)
        {
            GameStateManager.Instance.ChangeGameState(GAME_STATE.Garage);
        }

        ChangeUIGara(GARA_STATE.Custom);
        ChangeUICustom(CUSTOM_STATE.Bike);
    }

    /// <summary>
    /// Goes back one step at a time: from another tab to the Bike tab, and from there to the home
    /// face.
    /// </summary>
    public void OnBack()
    {
        if (curCus != CUSTOM_STATE.Bike)
        {
            ChangeUICustom(CUSTOM_STATE.Bike);
            return;
        }

        // The player's own bike is chosen first. With a locked bike still chosen, ChangeUICustom
        // would refuse the move to None and curCus would stay at Bike.
        BikeList.OnChooseItem(_player.currentBike);
        ChangeUIGara(GARA_STATE.Home);
        ChangeUICustom(CUSTOM_STATE.None);
    }

    public void OnUpdateRaceBuyBtn(bool isCanRace)
    {
        btnRace.SetActive(isCanRace);
        btnBuy.SetActive(!isCanRace);
        btnBuy2.SetActive(!isCanRace);
    }

    public void ShowPrice(bool unlock, int price)
    {
        txtPrice.Node.Parent!.SetActive(!unlock);
        txtPrice.Text = $"{price}";
    }

    public void ShowLevelRequire(BikeModel bike)
    {
        // For a locked bike that asks for level 10, a player of level 9 is barred and one of level
        // 10 is not. On the other tabs nobody is barred, so the buy buttons are enabled there.
        bool isBarred = curCus == CUSTOM_STATE.Bike && !bike.Unlock && _player.playerExpLv < bike.UserLevelRequire;
        txtLevelRequire.Node.Parent!.SetActive(isBarred);
        txtLevelRequire.Text = $"player level {bike.UserLevelRequire}";
        btnBuy.Interactable = btnBuy2.Interactable = !isBarred;
    }

    public void ShowCustom(bool isShow) => CustomBtns.Parent!.SetActive(isShow);

    public void Scroll(ScrollView list, Widget item) => StartRoutine(ScrollIE(list, item));

    public void OnBuy() => garaLogic.OnBuy();

    public void GetCashAds()
    {
        // The change of cash is not saved by itself, because the call below saves.
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, CashPerVideo, save: false);
        data.Save();
    }

    public void OnRace()
    {
        // A player who came from a selection screen to change bikes goes back to that one. The
        // career flag is tested first and wins if both are set.
        if (GameStateManager.Instance.isChangingBikeCareer)
        {
            ui.ShowSelectCareer();
        }
        else if (GameStateManager.Instance.isChangingBikeEndless)
        {
            // Passes the mode that the endless screen already holds, so that the player returns to
            // the same one.
            ui.ShowSelectEndless(ui.GetUI<UISelectEndless>().modeId);
        }
        else
        {
            ui.ShowSelectMode();
        }
    }

    public void OnDaily() => ui.ShowPopup<UIDailyReward>();

    public void OnSpin() => ui.ShowSpin();

    public void OnQuest() => ui.ShowPopup<UIDailyQuest>();

    public void OnFreeCash() => ui.ShowPopup<UIPassiveIncome>();

    public void OnRemoveAds() => StartRoutine(ShowBundle());

    protected override void ShowStart()
    {
        GarageManager.Instance.LoadAllBike();
        bikeUp.GetReference();
        bikefactor.GetMaxFactor();
        ChangeUIGara(GARA_STATE.Home);
        RefreshLists();
        garaLogic.CheckToolTip();
    }

    private static IEnumerator<Wait> ShowBundle()
    {
        ui.ShowShop();
        yield return Wait.Seconds(0.5f);
        ui.GetUI<UIShop>().OnSelectPage(UIShop.BundlePage);
    }

    private static IEnumerator<Wait> ScrollIE(ScrollView list, Widget item)
    {
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(ScrollViewFocus.FocusOnItemCoroutine(list, item, GlideSpeed));
    }

    private void RefreshLists()
    {
        UICustomList.ForEach(list => list.SpawnItem());
        // Comes after the spawning, so that the choice is made in a list that already has its
        // items.
        BikeList.OnChooseItem(_player.currentBike);
    }

    /// <summary>Takes off whatever was only being tried on, and its price with it.</summary>
    private void DropPreview()
    {
        // The bike is put back to what the player really has; that needs no purchase, so the race
        // button returns and the price is hidden.
        GarageManager.Instance.ResetToCurState(data.CurrentBike);
        OnUpdateRaceBuyBtn(true);
        ShowPrice(unlock: true, price: 0);
    }
}
