using System.Runtime.InteropServices;
using Raylib_cs;
using Skarnvel.Art.Theme;
using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Hosting;

/// <summary>The process's one window, and with it the OpenGL context.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private volatile bool signalled;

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
        if (!hidden && !OperatingSystem.IsMacOS())
        {
            GrowForDenseDisplay();
        }
    }

    public bool WantsToClose => signalled || Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The window's real pixels, of which a dense display has several to a point.</summary>
    public RenderTarget Target =>
        RenderTarget.Window(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>Minimised, or left for another window. Raylib counts one that never had the focus as focused.</summary>
    public bool IsInBackground => IsMinimised || !Raylib.IsWindowFocused();

    public void SetIcon(PixelTexture icon)
    {
        var image = Raylib.LoadImageFromMemory(".png", Png.Encode(icon));
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Makes a signal ask the window to close, instead of ending the process there and then.</summary>
    public IDisposable CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second one gets through, in case the game hangs.
        context.Cancel = !signalled;
        signalled = true;
    });

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Only macOS sizes windows in points; elsewhere the desktop's scale is ours to apply.</summary>
    private static void GrowForDenseDisplay()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var desktop = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(StartWidth, StartHeight) * Raylib.GetWindowScaleDPI().X;
        if (size.X > StartWidth && size.X < desktop.X && size.Y < desktop.Y)
        {
            var corner = Raylib.GetMonitorPosition(monitor) + (desktop - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }
}
