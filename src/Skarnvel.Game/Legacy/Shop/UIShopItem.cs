using Verrow;

/// <summary>One row of the shop table, as a card that is its own buy button.</summary>
public sealed class UIShopItem : Component
{
    private Label titleContent1 = null!, valueGold = null!, valueCash = null!, price = null!;
    private Node titleContent2 = null!;
    private Image thumb = null!;
    private InappProduct curProduct = null!;

    public static UIShopItem Create()
    {
        var item = new UIShopItem();
        return Kit.Clickable(Kit.Card(
                item.thumb = Kit.Picture(null, 320, 260),
                item.titleContent1 = Kit.Heading(),
                item.titleContent2 = Kit.Caption("You get").Node,
                Kit.Row(Kit.Icon(Emblems.Cash), item.valueCash = Kit.Heading()).Inactive(),
                Kit.Row(Kit.Icon(Emblems.Gem), item.valueGold = Kit.Heading()).Inactive(),
                Kit.Divider(),
                item.price = Kit.Heading().Tinted(Palette.Accent)))
            .Tall(560).OnClick(() => item.OnBuy(item.curProduct)).Node.Add(item);
    }

    public void SetUI(InappProduct product)
    {
        (curProduct, thumb.Sprite, titleContent1.Text) = (product, product.Thumb.ToSprite(), product.Name);
        price.Text = product.shopType == ShopType.ADS ? "Video" : $"${product.Price:F2}";

        // A row with no amount to show goes by its name, as a bundle does.
        bool isBundle = product.shopType == ShopType.BUNDLE || product is { ValueCash: 0, ValueGold: 0 };
        SetActiveTitle(isBundle, !isBundle);
        if (!isBundle)
        {
            SetActiveShopType(product);
        }
    }

    public void OnBuy(InappProduct product) => GetInParents<UIShop>()!.shopLogic.OnBuy(product);

    public void SetActiveTitle(bool t1, bool t2)
    {
        titleContent1.SetActive(t1);
        titleContent2.SetActive(t2);
    }

    public void SetActiveShopType(InappProduct product)
    {
        foreach (var (text, amount) in new[] { (valueGold, product.ValueGold), (valueCash, product.ValueCash) })
        {
            text.Node.Parent!.SetActive(amount > 0);
            text.Text = $"{amount}";
        }
    }
}
