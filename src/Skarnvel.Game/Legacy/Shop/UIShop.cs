using Verrow;

/// <summary>The older shop: three pages of the shop table's rows.</summary>
public sealed class UIShop : LegacyPopup
{
    public const int BundlePage = 2;

    /// <summary>The rows on each page.</summary>
    private static readonly (string Title, ProductEvent[] Rows)[] Pages =
    [
        ("Cash", [
            ProductEvent.ads_reward_cash, ProductEvent.kq51m_cash_x1,
            ProductEvent.kq51m_cash_x2, ProductEvent.kq51m_cash_x3]),
        ("Gems", [
            ProductEvent.ads_reward_gold, ProductEvent.kq51m_gold_x1,
            ProductEvent.kq51m_gold_x2, ProductEvent.kq51m_gold_x3]),
        ("Bundles", [
            ProductEvent.kq51m_remove_ads, ProductEvent.kq51m_starter_engine,
            ProductEvent.kq51m_turbo_drive, ProductEvent.kq51m_ultimate_racer]),
    ];

    public int curShopStateId;
    public UIShopLogic shopLogic = null!;

    private List<Button> BtnShop = [];
    private Widget partPages = null!;

    /// <summary>The top bar had its back button before the shop asked for it.</summary>
    public bool BackWasShown { get; private set; }

    public void OnSelectPage(int id)
    {
        curShopStateId = id;
        ChangeUIBtnAndPage();
    }

    public void ChangeUIBtnAndPage()
    {
        foreach (var (index, tab) in BtnShop.Index())
        {
            tab.ShowChosen(index == curShopStateId);
            partPages.Children[index].SetActive(index == curShopStateId);
        }
    }

    public void SetUpUIPack()
    {
        foreach (var (item, row) in AllInChildren<UIShopItem>().Zip(Pages.SelectMany(page => page.Rows)))
        {
            item.SetUI(data.GetInappProduct(row)!);
        }
    }

    protected override void BuildLayout()
    {
        BtnShop = [.. Pages.Select((page, index) => Kit.Tab(page.Title).OnClick(() => OnSelectPage(index)))];
        partPages = Kit.Layers(Pages.Select(page => Kit.Row(page.Rows.Select(_ => UIShopItem.Create().Grow())).Fill()));
        Add(
            shopLogic = new UIShopLogic(),
            Kit.Dim(strength: 1),
            Page("Shop", Kit.Column(Kit.Row(BtnShop), partPages.Grow().Stretch())));
    }

    protected override void ShowStart()
    {
        BackWasShown = TopBar.IsBackShown;
        TopBar.ShowBtnBack(true);
        SetUpUIPack();
        OnSelectPage(0);
    }
}
