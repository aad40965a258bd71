using Verrow;

/// <summary>The older shop: three pages of the shop table's rows.</summary>
public sealed class UIShop : LegacyPopup
{
    public const int BundlePage = 2;

    /// <summary>The buy buttons on each page, by the index of the shop row that each shows.</summary>
    private static readonly (string Title, int[] Buttons)[] Pages =
    [
        ("Cash", [0, 2, 3, 4]),
        ("Gems", [1, 5, 6, 7]),
        ("Bundles", [8, 9, 10, 11]),
    ];

    public int curShopStateId;
    public UIShopLogic shopLogic = null!;

    private List<Button> BtnShop = [];
    private List<Button> BtnBuys = [];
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

    /// <summary>Button i shows row i of the shop table.</summary>
    public void SetUpUIPack()
    {
        foreach (var (index, button) in BtnBuys.Index())
        {
            button.Require<UIShopItem>().SetUI(data.shopData.listItems[index]);
        }
    }

    protected override void BuildLayout()
    {
        BtnShop = [.. Pages.Select((page, index) => Kit.Tab(page.Title).OnClick(() => OnSelectPage(index)))];
        BtnBuys = [.. Enumerable.Range(0, Pages.Sum(page => page.Buttons.Length)).Select(_ => UIShopItem.Create())];
        partPages = Kit.Layers(Pages.Select(page =>
            Kit.Row(page.Buttons.Select(index => BtnBuys[index].Grow())).Fill()));
        Add(
            shopLogic = new UIShopLogic(),
            Kit.Dim(strength: 1),
            Page("Shop", Kit.Column(Kit.Row(BtnShop), partPages.Grow().Stretch())));
    }

    protected override void ShowStart()
    {
        BackWasShown = TopBar.IsBackShown;
        TopBar.ShowBtnBack(true);
        shopLogic.GetData(DataManager.Instance);
        SetUpUIPack();
        OnSelectPage(0);
    }
}
