/*
 * Sends the older shop's purchases to the store and pays out its reward videos. OnBuy remembers
 * the product and starts the purchase; the store and ads controllers answer through events,
 * subscribed in OnStart and dropped in OnDestroy. Both answers redraw the cards through the UIShop
 * on the same node.
 */
using Verrow;

/// <summary>
/// The older shop's purchases and rewards. The store itself grants what was bought, as in the live shop.
/// </summary>
public sealed class UIShopLogic : Component
{
    private const int PassDays = 7;

    /// <summary>A daily cap on free-currency videos, which nothing applies yet.</summary>
    public int maxFreeAdsCount = 5;

    private DataManager data = DataManager.Instance;
    /// <summary>
    /// The last row clicked, whether or not the store was asked. OnRewardAds takes its amount from
    /// here.
    /// </summary>
    private InappProduct? currentProduct;

    public void GetData(DataManager dataManager) => data = dataManager;

    public void OnBuy(InappProduct product)
    {
        currentProduct = product;
        // An ADS row is only remembered, and so is any row while there is no store.
        if (product.shopType != ShopType.ADS && InappController.Instance.Exists())
        {
            InappController.Instance.BuyProductID($"{product.productEvent}");
        }
    }

    /// <summary>A free-currency row starts no video of its own.</summary>
    public void OnAdsFree(InappProduct product)
    {
    }

    /// <summary>
    /// Grants nothing itself: it redraws the cards and saves. The event's name is not used.
    /// </summary>
    public void OnPurchaseComplete(string eventPurchase)
    {
        Require<UIShop>().SetUpUIPack();
        data.Save();
    }

    public void OnRewardAds(ADTYPE type)
    {
        // Both a known reward type and a remembered product are needed; otherwise the default case
        // leaves before the toast. The type picks the currency, and the product the amount.
        switch (type, currentProduct)
        {
            case (ADTYPE.FREE_CASH, { } product):
                data._player.adsCashFreeCount++;
                CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, product.ValueCash, save: true);
                break;
            case (ADTYPE.FREE_GOLD, { } product):
                data._player.adsGoldFreeCount++;
                CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.GOLD, product.ValueGold, save: true);
                break;
            default:
                return;
        }

        UIToast.Instance.Toast("Congrats, you've just received your rewards!");
        Require<UIShop>().SetUpUIPack();
    }

    /// <summary>
    /// Both changes pass save: false, so saving is left to the caller.
    /// </summary>
    public void OnBuySuccess(InappProduct product)
    {
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, product.ValueCash, save: false);
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.GOLD, product.ValueGold, save: false);
    }

    public void OnRemoveAds() => data._player.removeAds = true;

    public void OnBuyAllBikeDay()
    {
        // Counted from now and not from an earlier expiry: bought with 3 days left, it gives 7
        // days, not 10.
        data._player.timeExpiredBike = Time.UtcNow.AddDays(PassDays);
        data.Save();
    }

    public void OnBuyAllBike() => data.UnlockAllBike();

    public void OnBuyAllGame()
    {
        data.UnlockAllBike();
        data.UnlockAll();
        data._player.unlockAllGame = true;
    }

    protected override void OnStart()
    {
        InappController.Instance?.OnPurchaseComplete += OnPurchaseComplete;
        AdsController.Instance?.OnRewardComplete += OnRewardAds;
    }

    protected override void OnDestroy()
    {
        // Has to mirror OnStart, or the controllers would go on calling a destroyed component.
        InappController.Instance?.OnPurchaseComplete -= OnPurchaseComplete;
        AdsController.Instance?.OnRewardComplete -= OnRewardAds;
    }
}
