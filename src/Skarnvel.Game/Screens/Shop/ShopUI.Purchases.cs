using ZR_Library.NET;

namespace Verrow;

// Buying and granting. An answer pays the row that it names, and needs no screen to be open.
public sealed partial class ShopUI
{
    private const int maxFreeAds = 5;

    private static PlayerModel Player => data._player;

    public int VideosLeft(ProductEvent video) =>
        maxFreeAds - (video == ProductEvent.ads_reward_cash ? Player.adsCashFreeCount : Player.adsGoldFreeCount);

    public void OnBuy(ProductEvent productEvent)
    {
        if (productEvent is not (ProductEvent.ads_reward_cash or ProductEvent.ads_reward_gold))
        {
            InappController.Instance.BuyProductID($"{productEvent}");
        }
        else if (VideosLeft(productEvent) <= 0)
        {
            UIManager.Instance.ShowNotification("YOU'VE HIT TODAY'S AD REWARD LIMIT.COME BACK TOMORROW!");
        }
        else
        {
            var adType = productEvent == ProductEvent.ads_reward_cash ? ADTYPE.FREE_CASH : ADTYPE.FREE_GOLD;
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
        Player.adsCashFreeCount++;
        OnBuySuccess(REWARD_TYPE.CASH, data.GetInappProduct(ProductEvent.ads_reward_cash)!.ValueCash);
    }

    public void FreeGold()
    {
        Player.adsGoldFreeCount++;
        OnBuySuccess(REWARD_TYPE.GOLD, data.GetInappProduct(ProductEvent.ads_reward_gold)!.ValueGold);
    }

    public void OnPurchaseComplete(string productId)
    {
        var row = data.shopData.listItems.Find(row => $"{row.productEvent}" == productId);
        if (row is null or { shopType: ShopType.ADS })
        {
            data.Save();
            return;
        }

        int shown = Grant(row);
        data.Save();
        OnBuySuccess(REWARD_TYPE.IAP, shown, row.Thumb);
    }

    /// <summary>Returns the amount to announce, or 0 for goods that have none.</summary>
    private static int Grant(InappProduct row)
    {
        switch (row.productEvent)
        {
            case ProductEvent.kq51m_remove_ads:
                break;
            case ProductEvent.kq51m_starter_engine:
                UnlockRandomBikes(BIKE_CLASS.A, 1);
                Player.isUnlockStarter = true;
                break;
            case ProductEvent.kq51m_turbo_drive:
                UnlockRandomBikes(BIKE_CLASS.S, 1);
                Player.isUnlockTurboDrive = true;
                break;
            case ProductEvent.kq51m_ultimate_racer:
                UnlockRandomBikes(BIKE_CLASS.S, 2);
                Player.isUnlockUltimate = true;
                break;
            default:
                CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, row.ValueCash, save: false);
                CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.GOLD, row.ValueGold, save: false);
                return row.shopType == ShopType.GOLD ? row.ValueGold : row.ValueCash;
        }

        OnRemoveAds();
        return 0;
    }

    private static void UnlockRandomBikes(BIKE_CLASS bikeClass, int count) =>
        data.RandomBike(bikeClass, count).ForEach(bike => data.UnlockBike(bike.ID));

    private static void OnRemoveAds()
    {
        AdsManager.Ins.PurchaseRemoveAds();
        Player.removeAds = true;
    }

    /// <summary>The popup credits and saves cash and gold.</summary>
    private void OnBuySuccess(REWARD_TYPE type, int value, PictureKey thumb = PictureKey.None)
    {
        InitData();
        UIManager.Instance.ShowReward(new RewardModel { Type = type, Value = value, Thumb = thumb });
    }
}
