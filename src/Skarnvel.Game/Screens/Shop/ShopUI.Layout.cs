/*
 * Builds the shop's three tabs, each a button with a page of four cards, and places them under the
 * header. Tab creates both halves and also collects the cards, so that listItemsShop ends up with
 * all twelve in tab order and allTabs with the three tabs. The cards hold no product data yet;
 * ItemShop.SetData supplies it.
 */
namespace Verrow;

public sealed partial class ShopUI
{
    private const float TabWidth = 300;
    private const float HeaderHeight = 96;

    private Button btnBack = null!;
    private ShopTab tabGold = null!, tabGems = null!, tabOffers = null!;
    private List<ShopTab> allTabs = [];
    private List<ItemShop> listItemsShop = [];

    protected override void BuildLayout()
    {
        Fades();
        // Despite the field's name this tab sells CASH, which the player sees as coins.
        tabGold = Tab(
            "Coins",
            Icons.Coin,
            ItemShop.Create(ProductEvent.ads_reward_cash, REWARD_TYPE.CASH),
            ItemShop.Create(ProductEvent.kq51m_cash_x1, REWARD_TYPE.CASH),
            ItemShop.Create(ProductEvent.kq51m_cash_x2, REWARD_TYPE.CASH),
            ItemShop.Create(ProductEvent.kq51m_cash_x3, REWARD_TYPE.CASH, "Best value"));
        // GOLD is what the player sees as gems; ItemShop.Create picks the gem emblem for it.
        tabGems = Tab(
            "Gems",
            Icons.Gem,
            ItemShop.Create(ProductEvent.ads_reward_gold, REWARD_TYPE.GOLD),
            ItemShop.Create(ProductEvent.kq51m_gold_x1, REWARD_TYPE.GOLD),
            ItemShop.Create(ProductEvent.kq51m_gold_x2, REWARD_TYPE.GOLD),
            ItemShop.Create(ProductEvent.kq51m_gold_x3, REWARD_TYPE.GOLD, "Best value"));
        // The reward type only colours the card here. What an offer gives is decided by its
        // product event in Grant, where the last one unlocks two bikes.
        tabOffers = Tab(
            "Offers",
            Icons.Gift,
            ItemShop.Create(ProductEvent.kq51m_remove_ads, REWARD_TYPE.IAP),
            ItemShop.Create(ProductEvent.kq51m_starter_engine, REWARD_TYPE.BIKE),
            ItemShop.Create(ProductEvent.kq51m_turbo_drive, REWARD_TYPE.BIKE),
            ItemShop.Create(ProductEvent.kq51m_ultimate_racer, REWARD_TYPE.BIKE, "Two bikes"));
        allTabs = [tabGold, tabGems, tabOffers];
        Add(
            Kit.Dim(strength: 1),
            GarageKit.Header("Shop", btnBack = Kit.BackButton()),
            Kit.Row(allTabs.Select(tab => tab.button)).Spaced(12).Pin(Anchor.Top, 0, Kit.TopBarHeight + Kit.Gap + 12));
        Add(allTabs.Select(tab => tab.contentHolder));
    }

    private ShopTab Tab(string name, Sprite icon, params ItemShop[] items)
    {
        listItemsShop.AddRange(items);
        var button = Kit.Tab(name, icon).Wide(TabWidth);
        button.DullsWhenDisabled = false;
        // The page starts 96 below the top bar and its gap, and the tab buttons 12 below them,
        // which leaves 84 for the buttons.
        var page = Kit.Row(items).Named($"{name} page").Spaced(28)
            .Fill(Kit.Margin, Kit.TopBarHeight + Kit.Gap + HeaderHeight, Kit.Margin, Kit.Margin);
        // The button's first child must carry an Image, so a change to the make-up of Kit.Tab has
        // to keep it there.
        return new ShopTab(button, button.Node.Children[0].Require<Image>(), button.Label, page);
    }
}
