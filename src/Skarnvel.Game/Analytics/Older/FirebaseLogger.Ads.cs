/*
 * Formats the moments of banner, interstitial, rewarded, native and open ads as lines for the
 * debug log. Each public method pairs an event name constant with its arguments and passes them to
 * Load, LoadFailed or Show, or straight to Echo, which writes only while LogDebug is on. The three
 * helpers fix the labels and order of the fields, so a change there alters the lines of several ad
 * types at once. The text is put together before Echo checks the switch, so a silent call still
 * pays for the formatting.
 */
namespace Verrow;

// The moments of an ad.
public sealed partial class FirebaseLogger
{
    public static void BannerCall(string typeAds, string adUnit) => Load(AD_BANNER_CALL, typeAds, adUnit);

    public static void BannerReady(string typeAds, string adUnit) => Load(AD_BANNER_READY, typeAds, adUnit);

    /// <summary>
    /// The code comes before the ad unit, both here and in the line that LoadFailed writes.
    /// </summary>
    public static void BannerCallFail(string typeAds, int errorCode, string adUnit) =>
        LoadFailed(AD_BANNER_CALL_FAIL, typeAds, errorCode, adUnit);

    public static void InterCall(string typeAds, string adUnit) => Load(AD_INTER_CALL, typeAds, adUnit);

    /// <summary>
    /// The logged name is Ad_inters_call_available, so searching the log for "ready" does not find
    /// it.
    /// </summary>
    public static void InterReady(string typeAds, string adUnit) => Load(AD_INTER_READY, typeAds, adUnit);

    public static void InterCallFail(string typeAds, int errorCode, string adUnit) =>
        LoadFailed(AD_INTER_CALL_FAIL, typeAds, errorCode, adUnit);

    /// <summary>
    /// The level comes before the mode in the show methods, the reverse of the race methods of this
    /// class. Both are integers, so swapped arguments compile without a warning.
    /// </summary>
    public static void InterShow(string typeAds, string place, int level_id, int mode_id) =>
        Show(AD_INTER_SHOW, typeAds, place, level_id, mode_id);

    public static void InterShowSuccess(string typeAds, string place, int level_id, int mode_id) =>
        Show(AD_INTER_SHOW_SUCCESS, typeAds, place, level_id, mode_id);

    public static void InterShowNotReady(string typeAds, string place, int level_id, int mode_id) =>
        Show(AD_INTER_SHOW_NOT_READY, typeAds, place, level_id, mode_id);

    /// <summary>
    /// The extra text brings its own comma and space, because Show appends it directly after the
    /// mode.
    /// </summary>
    public static void InterShowFail(string typeAds, string place, int level_id, int mode_id, int errorCode) =>
        Show(AD_INTER_SHOW_FAIL, typeAds, place, level_id, mode_id, $", errorCode: {errorCode}");

    /// <summary>
    /// Rewarded ads use the same helpers as interstitials, so the two differ in the event name
    /// alone.
    /// </summary>
    public static void RewardCall(string typeAds, string adUnit) => Load(AD_REWARD_CALL, typeAds, adUnit);

    public static void RewardReady(string typeAds, string adUnit) => Load(AD_REWARD_READY, typeAds, adUnit);

    public static void RewardCallFail(string typeAds, int errorCode, string adUnit) =>
        LoadFailed(AD_REWARD_CALL_FAIL, typeAds, errorCode, adUnit);

    public static void RewardShow(string typeAds, string place, int level_id, int mode_id) =>
        Show(AD_REWARD_SHOW, typeAds, place, level_id, mode_id);

    public static void RewardShowSuccess(string typeAds, string place, int level_id, int mode_id) =>
        Show(AD_REWARD_SHOW_SUCCESS, typeAds, place, level_id, mode_id);

    public static void RewardShowNotReady(string typeAds, string place, int level_id, int mode_id) =>
        Show(AD_REWARD_SHOW_NOT_READY, typeAds, place, level_id, mode_id);

    public static void RewardShowFail(string typeAds, string place, int level_id, int mode_id, int errorCode) =>
        Show(AD_REWARD_SHOW_FAIL, typeAds, place, level_id, mode_id, $", errorCode: {errorCode}");

    /// <summary>
    /// Native ads have no typeAds argument, so these methods bypass Load and write the ad unit
    /// alone.
    /// </summary>
    public static void NativeCall(string adUnit) => Echo(NATIVE_CALL, $"adUnit: {adUnit}");

    public static void NativeReady(string adUnit) => Echo(NATIVE_READY, $"adUnit: {adUnit}");

    public static void NativeCallFail(string adUnit) => Echo(NATIVE_CALL_FAIL, $"adUnit: {adUnit}");

    public static void NativeImpression(string adUnit) => Echo(NATIVE_IMPRESSION, $"adUnit: {adUnit}");

    /// <summary>
    /// An empty text still leaves the brackets in place: the line ends in "Parameter ()".
    /// </summary>
    public static void OpenadsCall() => Echo(AD_OPEN_CALL, "");

    public static void OpenadsReady() => Echo(AD_OPEN_READY, "");

    public static void OpenadsShow() => Echo(AD_OPEN_SHOW, "");

    public static void OpenadsShowSuccess() => Echo(AD_OPEN_SHOW_SUCCESS, "");

    public static void OpenadsNotReady() => Echo(AD_OPEN_NOT_READY, "");

    /// <summary>
    /// Takes the name for a failed call, Ad_open_call_fail; a failure while showing goes through
    /// OpenadsShowFail.
    /// </summary>
    public static void OpenadsFail(int errorCode) => Echo(AD_OPEN_CALL_FAIL, $" errorCode: {errorCode}");

    public static void OpenadsShowFail(int errorCode) => Echo(AD_OPEN_SHOW_FAIL, $"errorCode: {errorCode}");

    private static void Load(string name, string typeAds, string adUnit) =>
        Echo(name, $"typeAds: {typeAds}, adUnit: {adUnit}");

    private static void LoadFailed(string name, string typeAds, int errorCode, string adUnit) =>
        Echo(name, $"typeAds: {typeAds}, errorCode: {errorCode}, adUnit: {adUnit}");

    /// <summary>
    /// With place "shop", level 4, mode 1 and error code 3, the line's tail reads "place: shop,
    /// level_id: 4, mode_id: 1, errorCode: 3". Without more text it ends after the mode.
    /// </summary>
    private static void Show(string name, string typeAds, string place, int level, int mode, string more = "") =>
        Echo(name, $"typeAds: {typeAds}, place: {place}, level_id: {level}, mode_id: {mode}{more}");
}
