/*
 * Takes a tap on a card through to the reward popup. OnBuy sends a paid product to the store and a
 * free one to a video; the answers come back through OnPurchaseComplete with a product id, or
 * through OnRewardAds with an ad type. Both ways set currentProduct, fill the shared rewardModel
 * and end in OnBuySuccess. They differ in who pays: Grant credits a purchase before the popup
 * opens, while a video's cash or gold is left to the popup.
 */
using ZR_Library.NET;

namespace Verrow;

// Buying and granting. An answer pays the row that it names, and needs no screen to be open.
public sealed partial class ShopUI
{
    private const int maxFreeAds = 5;

    /// <summary>The row last tapped, or the one whose purchase the store has just answered.</summary>
    public InappProduct? currentProduct;

    /// <summary>What the reward popup is handed. It keeps its last values between purchases.</summary>
    public RewardModel rewardModel = new();

    private static PlayerModel Player => data._player;

    /// <summary>
    /// After 3 videos of a kind, 2 are left. Anything other than ads_reward_cash is counted as
    /// gold, so callers should pass one of the two video products.
    /// </summary>
    public int VideosLeft(ProductEvent video) =>
        maxFreeAds - (video == ProductEvent.ads_reward_cash ? Player.adsCashFreeCount : Player.adsGoldFreeCount);

    public void OnBuy(ProductEvent productEvent)
    {
        currentProduct = data.GetInappProduct(productEvent);
        if (productEvent is not (ProductEvent.ads_reward_cash or ProductEvent.ads_reward_gold))
        {
            // The enum member's name is the store's product id, and OnPurchaseComplete compares
            // against the same text. Renaming a member breaks both.
            InappController.Instance.BuyProductID($"{productEvent}");
        }
        else if (VideosLeft(productEvent) <= 0)
        {
            UIManager.Instance.ShowNotification("YOU'VE HIT TODAY'S AD REWARD LIMIT.COME BACK TOMORROW!");
        }
        else
        {
            var adType = productEvent == ProductEvent.ads_reward_cash ? ADTYPE.FREE_CASH : ADTYPE.FREE_GOLD;
            // Nothing is counted yet: the day's counter rises in FreeCash or FreeGold, when the
            // reward callback runs.
            AdEventCaller.ShowRewardVideo($"{adType}", () => OnRewardAds(adType));
        }
    }

    public void OnRewardAds(ADTYPE adType)
    {
        if (adType == ADTYPE.FREE_CASH)
        {
            FreeCash();
        }
        else if (adType == ADTYPE.FREE_GOLD)
        {
            FreeGold();
        }
        else
        {
            data.Save();
        }
    }

    public void FreeCash()
    {
        // Raised before OnBuySuccess, so that the refresh there already sees one video fewer.
        Player.adsCashFreeCount++;
        currentProduct = data.GetInappProduct(ProductEvent.ads_reward_cash)!;
        SetRewardData(REWARD_TYPE.CASH, currentProduct.ValueCash);
        OnBuySuccess();
    }

    public void FreeGold()
    {
        Player.adsGoldFreeCount++;
        currentProduct = data.GetInappProduct(ProductEvent.ads_reward_gold)!;
        SetRewardData(REWARD_TYPE.GOLD, currentProduct.ValueGold);
        OnBuySuccess();
    }

    public void OnPurchaseComplete(string productId)
    {
        var row = data.shopData.listItems.Find(row => $"{row.productEvent}" == productId);
        // An unknown id grants nothing, and neither does a video's row, which is paid through
        // OnRewardAds.
        if (row is null or { shopType: ShopType.ADS })
        {
            data.Save();
            return;
        }

        currentProduct = row;
        int shown = Grant(row);
        // Grant changes the balances without saving, so this one save covers everything and comes
        // before the popup. The type is then IAP, not CASH or GOLD, because the popup would credit
        // those a second time.
        data.Save();
        SetRewardData(REWARD_TYPE.IAP, shown);
        OnBuySuccess();
    }

    /// <summary>Returns the amount to announce, or 0 for goods that have none.</summary>
    private static int Grant(InappProduct row)
    {
        // The default case returns early, so the four named packs alone reach OnRemoveAds below.
        // That is why kq51m_remove_ads needs no work of its own, and why each bike pack removes
        // ads as well.
        switch (row.productEvent)
        {
            case ProductEvent.kq51m_remove_ads:
                break;
            case ProductEvent.kq51m_starter_engine:
                OnBuyStarter();
                break;
            case ProductEvent.kq51m_turbo_drive:
                OnBuyTurbo();
                break;
            case ProductEvent.kq51m_ultimate_racer:
                OnBuyUltimate();
                break;
            default:
                CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, row.ValueCash, save: false);
                CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.GOLD, row.ValueGold, save: false);
                // Both currencies are credited, but one number is announced: the gold for a gold
                // row, otherwise the cash.
                return row.shopType == ShopType.GOLD ? row.ValueGold : row.ValueCash;
        }

        OnRemoveAds();
        return 0;
    }

    private static void OnBuyStarter()
    {
        UnlockRandomBikes(BIKE_CLASS.A, 1);
        Player.isUnlockStarter = true;
    }

    private static void OnBuyTurbo()
    {
        UnlockRandomBikes(BIKE_CLASS.S, 1);
        Player.isUnlockTurboDrive = true;
    }

    private static void OnBuyUltimate()
    {
        UnlockRandomBikes(BIKE_CLASS.S, 2);
        Player.isUnlockUltimate = true;
    }

    private static void UnlockRandomBikes(BIKE_CLASS bikeClass, int count) =>
        data.RandomBike(bikeClass, count).ForEach(bike => data.UnlockBike(bike.ID));

    private static void OnRemoveAds()
    {
        AdsManager.Ins.PurchaseRemoveAds();
        Player.removeAds = true;
    }

    /// <summary>
    /// Takes the picture from currentProduct, so that has to be set before the call. The same model
    /// object is reused, and each call replaces all three values.
    /// </summary>
    private void SetRewardData(REWARD_TYPE type, int value) =>
        (rewardModel.Type, rewardModel.Value, rewardModel.Thumb) = (type, value, currentProduct?.Thumb ?? PictureKey.None);

    /// <summary>The popup credits and saves cash and gold.</summary>
    private void OnBuySuccess()
    {
        InitData();
        UIManager.Instance.ShowReward(rewardModel);
    }
}
