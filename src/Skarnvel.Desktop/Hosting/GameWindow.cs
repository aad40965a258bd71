using Raylib_cs;
using Skarnvel.Art.Theme;
using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Hosting;

/// <summary>The process's one window, and with it the OpenGL context.</summary>
internal sealed class GameWindow : IDisposable
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;

    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private bool hadFocus;

    /// <exception cref="LaunchException">There is no display that can show it.</exception>
    public GameWindow(bool hidden = false)
    {
        if (Display.FindProblem() is { } problem)
        {
            throw new LaunchException(problem);
        }

        // Always-run keeps a minimised window from blocking inside Raylib, before the game has been told to pause.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (hidden ? ConfigFlags.HiddenWindow : ConfigFlags.VSyncHint)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(StartWidth, StartHeight, "Skarnvel");
        if (!Raylib.IsWindowReady())
        {
            throw new LaunchException("the window could not be opened; the game needs OpenGL 3.3");
        }

        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public bool WantsToClose => Raylib.WindowShouldClose();

    /// <summary>The window's real pixels, of which a dense display has several to a point.</summary>
    public RenderTarget Target =>
        RenderTarget.Window(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>Minimised, or left for another window. One that never had the focus is not in the background.</summary>
    public bool IsInBackground
    {
        get
        {
            bool focused = Raylib.IsWindowFocused();
            hadFocus |= focused;
            return Raylib.IsWindowMinimized() || (hadFocus && !focused);
        }
    }

    public void SetIcon(PixelTexture icon)
    {
        var image = Raylib.LoadImageFromMemory(".png", Png.Encode(icon));
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();
}
