using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skarnvel.Desktop.Hosting;

/// <summary>
/// Passes the mouse on to the world. Polling misses a press and release within one frame, as a touchpad's tap is,
/// so the button is heard through the window's own callback wherever that can be reached.
/// </summary>
internal sealed unsafe class MouseReader
{
    private const int LeftButton = 0;

    // Static because the native callback carries no context.
    private static readonly Queue<(Vector2 Position, bool IsDown)> Changes = new();

    private readonly bool hasCallback;
    private Vector2 lastPosition;
    private bool wasDown;

    public MouseReader()
    {
        var getWindow = (delegate* unmanaged<nint>)RaylibSymbols.Find("glfwGetCurrentContext");
        var setCallback = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, nint>)
            RaylibSymbols.Find("glfwSetMouseButtonCallback");
        hasCallback = getWindow is not null && setCallback is not null;
        if (hasCallback)
        {
            setCallback(getWindow(), &OnButton);
        }
    }

    /// <param name="screenSize">In pixels, which on a dense display are not the units of the pointer.</param>
    public void Read(InputState input, Vector2 screenSize)
    {
        if (!hasCallback && Raylib.IsMouseButtonDown(MouseButton.Left) != wasDown)
        {
            wasDown = !wasDown;
            Changes.Enqueue((Raylib.GetMousePosition(), wasDown));
        }

        while (Changes.TryDequeue(out var change))
        {
            Move(input, change.Position, screenSize);
            input.Post(change.IsDown ? InputEvent.PointerDown : InputEvent.PointerUp);
        }

        if (Raylib.GetMousePosition() != lastPosition)
        {
            Move(input, Raylib.GetMousePosition(), screenSize);
        }

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            input.Post(InputEvent.Wheel(notches));
        }
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == LeftButton)
        {
            Changes.Enqueue((Raylib.GetMousePosition(), action != 0));
        }
    }

    private void Move(InputState input, Vector2 position, Vector2 screenSize)
    {
        lastPosition = position;
        var pixels = position * (screenSize.X / Math.Max(1, Raylib.GetScreenWidth()));
        input.Post(InputEvent.PointerMove(new Vector2(pixels.X, screenSize.Y - pixels.Y)));
    }
}
