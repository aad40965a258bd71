using Skarnvel.Desktop.Gpu;
using Skarnvel.Desktop.Rendering;

namespace Skarnvel.Desktop.Hosting;

/// <summary>
/// Draws the live world's frames into the window and shows them. Showing a frame waits until all of it is shaded,
/// which a software renderer does on threads of its own for some milliseconds after the last draw call. So when the
/// game is behind, a frame can be shown after the next one's logic and layout, which then run in that time.
/// </summary>
internal sealed unsafe class FramePresenter(GameWindow window, Renderer renderer)
{
    private bool waiting;

    /// <summary>
    /// Draws a frame, first showing the one left waiting, once only the drawing into the window is left to do: its
    /// shadow map, and its scene where that is drawn apart, are drawn before, while the waiting frame is still being
    /// shaded.
    /// </summary>
    public void Draw(World world)
    {
        var target = window.Target;
        renderer.Prepare(world, target, inRun: true);
        renderer.DrawShadows();
        renderer.DrawScene(target);
        ShowWaiting();
        renderer.Submit(target);
    }

    /// <param name="afterNextFrame">Leaves the frame to be shown by the next draw, if that gains anything.</param>
    public void Show(bool afterNextFrame)
    {
        if (afterNextFrame && GpuState.IsSoftware)
        {
            Gl.Flush();
            waiting = true;
        }
        else
        {
            window.Present();
        }
    }

    /// <summary>Shows the frame that was left waiting, if there is one.</summary>
    public void ShowWaiting()
    {
        if (waiting)
        {
            waiting = false;
            window.Present();
        }
    }
}
