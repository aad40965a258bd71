namespace Skarnvel.Engine.Input;

/// <summary>Turns the host's events into what each frame sees, and passes them on to the UI.</summary>
public sealed class InputState
{
    // A comfortable lean of a phone, in g, and how quickly the hands get there.
    private const float FullTilt = 0.2f;
    private const float TiltRate = 10;

    private readonly Queue<InputEvent> events = new();
    private readonly ButtonState[] keys = new ButtonState[Enum.GetValues<Key>().Length];
    // What the game's last frame saw held, so that the next one it plays sees what changed while it saw nothing:
    // under a cover, in the frame that ends one, and in the background.
    private readonly bool[] keysAsSeen = new bool[Enum.GetValues<Key>().Length];
    private ButtonState pointer;
    private bool pointerAsSeen;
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

    /// <summary>Starts a frame that the game plays, with what changed since the last one it played.</summary>
    internal void BeginFrame(float seconds)
    {
        ForgetEdges();
        CatchUp();
        ApplyEvents();
        float lean = Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);
        tilt = Maths.Approach(tilt, lean * FullTilt, TiltRate * seconds);
        for (int i = 0; i < keys.Length; i++)
        {
            keysAsSeen[i] = keys[i].IsHeld;
        }

        pointerAsSeen = pointer.IsHeld;
    }

    /// <summary>
    /// Starts a frame that the game does not play, as under a cover: the cover's buttons hear the events, and the
    /// game's next frame sees whatever they leave changed, however the cover ends.
    /// </summary>
    internal void BeginUnplayedFrame()
    {
        ForgetEdges();
        ApplyEvents();
    }

    internal void DropEvents() => events.Clear();

    /// <summary>Lets go of every key; the first frame after the suspension sees the releases.</summary>
    internal void ReleaseKeys()
    {
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i].IsHeld = false;
        }
    }

    /// <summary>Lets go of the pointer, whose press the cover or the background takes over.</summary>
    internal void ReleasePointer()
    {
        pointer.IsHeld = false;
        World.Current.UI.CancelPress();
    }

    private void ForgetEdges()
    {
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = new ButtonState(keys[i].IsHeld, false, false);
        }

        pointer = new ButtonState(pointer.IsHeld, false, false);
        (PointerDelta, Wheel) = (Vector2.Zero, 0);
    }

    private void CatchUp()
    {
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = Since(keysAsSeen[i], keys[i].IsHeld);
        }

        pointer = Since(pointerAsSeen, pointer.IsHeld);
    }

    private void ApplyEvents()
    {
        while (events.TryPeek(out var next) && !EndsAPressOfThisFrame(next))
        {
            Apply(events.Dequeue());
        }

        World.Current.UI.UpdateHover();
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
            case InputKind.KeyUp:
                SetHeld(ref keys[(int)input.Key], false);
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

    private static ButtonState Since(bool wasHeld, bool isHeld) => new(isHeld, isHeld && !wasHeld, wasHeld && !isHeld);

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
