using System.Runtime.InteropServices;

namespace Skarnvel.Desktop.Hosting;

/// <summary>Tells beforehand whether a window can open, because Raylib crashes the process where it cannot.</summary>
public static unsafe class Display
{
    // Asked once, because each asking keeps a connection to the display.
    private static readonly Lazy<string?> Problem = new(Probe);

    public static bool IsAvailable => FindProblem() is null;

    internal static string? FindProblem() => Problem.Value;

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            return "there is no display: the X11 library (libX11) is not installed";
        }

        nint display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0)
        {
            return "there is no display to open a window on; check the DISPLAY variable";
        }

        bool hasGl = NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            && ((delegate* unmanaged<nint, nint, nint, int>)NativeLibrary.GetExport(gl, "glXQueryExtension"))(
                display, 0, 0) != 0;

        // The connection stays open: a server with no other client would reset just as the window connects.
        return hasGl ? null : "the display has no OpenGL; install a graphics driver";
    }
}
