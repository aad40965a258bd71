namespace Skarnvel.Desktop.Hosting;

/// <summary>For testers: logs the clicks, control keys and pauses that reach the game. Never what is typed.</summary>
internal sealed class InputTrace(LogFile log) : Component
{
    private static readonly Key[] ControlKeys = [Key.Escape, Key.Enter, Key.Tab];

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
