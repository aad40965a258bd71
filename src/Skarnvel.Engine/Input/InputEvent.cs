namespace Skarnvel.Engine.Input;

internal enum InputKind
{
    KeyDown,
    KeyUp,
    Text,
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
}

/// <summary>One thing that the player did. The host queues these, so none is lost between two frames.</summary>
public readonly record struct InputEvent
{
    internal InputKind Kind { get; private init; }

    internal Key Key { get; private init; }

    internal Vector2 Value { get; private init; }

    internal string? Typed { get; private init; }

    public static InputEvent PointerDown => new() { Kind = InputKind.PointerDown };

    public static InputEvent PointerUp => new() { Kind = InputKind.PointerUp };

    /// <summary>Sent again for a key that is held, it is a repeat, which only a text field heeds.</summary>
    public static InputEvent KeyDown(Key key) => new() { Kind = InputKind.KeyDown, Key = key };

    public static InputEvent KeyUp(Key key) => new() { Kind = InputKind.KeyUp, Key = key };

    public static InputEvent Text(string typed) => new() { Kind = InputKind.Text, Typed = typed };

    /// <param name="pixels">From the bottom left of the window, y up.</param>
    public static InputEvent PointerMove(Vector2 pixels) => new() { Kind = InputKind.PointerMove, Value = pixels };

    /// <param name="notches">Positive is away from the player.</param>
    public static InputEvent Wheel(float notches) => new() { Kind = InputKind.Wheel, Value = new(0, notches) };
}
