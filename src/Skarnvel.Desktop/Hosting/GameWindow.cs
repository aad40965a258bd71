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
    private bool closing;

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
        if (!hidden)
        {
            FitTheScreen();
        }
    }

    public bool WantsToClose => signalled || closing || Raylib.WindowShouldClose();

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

    /// <summary>Closes it as its close button would.</summary>
    public void Close() => closing = true;

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// The first size: 1280 by 720, grown for a dense display, or shrunk at 16:9 to what the screen leaves free.
    /// </summary>
    /// <param name="scale">Pixels to the point, which only macOS applies of itself.</param>
    /// <param name="free">What the monitor leaves free of panels, less the window's frame.</param>
    internal static (int Width, int Height) FirstSize(float scale, (int Width, int Height) free)
    {
        float grown = MathF.Max(1, scale);
        float fitted = MathF.Min(grown, MathF.Min((float)free.Width / StartWidth, (float)free.Height / StartHeight));
        float least = (float)LeastWidth / StartWidth;
        float chosen = MathF.Max(fitted, least);
        return ((int)MathF.Round(StartWidth * chosen), (int)MathF.Round(StartHeight * chosen));
    }

    private static unsafe void FitTheScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var (corner, free) = (Raylib.GetMonitorPosition(monitor),
            new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));

        // The work area leaves out the panels; without it, a title bar's and a panel's worth is kept free.
        var workArea = (delegate* unmanaged<nint, int*, int*, int*, int*, void>)
            RaylibSymbols.Find("glfwGetMonitorWorkarea");
        var monitors = (delegate* unmanaged<int*, nint*>)RaylibSymbols.Find("glfwGetMonitors");
        int count = 0;
        if (workArea is not null && monitors is not null && monitors(&count) is var list && monitor < count)
        {
            int areaX, areaY, areaWidth, areaHeight;
            workArea(list[monitor], &areaX, &areaY, &areaWidth, &areaHeight);
            (corner, free) = areaWidth > 0 && areaHeight > 0
                ? (new(areaX, areaY), new(areaWidth, areaHeight))
                : (corner, free - UnknownFrame);
        }
        else
        {
            free -= UnknownFrame;
        }

        var frame = FrameSize();
        // A little clear of the area's edges too, since a frame that is not yet drawn may say that it takes nothing.
        var inside = free - new Vector2(frame.Left + frame.Right, frame.Top + frame.Bottom) - new Vector2(2 * Clearance);
        float scale = OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().X;
        var (width, height) = FirstSize(scale, ((int)inside.X, (int)inside.Y));
        if (width == StartWidth && height == StartHeight)
        {
            return;
        }

        var place = corner + new Vector2(frame.Left + Clearance, frame.Top + Clearance)
            + (inside - new Vector2(width, height)) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)MathF.Max(place.X, corner.X), (int)MathF.Max(place.Y, corner.Y));
    }

    /// <summary>The title bar and borders that the window manager puts around the window, where it says.</summary>
    private static unsafe (int Left, int Top, int Right, int Bottom) FrameSize()
    {
        var getWindow = (delegate* unmanaged<nint>)RaylibSymbols.Find("glfwGetCurrentContext");
        var frameSize = (delegate* unmanaged<nint, int*, int*, int*, int*, void>)
            RaylibSymbols.Find("glfwGetWindowFrameSize");
        if (getWindow is null || frameSize is null)
        {
            return (0, (int)UnknownFrame.Y, 0, 0);
        }

        int left, top, right, bottom;
        frameSize(getWindow(), &left, &top, &right, &bottom);
        return (left, top, right, bottom);
    }

    private const float Clearance = 16;

    /// <summary>Room for a title bar and a panel, where the screen does not say what they take.</summary>
    private static readonly Vector2 UnknownFrame = new(0, 64);
}
