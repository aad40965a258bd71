/*
 * Builds the card of one product and fills it from that product's row in the shop data. Create
 * lays out the widgets and attaches the component; SetData writes the texts, picture and
 * ownership, and can be repeated when they change. A tap is handed to ShopUI.OnBuy, which chooses
 * between a video and the store, so the card itself grants nothing.
 */
using ZR_Library.NET;

namespace Verrow;

/// <summary>One card of the shop: a pack, an offer or a free video.</summary>
public sealed class ItemShop : Component
{
    private const float Height = 680;

    private ProductEvent productEvent;
    private Button btnBuy = null!;
    private Label title = null!, value = null!, price = null!, note = null!;
    private Image picture = null!;
    private Widget amount = null!, owned = null!;

    private static ShopUI Shop => UIManager.Instance.GetUI<ShopUI>();

    /// <param name="goods">What it mainly gives, which sets its colour.</param>
    public static ItemShop Create(ProductEvent productEvent, REWARD_TYPE goods, string? tag = null)
    {
        // The price label has to exist before the button, since a paid card's button wears it. A
        // video card's button says "Free" instead, and SetData still writes to the unused label
        // without harm to the layout.
        var item = new ItemShop { productEvent = productEvent, price = Kit.Heading().Tinted(Palette.Ink) };
        item.btnBuy = productEvent is ProductEvent.ads_reward_cash or ProductEvent.ads_reward_gold
            ? Kit.SecondaryButton("Free", Icons.Video).Tall(96)
            : Kit.PrimaryButton(item.price);
        var card = Kit.PrizeCard(
            [Prizes.Light(goods)],
            item.title = Kit.Heading().Tall(72),
            item.picture = Kit.Picture(null, 360, 280).Grow(),
            item.amount = Kit.Row(
                Kit.Icon(goods == REWARD_TYPE.GOLD ? Emblems.Gem : Emblems.Cash, 60),
                item.value = Kit.Title()).Spaced(10),
            item.note = Kit.Paragraph(width: 320).Tinted(Palette.Muted),
            new Widget("Gap").Tall(Kit.Gap / 2),
            item.btnBuy.Named($"{productEvent}").Stretch(),
            item.owned = Kit.Claimed());
        if (tag is not null)
        {
            card.With(Kit.Tag(tag, Palette.Good).Pin(Anchor.Top, 0, -16));
        }

        return card.Sized(1, Height).Pad(32, 28).Grow().With(new ShopItem()).Add(item);
    }

    public void SetData()
    {
        var data = DataManager.Instance;
        var row = data.GetInappProduct(productEvent);
        // A product without a row hides its card, and a later call brings it back if the row is
        // there.
        SetActive(row is not null);
        if (row is null)
        {
            return;
        }

        // Cash wins if a row has both: 500 cash and 20 gold shows 500, 0 cash and 20 gold shows
        // 20. With neither, count is 0, the amount is hidden and the note gets a height of 100 in
        // place of 40.
        int count = row.ValueCash > 0 ? row.ValueCash : row.ValueGold;
        (title.Text, picture.Sprite) = (row.Name.ToUpperInvariant(), row.Thumb.ToSprite());
        (value.Text, price.Text) = (NumberHelper.ConvertToString(count), row.PriceText());
        amount.SetActive(count > 0);
        note.Text = row.shopType == ShopType.ADS ? $"{Shop.VideosLeft(productEvent)} left today" : row.Description;
        note.Tall(count > 0 ? 40 : 100);
        btnBuy.Interactable = !IsOwned(data._player);
        // Reads the button's state, so it must come after the line that sets it.
        owned.SetActive(!btnBuy.Interactable);
    }

    public void OnBuy() => Shop.OnBuy(productEvent);

    protected override void OnStart() => btnBuy.Clicked.Add(OnBuy);

    /// <summary>
    /// Cash, gold and videos are never owned and can be bought again. Every pack named here also
    /// sets removeAds when granted, so buying a bike pack marks the ad removal card as owned too.
    /// </summary>
    private bool IsOwned(PlayerModel player) => productEvent switch
    {
        ProductEvent.kq51m_remove_ads => player.removeAds || AdsManager.IAP_RemoveAds,
        ProductEvent.kq51m_starter_engine => player.isUnlockStarter,
        ProductEvent.kq51m_turbo_drive => player.isUnlockTurboDrive,
        ProductEvent.kq51m_ultimate_racer => player.isUnlockUltimate,
        _ => false,
    };
}
