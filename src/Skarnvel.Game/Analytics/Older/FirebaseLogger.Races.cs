/*
 * Writes the moments of a race and of its result screens to the debug log. Most methods pass their
 * ids to Race, which takes the calling method's name as the event name and hands one formatted
 * line to Echo. Renaming such a method therefore renames its event in the log. LevelUp,
 * ScreenHomeClick and ScreenGetCarAds have other fields, so they call Echo themselves and give
 * their name with nameof.
 */
using System.Runtime.CompilerServices;

namespace Verrow;

// The moments of a race and of its result screens. Each event bears its operation's name.
public sealed partial class FirebaseLogger
{
    public static void LevelStart(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    /// <summary>
    /// The line holds the three ids alone; the stars and the time are not written.
    /// </summary>
    public static void LevelSuccess(int mode_id, int level_id, int car_id, int star, float time) =>
        Race(mode_id, level_id, car_id);

    public static void LevelFailTimeup(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void LevelFailCrashed(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void LevelRestart(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void LevelQuit(int mode_id, int level_id, int car_id, float time) => Race(mode_id, level_id, car_id);

    /// <summary>
    /// The reason is labelled fail_type here and failType in LevelRevive, so a log search needs
    /// both labels.
    /// </summary>
    public static void LevelFail(int mode_id, int level_id, int car_id, string failType) =>
        Race(mode_id, level_id, car_id, $",fail_type: {failType}");

    public static void LevelRevive(int mode_id, int level_id, int car_id, string failType) =>
        Race(mode_id, level_id, car_id, $", failType: {failType}");

    /// <summary>
    /// There is no mode to report, so Race does not fit.
    /// </summary>
    public static void LevelUp(int level_id, int car_id) =>
        Echo(nameof(LevelUp), $", level_id: {level_id}, car_id: {car_id}");

    public static void ScreenWinShow(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void ScreenWinX3(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void ScreenWinNext(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void ScreenFail(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void ScreenFailResumeAds(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void ScreenFailReplay(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void ScreenFailHome(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void ScreenTimeup(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void ScreenTimeupContinueAds(int mode_id, int level_id, int car_id) =>
        Race(mode_id, level_id, car_id);

    public static void ScreenTimeupHome(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void ScreenTimeupReplay(int mode_id, int level_id, int car_id) => Race(mode_id, level_id, car_id);

    public static void ScreenHomeClick(string button) => Echo(nameof(ScreenHomeClick), $"button: {button}");

    /// <summary>
    /// Names the button and where it was pressed, but no car.
    /// </summary>
    public static void ScreenGetCarAds(string button, int mode_id, int level_id) =>
        Echo(nameof(ScreenGetCarAds), $"button: {button}, mode_id: {mode_id}, level_id: {level_id}");

    /// <summary>
    /// The compiler fills in name with the caller's, so callers must leave it out, and a helper
    /// placed in between would log its own name. LevelRevive(1, 7, 3, "crash") logs LevelRevive
    /// with "mode_id: 1, level_id: 7, car_id: 3, failType: crash".
    /// </summary>
    private static void Race(int mode, int level, int bike, string more = "", [CallerMemberName] string name = "") =>
        Echo(name, $"mode_id: {mode}, level_id: {level}, car_id: {bike}{more}");
}
