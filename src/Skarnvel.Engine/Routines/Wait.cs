namespace Skarnvel.Engine.Routines;

/// <summary>The part of the frame in which a routine goes on.</summary>
internal enum RoutinePhase
{
    Update,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    internal RoutinePhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsUnscaled { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>Scaled time unless told otherwise. Even 0 s waits for the next frame.</summary>
    public static Wait Seconds(float seconds, bool unscaled = false) =>
        new() { Duration = seconds, IsUnscaled = unscaled };

    public static Wait RealSeconds(float seconds) => Seconds(seconds, unscaled: true);

    /// <summary>Goes on at once when the condition already holds; otherwise asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as a part of this routine, to their end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };

    /// <summary>Waits for a routine that runs on its own.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}
