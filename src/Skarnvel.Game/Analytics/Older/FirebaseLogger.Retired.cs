/*
 * Gives callers methods with empty bodies, so their calls compile and have no effect. The
 * arguments are still evaluated at the call, including any work done to build them.
 */
namespace Verrow;

// Moments that are no longer reported anywhere, not even to the log.
public sealed partial class FirebaseLogger
{
    public static void ClickButton(string name, int level_id) { }

    /// <summary>
    /// DataManagerBase.UserConversion ends here: it picks User_Organic or User_Acquire, and the
    /// choice goes no further. The time may be left out.
    /// </summary>
    public static void RegularEvent(string name, float time = 0) { }

    public static void InitMaxSuccess() { }

    public static void InitMaxFail(int errorCode) { }

    public static void InitIrsSuccess() { }

    public static void InitIrsFail(int errorCode) { }

    public static void TroasRevenue(double revenue) { }

    public static void AdIngameActive(string adId, string adName, int level_id) { }

    public static void AdIngameActiveFail(string adId, string adName, int level_id) { }

    public static void AdIngameDeactive(string adId, string adName, int level_id) { }

    public static void AdIngameViewed(string adId, string adName, int level_id) { }

    public static void BuyItem(string name, string type, int level_id) { }

    public static void EarnVirtualCurrency(int value, string name) { }

    public static void SpendVirtualCurrency(int value, string name) { }

    public static void BuyCar(int mode_id, int level_id, int car_id, string type_buy) { }

    public static void DayRetention(int day, int level_id) { }

    public static void InappPurchase(string sku, string name) { }
}
