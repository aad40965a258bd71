using System.Diagnostics;
using Raylib_cs;
using Skarnvel.Desktop.Rendering;
using Skarnvel.Desktop.Sound;

namespace Skarnvel.Desktop.Hosting;

/// <summary>Plays a world in a window, frame by frame, until the window is closed.</summary>
internal sealed class GameLoop(GameWindow window, SoundCard? soundCard, World world)
{
    /// <summary>Just enough to repaint a window that is uncovered or resized.</summary>
    private const int BackgroundFrameRate = 10;

    /// <summary>A little short, so that on a display of the same rate it is the display that keeps time.</summary>
    private const double Slack = 0.0005;

    private readonly Stopwatch clock = new();
    private readonly FramePresenter frames = new(window, new Renderer());
    private readonly KeyboardReader keyboard = new();
    private readonly MouseReader mouse = new();
    private double frameStart;

    public void Run()
    {
        keyboard.FullScreenPressed += window.ToggleFullScreen;
        clock.Start();
        while (!window.WantsToClose)
        {
            double seconds = WaitForNextFrame();
            ReadInput();
            world.Advance(seconds);
            soundCard?.Follow(world);
            Log.Guard(this, static loop => loop.Draw());
        }
    }

    /// <summary>Returns how long the last frame took.</summary>
    private double WaitForNextFrame()
    {
        double early = SecondsToNextFrame();
        if (early > 0)
        {
            Raylib.WaitTime(early);
        }

        double previous = frameStart;
        frameStart = clock.Elapsed.TotalSeconds;
        return frameStart - previous;
    }

    private void ReadInput()
    {
        Raylib.PollInputEvents();
        if (window.IsInBackground)
        {
            world.Suspend(Suspension.Background);
        }
        else
        {
            world.Resume(Suspension.Background);
        }

        if (!window.IsMinimised)
        {
            world.ScreenSize = new Vector2(window.Target.Width, window.Target.Height);
        }

        mouse.Read(world.Input, world.ScreenSize);
        keyboard.Read(world.Input);
    }

    private double SecondsToNextFrame()
    {
        int rate = window.IsInBackground ? BackgroundFrameRate : world.TargetFrameRate;
        return rate > 0 ? frameStart + 1.0 / rate - Slack - clock.Elapsed.TotalSeconds : 0;
    }

    private void Draw()
    {
        if (window.IsMinimised)
        {
            frames.ShowWaiting();
        }
        else
        {
            frames.Draw(world);
            frames.Show(afterNextFrame: SecondsToNextFrame() <= 0);
        }
    }
}
