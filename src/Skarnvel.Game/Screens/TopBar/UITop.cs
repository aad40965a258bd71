using Verrow;

/// <summary>The bar over the garage's screens: the player, their balances, and the ways to shop and settings.</summary>
public sealed partial class UITop : PopupBase
{
    public UIManager ui => UIManager.Instance;

    public void UpdateCurrency()
    {
        txtCash.Text = NumberHelper.ConvertToString(CurrencyManager.Instance.Shown(CURRENCY_TYPE.CASH));
        txtGold.Text = NumberHelper.ConvertToString(CurrencyManager.Instance.Shown(CURRENCY_TYPE.GOLD));
    }

    public void UpdateInfo()
    {
        txtPlayerLv.Text = $"{data._player.playerExpLv}";
        txtPlayerName.Text = data._player.name;
        imgplayerLvFill.FillAmount = ExpPlayerManager.Instance.CurExpFill();
    }

    public void OnProfile() => OpenOnce<InputNameUI>();

    public void OnSettings() => OpenOnce<SettingsUI>();

    public void ShowBtnShop(bool _show) => btnShop.SetActive(_show);

    public void ShowBtnBack(bool _show) => btnBack.SetActive(_show);

    /// <summary>Only the older screens show the back button, and they say where it leads.</summary>
    partial void BackClicked();

    public void OnShopGold() => ui.ShowShop(1);

    public void OnShopGem() => ui.ShowShop(2);

    protected override void SetUpButtons()
    {
        btnProfile.Clicked.Add(OnProfile);
        btnSettings.Clicked.Add(OnSettings);
        btnShop.Clicked.Add(OnShopGold);
        btnShop2.Clicked.Add(OnShopGem);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        positionStart = MoveDirection.TopScreenEdge;
    }

    protected override void ShowStart()
    {
        UpdateCurrency();
        UpdateInfo();
    }

    // Several screens show the bar again as they close; it should not slide in afresh when it never left.
    protected override void ShowCompleted() => positionStart = MoveDirection.ParentPosition;

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrencyManager.Changed.Add(RefreshCurrency);
        ExpPlayerManager.LevelChanged.Add(UpdateInfo);
    }

    protected override void OnDestroy()
    {
        CurrencyManager.Changed.Remove(RefreshCurrency);
        ExpPlayerManager.LevelChanged.Remove(UpdateInfo);
    }

    /// <summary>A change of balance shows at once in the garage; elsewhere the bar catches up when it opens.</summary>
    private void RefreshCurrency()
    {
        if (GarageManager.Instance.Exists())
        {
            UpdateCurrency();
        }
    }

    private void OpenOnce<T>()
        where T : PopupBase
    {
        // Only a dialog that does open may freeze the camera: one that is on its way out would never free it.
        if (!ui.GetUI<T>().IsActiveAndEnabled)
        {
            ui.ShowPopup<T>(hideAll: false, OnShowStart: _ => Rotation.BlockDrag(true));
        }
    }
}
