namespace Skarnvel.Engine.Input;

/// <summary>The pointer, as this frame sees it, in pixels from the bottom left of the window.</summary>
public static class Mouse
{
    public static Vector2 Position => World.Current.Input.PointerPosition;

    public static Vector2 Delta => World.Current.Input.PointerDelta;

    public static float Wheel => World.Current.Input.Wheel;

    public static bool IsHeld => World.Current.Input.PointerButton.IsHeld;

    public static bool WasPressed => World.Current.Input.PointerButton.WasPressed;

    public static bool WasReleased => World.Current.Input.PointerButton.WasReleased;
}
