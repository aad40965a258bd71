/*
 * Reaches the testers' pages by clicking from the main menu. Each entry gives a staging name and
 * the clicks that lead there, in order, since a later target lies on a page that an earlier click
 * opens. After marks the stagings as needing debug mode.
 */
namespace Skarnvel.Playtest.Stagings;

/// <summary>The testers' tools: each page of the diagnostics, the log console and the ads sample.</summary>
internal sealed class DebugStagings : IStagings
{
    private const string Panel = "OpenDiagnostics";

    public IEnumerable<Staging> Stagings =>
    [
        After("DragNetBtn"),
        After("DebugManager", Panel),
        After("DebugManager-Ads", Panel, "Ads"),
        After("DebugManager-Mrec", Panel, "Ads", "MREC", "Switch on", "Show"),
        After("DebugManager-Native", Panel, "Ads", "Native", "Switch on", "Show", "Watch"),
        After("DebugManager-Remote", Panel, "Remote"),
        After("DebugManager-Attribution", Panel, "Attribution", "velloq"),
        After("DebugManager-Cheats", Panel, "Cheats", "ddLevel"),
        After("LogConsole", "OpenLog"),
        After(
            "CallAdsSample", Panel, "Ads", "Native", "Switch on", "Ads sample", "RequestNative", "ShowNative", "Load"),
    ];

    /// <summary>
    /// With no clicks, as for DragNetBtn, the staging ends at the menu itself.
    /// </summary>
    private static Staging After(string name, params string[] clicks) => new(name, game =>
    {
        game.ReachMenu();
        game.ClickThrough(clicks);
    })
    { NeedsDebug = true };
}
