namespace Skarnvel.Engine.Input;

/// <summary>The keys, as this frame sees them.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => World.Current.Input[key].IsHeld;

    public static bool WasPressed(Key key) => World.Current.Input[key].WasPressed;

    public static bool WasReleased(Key key) => World.Current.Input[key].WasReleased;
}
