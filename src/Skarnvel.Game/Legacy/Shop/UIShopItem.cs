/*
 * Shows one product of the older shop and passes a click on to the shop's logic. Create builds the
 * card and attaches this component to it, UIShop then calls SetUI each time the shop shows, and
 * the click handler buys whichever product was set last.
 */
using Verrow;

/// <summary>One row of the shop table, as a card that is its own buy button.</summary>
public sealed class UIShopItem : Component
{
    private Label titleContent1 = null!, valueGold = null!, valueCash = null!;
    private Node titleContent2 = null!, iconAds = null!, gold = null!, cash = null!;
    private Image thumb = null!;
    private Button btnBuy = null!;
    /// <summary>
    /// Null until the first SetUI, which has to come before a click can buy anything.
    /// </summary>
    private InappProduct curProduct = null!;

    /// <summary>The card. It carries no price, and its video mark stays hidden: the shop writes neither.</summary>
    public static Button Create()
    {
        var item = new UIShopItem();
        // The fields are filled in while the card is being built, and With then attaches the item,
        // which is how UIShop finds it by Require.
        return item.btnBuy = Kit.Clickable(Kit.Card(
                item.thumb = Kit.Picture(null, 320, 260),
                item.titleContent1 = Kit.Heading(),
                item.titleContent2 = Kit.Caption("You get").Node,
                item.cash = Kit.Row(Kit.Icon(Emblems.Cash), item.valueCash = Kit.Heading()).Inactive().Node,
                item.gold = Kit.Row(Kit.Icon(Emblems.Gem), item.valueGold = Kit.Heading()).Inactive().Node,
                item.iconAds = Kit.Icon(Icons.Video).Inactive().Node))
            .Tall(560).With(item);
    }

    public void SetUI(InappProduct product)
    {
        (curProduct, thumb.Sprite, titleContent1.Text) = (product, product.Thumb.ToSprite(), product.Name);
        // A bundle is sold by its name; other rows show the caption and their amounts instead. The
        // amount rows are not touched for a bundle, and stay hidden as Create left them.
        if (product.shopType == ShopType.BUNDLE)
        {
            SetActiveTitle(true, false);
        }
        else
        {
            SetActiveTitle(false, true);
            SetActiveShopType(product);
        }
    }

    public void OnBuy(InappProduct product) => UIManager.Instance.GetUI<UIShop>().shopLogic.OnBuy(product);

    public void SetActiveTitle(bool t1, bool t2)
    {
        titleContent1.SetActive(t1);
        titleContent2.SetActive(t2);
    }

    public void SetActiveShopType(InappProduct product)
    {
        (Node Group, Label Text, int Amount)[] values =
            [(gold, valueGold, product.ValueGold), (cash, valueCash, product.ValueCash)];
        // An amount of zero hides its group: with ValueGold 0 and ValueCash 500, only the cash row
        // shows, reading 500.
        foreach (var (group, text, amount) in values)
        {
            group.SetActive(amount > 0);
            text.Text = $"{amount}";
        }
    }

    public void SetPrice(InappProduct product)
    {
    }

    public void CheckActiveButton(InappProduct product)
    {
    }

    /// <summary>
    /// The lambda reads curProduct at the click, so one subscription serves every later SetUI.
    /// </summary>
    protected override void OnStart() => btnBuy.Clicked.Add(() => OnBuy(curProduct));
}
