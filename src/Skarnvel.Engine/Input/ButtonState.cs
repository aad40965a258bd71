namespace Skarnvel.Engine.Input;

/// <summary>A key or the pointer's button, as this frame sees it.</summary>
public record struct ButtonState(bool IsHeld, bool WasPressed, bool WasReleased);
