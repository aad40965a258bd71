using System.Diagnostics;
using Skarnvel.Desktop.Gpu;
using Skarnvel.Desktop.Rendering;

namespace Skarnvel.Desktop.Hosting;

/// <summary>Takes pictures of any size with the game's own renderer, in a window that is never shown.</summary>
public sealed unsafe class Photographer : IDisposable
{
    private readonly GameWindow window = new(hidden: true);
    private readonly Renderer renderer = new();
    private readonly FramePresenter frames;

    public Photographer() => frames = new FramePresenter(window, renderer);

    /// <summary>In the last picture.</summary>
    public int TriangleCount => renderer.TriangleCount;

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int ResourceCount => renderer.ResourceCount;

    /// <summary>How many shader variants have been built so far.</summary>
    public int ShaderCount => renderer.ShaderCount;

    /// <summary>The live world as the window would show it, at its <see cref="World.ScreenSize"/>.</summary>
    public PixelTexture Shoot(World world) => Capture(
        (int)world.ScreenSize.X, (int)world.ScreenSize.Y, target => renderer.Draw(world, target, complete: true));

    /// <summary>A detached tree as the game would show it at some quality.</summary>
    public PixelTexture Shoot(Node tree, int width, int height, Quality quality) =>
        Capture(width, height, target => renderer.Draw(tree, target, quality));

    /// <summary>A detached tree at the best quality; indoors, a cut-out has a clear background.</summary>
    public PixelTexture ShootStill(Node tree, int width, int height, bool cutOut = false) =>
        Develop(renderer.Photograph(tree, width, height, cutOut));

    /// <summary>Draws a frame of the live world into the window and waits until it is done.</summary>
    public void DrawFrame(World world)
    {
        frames.Draw(world);
        frames.Show(afterNextFrame: false);
        Gl.Finish();
    }

    /// <summary>
    /// Draws a frame of the live world as the game does when it cannot keep up: it is shown during the next one.
    /// </summary>
    public void PlayFrame(World world)
    {
        frames.Draw(world);
        frames.Show(afterNextFrame: true);
    }

    /// <summary>How long a frame of a detached tree takes in the window: the median of some.</summary>
    public TimeSpan TimeFrame(Node tree, Quality quality)
    {
        var times = new TimeSpan[21];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            renderer.Draw(tree, window.Target, quality);
            window.Present();
            Gl.Finish();
            times[i] = Stopwatch.GetElapsedTime(start);
        }

        return times.Order().ElementAt(times.Length / 2);
    }

    public void Dispose() => window.Dispose();

    private static PixelTexture Develop(FrameBuffer picture)
    {
        using (picture)
        {
            byte[] pixels = picture.Target.ReadPixels();
            return new PixelTexture(picture.Target.Width, picture.Target.Height, () => pixels);
        }
    }

    private PixelTexture Capture(int width, int height, Action<RenderTarget> draw)
    {
        using var frame = FrameBuffer.ForScene(width, height);
        draw(frame.Target);
        return Develop(renderer.Resolve(frame.Texture, width, height));
    }
}
