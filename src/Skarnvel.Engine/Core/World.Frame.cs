namespace Skarnvel.Engine.Core;

public sealed partial class World
{
    private const double LongestLogicFrame = 1.0 / 50;
    private const double LongestRealFrame = 0.25;
    private const double NormalFrame = 1.0 / 60;

    private readonly List<(Action Callback, double Due, long Frame)> deferred = [];
    private bool justResumed = true;

    public Suspension Suspension { get; private set; }

    public bool IsSuspended => Suspension != Suspension.None;

    /// <summary>Plays a real frame; a long one as several, so that a slow machine rides like a fast one.</summary>
    public void Advance(double realSeconds)
    {
        if (Suspension.HasFlag(Suspension.Background))
        {
            Input.DropEvents();
            return;
        }

        realSeconds = justResumed ? NormalFrame : Math.Clamp(realSeconds, 0, LongestRealFrame);
        justResumed = false;
        bool wasCovered = IsSuspended;
        UI.SystemLayer.Advance((float)realSeconds);
        if (wasCovered)
        {
            Input.BeginUnplayedFrame();
            return;
        }

        int frames = Math.Max(1, (int)Math.Ceiling(realSeconds / LongestLogicFrame - Time.Tolerance));
        for (int i = 0; i < frames && !IsSuspended; i++)
        {
            PlayFrame(realSeconds / frames);
        }
    }

    /// <summary>Stops the loop, both clocks and the sound, lets go of the pointer and raises application pause.</summary>
    /// <remarks>
    /// Keys are let go of only in the background, where their releases may never come. A cover is in this window,
    /// which goes on hearing them, so a key held through it is still held after it.
    /// </remarks>
    public void Suspend(Suspension reason)
    {
        bool wasRunning = !IsSuspended;
        if (reason.HasFlag(Suspension.Background) && !Suspension.HasFlag(Suspension.Background))
        {
            Input.ReleaseKeys();
        }

        Suspension |= reason;
        if (wasRunning)
        {
            Input.ReleasePointer();
            Broadcast(Hook.Pause);
            Prefs.Save();
        }
    }

    public void Resume(Suspension reason)
    {
        if (!Suspension.HasFlag(reason))
        {
            return;
        }

        Suspension &= ~reason;
        justResumed = true;
        if (!IsSuspended)
        {
            Broadcast(Hook.Resume);
        }
    }

    private void PlayFrame(double seconds)
    {
        Clock.Tick(seconds);
        if (Clock.Frame == 1)
        {
            // As on a phone, coming to the foreground at launch counts as a resume.
            Broadcast(Hook.Resume);
        }

        Input.BeginFrame((float)seconds);
        Scenes.Advance();
        Hooks.RunStarts();
        RunDeferred();
        while (Clock.NextPhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Hooks.Run(Hook.Update);
        Routines.Resume(RoutinePhase.Update);
        Hooks.Run(Hook.Animate);
        Tweens.Advance();
        Physics.DeliverContacts();
        Hooks.Run(Hook.AfterFrame);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Audio.Advance(Clock.UnscaledDelta);
        Hooks.RunDestructions();
    }

    private void RunDeferred()
    {
        for (int i = 0; i < deferred.Count; i++)
        {
            var (callback, due, frame) = deferred[i];
            if (frame < Clock.Frame && due <= Clock.UnscaledNow + Time.Tolerance)
            {
                deferred.RemoveAt(i--);
                Log.Guard(callback);
            }
        }
    }
}
