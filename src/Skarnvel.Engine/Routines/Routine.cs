/*
 * Drives a stack of step enumerators, the innermost on top, from one wait to the next. Resume
 * checks the phase and the wait, then RunToNextWait advances the top until it yields a wait that
 * does not hold yet. Stop, an emptied stack or an exception ends it.
 */
namespace Skarnvel.Engine.Routines;

/// <summary>A running sequence of steps and waits. It ends for good when its owner's node is deactivated.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> steps = new();
    private Wait wait;
    private double dueTime;
    private long waitFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps.Push(steps);
        // With an owner that is not live it starts out ended, and Resume does nothing.
        IsRunning = owner.IsLive;
        if (IsRunning)
        {
            (owner.Routines ??= []).Add(this);
        }
    }

    public bool IsRunning { get; private set; }

    private double Now => wait.IsUnscaled ? Time.UnscaledNow : Time.Now;

    public void Stop()
    {
        IsRunning = false;
        owner.Routines?.Remove(this);
    }

    /// <summary>Goes on if its wait is over. Without a phase it takes its first step.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if (IsRunning && (phase is null || (phase == wait.Phase && IsWaitOver())))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    /// <summary>
    /// The frame must have moved on, so a 0 s wait yielded in frame 10 ends in frame 11 at the
    /// earliest. Other phases wait only for their next pass.
    /// </summary>
    private bool IsWaitOver() => wait.Phase != RoutinePhase.Update
        || (Time.Frame > waitFrame && Now >= dueTime - Time.Tolerance && (wait.Condition?.Invoke() ?? true));

    private void RunToNextWait()
    {
        while (IsRunning && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop();
            }
            else if (current.Current.Nested is { } nested)
            {
                steps.Push(nested);
            }
            else if (current.Current.Condition?.Invoke() != true)
            {
                // Must be set before Now is read, as Now picks its clock by this wait.
                wait = current.Current;
                (dueTime, waitFrame) = (Now + wait.Duration, Time.Frame);
                return;
            }
        }

        Stop();
    }
}
