/*
 * Writes a log line when a scene loads, when the application pauses or resumes, and when an update
 * finds a fresh click or control key. Scenes loaded before OnCreate subscribes are not logged.
 */
namespace Skarnvel.Desktop.Hosting;

/// <summary>For testers: logs scene loads, pauses, clicks and control keys. Never what is typed.</summary>
internal sealed class DebugTrace(LogFile log) : Component
{
    /// <summary>
    /// Only keys listed here are logged, which keeps typed letters out.
    /// </summary>
    private static readonly Key[] ControlKeys = [Key.Escape, Key.Enter, Key.Tab];

    protected override void OnCreate() =>
        World.Current.Scenes.SceneLoaded += scene => log.Write($"Scene: {scene.Name} loaded");

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed)
        {
            log.Write($"Input: click at {Mouse.Position.X:0},{Mouse.Position.Y:0}");
        }

        foreach (var key in ControlKeys)
        {
            if (World.Current.Input[key].WasPressed)
            {
                log.Write($"Input: key {key}");
            }
        }
    }

    protected override void OnApplicationPause(bool paused) => log.Write(paused ? "Input: paused" : "Input: resumed");
}
