/*
 * Holds the event names of the older logger as constants, grouped by ad type, race moment and
 * result screen. The ad methods of this class pass theirs to Echo, which puts the value into the
 * log line as it stands. The race and screen methods do not use the constants here: they log their
 * own method names, so LevelStart appears as "LevelStart" and not as "Level_all_start". Being
 * public constants, the values are copied into any assembly that uses them, which must be rebuilt
 * after a change.
 */
namespace Verrow;

// The event names of the older analytics plan. The ad moments echo theirs; the rest are kept for the record.
public sealed partial class FirebaseLogger
{
    public const int LogLevelDetail = 10;

    /// <summary>
    /// These two values begin with a small letter, unlike the rest of the group, which matters
    /// wherever names are compared by case.
    /// </summary>
    public const string AD_INGAME_ID = "ad_adverty_id";
    public const string AD_INGAME_NAME = "ad_adverty_name";
    public const string AD_INGAME_ACTIVE = "Ad_adverty_active";
    public const string AD_INGAME_ACTIVE_FAIL = "Ad_adverty_active_fail";
    public const string AD_INGAME_DEACTIVE = "Ad_adverty_deactive";
    public const string AD_INGAME_VIEWED = "Ad_adverty_viewed";

    public const string AD_BANNER_CALL = "Ad_banner_call";
    public const string AD_BANNER_READY = "Ad_banner_ready";
    public const string AD_BANNER_CALL_FAIL = "Ad_banner_call_fail";

    /// <summary>
    /// The values say "inters" where the constants say INTER, and READY stands for
    /// "call_available". Search a log by the value, not by the constant's name.
    /// </summary>
    public const string AD_INTER_CALL = "Ad_inters_call";
    public const string AD_INTER_READY = "Ad_inters_call_available";
    public const string AD_INTER_CALL_FAIL = "Ad_inters_call_failed";
    /// <summary>
    /// The endings of the show names mix capitals and small letters: Active, Success and Failed,
    /// but unavailable.
    /// </summary>
    public const string AD_INTER_SHOW = "Ad_inters_show_Active";
    public const string AD_INTER_SHOW_SUCCESS = "Ad_inters_show_Success";
    public const string AD_INTER_SHOW_FAIL = "Ad_inters_show_Failed";
    public const string AD_INTER_SHOW_NOT_READY = "Ad_inters_show_unavailable";

    public const string LEVEL_START = "Level_all_start";
    public const string LEVEL_RESTART = "Level_all_restart";
    public const string LEVEL_FAIL = "Level_all_fail";
    /// <summary>
    /// The two specific failures say "failed", while the general LEVEL_FAIL above says "fail", so a
    /// search for "Level_all_failed" misses the general one.
    /// </summary>
    public const string LEVEL_FAIL_TIMEUP = "Level_all_failed_timeup";
    public const string LEVEL_FAIL_CRASHED = "Level_all_failed_crashed";
    /// <summary>
    /// The value says "win" although the constant says SUCCESS.
    /// </summary>
    public const string LEVEL_SUCCESS = "Level_all_win";
    public const string LEVEL_REVIVE = "Level_all_revive";
    public const string LEVEL_QUIT = "Level_all_quit";

    public const string NATIVE_CALL = "Ad_native_call";
    public const string NATIVE_READY = "Ad_native_ready";
    public const string NATIVE_CALL_FAIL = "Ad_native_call_fail";
    public const string NATIVE_IMPRESSION = "Ad_native_impression";

    /// <summary>
    /// CALL_FAIL is the name OpenadsFail logs and SHOW_FAIL the one OpenadsShowFail logs, which
    /// keeps the two failures apart.
    /// </summary>
    public const string AD_OPEN_CALL = "Ad_open_call";
    public const string AD_OPEN_READY = "Ad_open_ready";
    public const string AD_OPEN_CALL_FAIL = "Ad_open_call_fail";
    public const string AD_OPEN_SHOW = "Ad_open_show";
    public const string AD_OPEN_SHOW_FAIL = "Ad_open_show_fail";
    public const string AD_OPEN_SHOW_SUCCESS = "Ad_open_show_success";
    public const string AD_OPEN_NOT_READY = "Ad_open_not_ready";

    /// <summary>
    /// Follows the interstitial names ending for ending, including "call_available" for READY and
    /// "unavailable" for SHOW_NOT_READY.
    /// </summary>
    public const string AD_REWARD_CALL = "Ad_reward_call";
    public const string AD_REWARD_READY = "Ad_reward_call_available";
    public const string AD_REWARD_CALL_FAIL = "Ad_reward_call_failed";
    public const string AD_REWARD_SHOW = "Ad_reward_show_Active";
    public const string AD_REWARD_SHOW_SUCCESS = "Ad_reward_show_Success";
    public const string AD_REWARD_SHOW_FAIL = "Ad_reward_show_Failed";
    public const string AD_REWARD_SHOW_NOT_READY = "Ad_reward_show_unavailable";

    /// <summary>
    /// Some of these values carry inner capitals, as in Screen_GetCarAds and
    /// Screen_failed_resumeAds, so they cannot be derived from the constants by lowering the case.
    /// </summary>
    public const string SCREEN_WIN_SHOW = "Screen_win_show";
    public const string SCREEN_WIN_X3 = "Screen_win_x3";
    public const string SCREEN_WIN_NEXT = "Screen_win_next";
    public const string SCREEN_HOME_CLICK = "Screen_home_click";
    public const string SCREEN_GET_CAR_ADS = "Screen_GetCarAds";
    public const string SCREEN_FAIL = "Screen_failed";
    public const string SCREEN_FAIL_RESUMEADS = "Screen_failed_resumeAds";
    public const string SCREEN_FAIL_REPLAY = "Screen_failed_replay";
    public const string SCREEN_FAIL_HOME = "Screen_failed_home";
    public const string SCREEN_TIMEUP = "Screen_timeup";
    public const string SCREEN_TIMEUP_CONTINUEADS = "Screen_timeup_continueAds";
    public const string SCREEN_TIMEUP_HOME = "Screen_timeup_home";
    public const string SCREEN_TIMEUP_REPLAY = "Screen_timeup_replay";
}
