/*
 * Turns the moments of a race into analytics events: each public method packs its arguments into
 * parameters and hands them to LogEvent under a name from the imported tracking constants. Race
 * builds the four parameters that these events have in common, and TimedRace appends the duration
 * to them. LevelWin builds its own list instead, because it may carry a campaign, and sends that
 * list under two names.
 */
using Skarnvel.Services.Analytics;
using Verrow;
using static ZR_Library.Common.ZR_ConstValue.Firebase_Tracking;

namespace ZR_Library.NET;

// The course of a race.
public static partial class FirebaseEvent
{
    public static void LevelStart(string mode_id, string level_id, string car_id, string play_index) =>
        LogEvent(Event_Level_Start, Race(mode_id, level_id, car_id, play_index));

    /// <summary>Sends the win twice: under the common name, and under one that names the level.</summary>
    public static void LevelWin(
        string mode_id, string level_id, string car_id, string play_index, float play_duration, string campaign)
    {
        // A list and not an array, since a campaign may be appended below. The duration goes in as
        // a number here, whereas TimedRace takes it as text.
        List<Parameter> parameters =
            [.. Race(mode_id, level_id, car_id, play_index), new(PLAY_DURATION, play_duration)];
        string levelPath = level_id;
        // The match with the enum member's name is exact, case included. A career race puts its
        // campaign into the path too, so equal level ids of two campaigns get different event
        // names.
        if (mode_id == nameof(MODE_TYPE.CAREER))
        {
            parameters.Add(new(CAMPAIGN, campaign));
            levelPath = $"{campaign}_{level_id}";
        }

        LogEvent(Event_Level_Win, parameters);
        // Campaign 2 and level 5 in CAREER give level_win_CAREER_2_5; in another mode the path is
        // the level id alone.
        string levelEvent = $"{Event_Level_Win}_{mode_id}_{levelPath}";
        Log.Info(levelEvent);
        // Both sends share one list, so it must not be changed between them: a listener may still
        // hold it from the first.
        LogEvent(levelEvent, parameters);
    }

    /// <summary>The campaign is not sent.</summary>
    public static void LevelFail(
        string mode_id, string level_id, string car_id, string play_index, string play_duration, string campaing) =>
        LogEvent(Event_Level_Fail, TimedRace(mode_id, level_id, car_id, play_index, play_duration));

    public static void LevelQuit(
        string mode_id, string level_id, string car_id, string play_index, string play_duration) =>
        LogEvent(Event_Level_Quit, TimedRace(mode_id, level_id, car_id, play_index, play_duration));

    public static void LevelRestart(
        string mode_id, string level_id, string car_id, string play_index, string play_duration) =>
        LogEvent(Event_Level_Restart, TimedRace(mode_id, level_id, car_id, play_index, play_duration));

    public static void LevelRevive(
        string mode_id, string level_id, string car_id, string play_index, string play_duration) =>
        LogEvent(Event_Level_Revive, TimedRace(mode_id, level_id, car_id, play_index, play_duration));

    public static void LevelReplay(string mode_id, string level_id, string car_id, string play_index) =>
        LogEvent(Event_Level_Replay, Race(mode_id, level_id, car_id, play_index));

    public static void LevelNext(string mode_id, string level_id, string car_id, string play_index) =>
        LogEvent(Event_Level_Next, Race(mode_id, level_id, car_id, play_index));

    /// <summary>
    /// The echo in the log numbers the parameters in this order. The bike argument is sent as
    /// car_id.
    /// </summary>
    private static Parameter[] Race(string mode, string level, string bike, string playIndex) =>
        [new(MODE_ID, mode), new(LEVEL_ID, level), new(CAR_ID, bike), new(PLAY_INDEX, playIndex)];

    private static Parameter[] TimedRace(string mode, string level, string bike, string playIndex, string duration) =>
        [.. Race(mode, level, bike, playIndex), new(PLAY_DURATION, duration)];
}
