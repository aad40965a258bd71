namespace Skarnvel.Engine.Input;

/// <summary>Turns the host's events into what each frame sees, and passes them on to the UI.</summary>
public sealed class InputState
{
    // A comfortable lean of a phone, in g, and how quickly the hands get there.
    private const float FullTilt = 0.2f;
    private const float TiltRate = 10;

    private readonly Queue<InputEvent> events = new();
    private readonly ButtonState[] keys = new ButtonState[Enum.GetValues<Key>().Length];
    private readonly bool[] owedReleases = new bool[Enum.GetValues<Key>().Length];
    private ButtonState pointer;
    private bool owesPointerRelease;
    private float tilt;

    public ButtonState PointerButton => pointer;

    /// <summary>In pixels from the bottom left of the window.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    public Vector2 PointerDelta { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>Gravity as a tilted device would feel it: x is positive when it leans right.</summary>
    public Vector3 Acceleration => new(tilt, -MathF.Sqrt(1 - tilt * tilt), 0);

    public ButtonState this[Key key] => keys[(int)key];

    public void Post(InputEvent input) => events.Enqueue(input);

    internal void BeginFrame(float seconds)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = new ButtonState(keys[i].IsHeld, false, false);
        }

        pointer = new ButtonState(pointer.IsHeld, false, false);
        (PointerDelta, Wheel) = (Vector2.Zero, 0);
        if (!World.Current.IsSuspended)
        {
            ApplyForcedRelease();
        }

        while (events.TryPeek(out var next) && !EndsAPressOfThisFrame(next))
        {
            Apply(events.Dequeue());
        }

        World.Current.UI.UpdateHover();
        float lean = Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);
        tilt = Maths.Approach(tilt, lean * FullTilt, TiltRate * seconds);
    }

    internal void DropEvents() => events.Clear();

    /// <summary>Lets go of every key; the first frame after the suspension sees the releases.</summary>
    internal void ReleaseKeys()
    {
        for (int i = 0; i < keys.Length; i++)
        {
            owedReleases[i] |= keys[i].IsHeld;
            keys[i].IsHeld = false;
        }
    }

    /// <summary>Lets go of the pointer, whose press the cover or the background takes over.</summary>
    internal void ReleasePointer()
    {
        owesPointerRelease |= pointer.IsHeld;
        pointer.IsHeld = false;
        World.Current.UI.CancelPress();
    }

    private void ApplyForcedRelease()
    {
        for (int i = 0; i < keys.Length; i++)
        {
            (keys[i].WasReleased, owedReleases[i]) = (owedReleases[i], false);
        }

        (pointer.WasReleased, owesPointerRelease) = (owesPointerRelease, false);
    }

    private float Axis(Key letter, Key arrow) => this[letter].IsHeld || this[arrow].IsHeld ? 1 : 0;

    // However quick a tap is, it is held for one frame.
    private bool EndsAPressOfThisFrame(InputEvent input) =>
        (input.Kind == InputKind.KeyUp && this[input.Key].WasPressed)
        || (input.Kind == InputKind.PointerUp && pointer.WasPressed);

    private void Apply(InputEvent input)
    {
        var ui = World.Current.UI;
        switch (input.Kind)
        {
            case InputKind.KeyDown when ui.EditText(input.Key):
                break;
            case InputKind.KeyDown when SetHeld(ref keys[(int)input.Key], true):
                ui.PressKey(input.Key);
                break;
            case InputKind.KeyUp when SetHeld(ref keys[(int)input.Key], false) && World.Current.IsSuspended:
                // Let go of under a cover: the game, which sees no frame of it, sees the release after it.
                owedReleases[(int)input.Key] = true;
                break;
            case InputKind.Text:
                ui.Type(input.Typed!);
                break;
            case InputKind.PointerMove:
                PointerDelta += input.Value - PointerPosition;
                PointerPosition = input.Value;
                ui.MovePointer(PointerPosition);
                break;
            case InputKind.PointerDown when SetHeld(ref pointer, true):
                // The way to the press is no part of a drag.
                PointerDelta = Vector2.Zero;
                ui.PressPointer();
                break;
            case InputKind.PointerUp when SetHeld(ref pointer, false):
                ui.ReleasePointer();
                break;
            case InputKind.Wheel:
                Wheel += input.Value.Y;
                ui.TurnWheel(input.Value.Y);
                break;
        }
    }

    private static bool SetHeld(ref ButtonState button, bool held)
    {
        if (button.IsHeld == held)
        {
            return false;
        }

        button = new ButtonState(held, button.WasPressed || held, button.WasReleased || !held);
        return true;
    }
}
