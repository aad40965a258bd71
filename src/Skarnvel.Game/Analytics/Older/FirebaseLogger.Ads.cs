namespace Verrow;

// The moments of an ad.
public sealed partial class FirebaseLogger
{
    public static void BannerCall(string typeAds, string adUnit) => Load("Ad_banner_call", typeAds, adUnit);

    public static void BannerReady(string typeAds, string adUnit) => Load("Ad_banner_ready", typeAds, adUnit);

    public static void BannerCallFail(string typeAds, int errorCode, string adUnit) =>
        LoadFailed("Ad_banner_call_fail", typeAds, errorCode, adUnit);

    public static void InterCall(string typeAds, string adUnit) => Load("Ad_inters_call", typeAds, adUnit);

    public static void InterReady(string typeAds, string adUnit) => Load("Ad_inters_call_available", typeAds, adUnit);

    public static void InterCallFail(string typeAds, int errorCode, string adUnit) =>
        LoadFailed("Ad_inters_call_failed", typeAds, errorCode, adUnit);

    public static void InterShow(string typeAds, string place, int level_id, int mode_id) =>
        Show("Ad_inters_show_Active", typeAds, place, level_id, mode_id);

    public static void InterShowSuccess(string typeAds, string place, int level_id, int mode_id) =>
        Show("Ad_inters_show_Success", typeAds, place, level_id, mode_id);

    public static void InterShowNotReady(string typeAds, string place, int level_id, int mode_id) =>
        Show("Ad_inters_show_unavailable", typeAds, place, level_id, mode_id);

    public static void InterShowFail(string typeAds, string place, int level_id, int mode_id, int errorCode) =>
        Show("Ad_inters_show_Failed", typeAds, place, level_id, mode_id, $", errorCode: {errorCode}");

    public static void RewardCall(string typeAds, string adUnit) => Load("Ad_reward_call", typeAds, adUnit);

    public static void RewardReady(string typeAds, string adUnit) => Load("Ad_reward_call_available", typeAds, adUnit);

    public static void RewardCallFail(string typeAds, int errorCode, string adUnit) =>
        LoadFailed("Ad_reward_call_failed", typeAds, errorCode, adUnit);

    public static void RewardShow(string typeAds, string place, int level_id, int mode_id) =>
        Show("Ad_reward_show_Active", typeAds, place, level_id, mode_id);

    public static void RewardShowSuccess(string typeAds, string place, int level_id, int mode_id) =>
        Show("Ad_reward_show_Success", typeAds, place, level_id, mode_id);

    public static void RewardShowNotReady(string typeAds, string place, int level_id, int mode_id) =>
        Show("Ad_reward_show_unavailable", typeAds, place, level_id, mode_id);

    public static void RewardShowFail(string typeAds, string place, int level_id, int mode_id, int errorCode) =>
        Show("Ad_reward_show_Failed", typeAds, place, level_id, mode_id, $", errorCode: {errorCode}");

    public static void NativeCall(string adUnit) => Echo("Ad_native_call", $"adUnit: {adUnit}");

    public static void NativeReady(string adUnit) => Echo("Ad_native_ready", $"adUnit: {adUnit}");

    public static void NativeCallFail(string adUnit) => Echo("Ad_native_call_fail", $"adUnit: {adUnit}");

    public static void NativeImpression(string adUnit) => Echo("Ad_native_impression", $"adUnit: {adUnit}");

    public static void OpenadsCall() => Echo("Ad_open_call", "");

    public static void OpenadsReady() => Echo("Ad_open_ready", "");

    public static void OpenadsShow() => Echo("Ad_open_show", "");

    public static void OpenadsShowSuccess() => Echo("Ad_open_show_success", "");

    public static void OpenadsNotReady() => Echo("Ad_open_not_ready", "");

    public static void OpenadsFail(int errorCode) => Echo("Ad_open_call_fail", $" errorCode: {errorCode}");

    public static void OpenadsShowFail(int errorCode) => Echo("Ad_open_show_fail", $"errorCode: {errorCode}");

    private static void Load(string name, string typeAds, string adUnit) =>
        Echo(name, $"typeAds: {typeAds}, adUnit: {adUnit}");

    private static void LoadFailed(string name, string typeAds, int errorCode, string adUnit) =>
        Echo(name, $"typeAds: {typeAds}, errorCode: {errorCode}, adUnit: {adUnit}");

    private static void Show(string name, string typeAds, string place, int level, int mode, string more = "") =>
        Echo(name, $"typeAds: {typeAds}, place: {place}, level_id: {level}, mode_id: {mode}{more}");
}
