/*
 * Holds the exact strings under which ad and level events and their parameters are reported.
 * FirebaseEvent's level methods import the nested class with a static using and so write the names
 * bare. A changed value reaches the service as a different event or parameter, so it no longer
 * matches what was reported before.
 */
namespace ZR_Library.Common;

/// <summary>Names that the library shares with the outside world.</summary>
public static class ZR_ConstValue
{
    /// <summary>The game's own analytics events and their parameters.</summary>
    public static class Firebase_Tracking
    {
        public const string Event_AdRequest = "ad_request";
        public const string Event_AdComplete = "ad_complete";
        public const string Event_AdClick = "ad_click";
        public const string Event_AdExpanded = "ad_expanded";
        public const string Event_AdCollapsed = "ad_collapsed";

        public const string Event_Level_Start = "level_start";
        /// <summary>
        /// Also the prefix of the second event LevelWin sends, so a change here alters those names
        /// too.
        /// </summary>
        public const string Event_Level_Win = "level_win";
        public const string Event_Level_Fail = "level_fail";
        public const string Event_Level_Quit = "level_quit";
        public const string Event_Level_Restart = "level_restart";
        public const string Event_Level_Revive = "level_revive";
        public const string Event_Level_Replay = "level_replay";
        public const string Event_Level_Next = "level_next";

        public const string Param_AdUnitId = "ad_unit_id";
        /// <summary>
        /// The value is is_load, not "loaded"; the constants' names do not always match.
        /// </summary>
        public const string Param_AdLoaded = "is_load";
        public const string Param_AdLoadTime = "load_time";
        public const string Param_AdPlacement = "placement";
        public const string Param_AdDuration = "ad_duration";
        public const string Param_AdShow = "is_show";

        public const string MODE_ID = "mode_id";
        public const string LEVEL_ID = "level_id";
        public const string CAR_ID = "car_id";
        public const string PLAY_INDEX = "play_index";
        public const string PLAY_DURATION = "play_duration";
        /// <summary>
        /// LevelWin adds this one for career races.
        /// </summary>
        public const string CAMPAIGN = "campaign";
    }
}
