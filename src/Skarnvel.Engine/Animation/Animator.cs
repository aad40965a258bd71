namespace Skarnvel.Engine.Animation;

/// <summary>Plays one named state at a time. Each event fires once a play, however long the frame.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private float time;
    private int nextEvent;
    private int playCount;

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    public bool UsesUnscaledTime { get; init; }

    /// <summary>What plays whenever the node becomes active; with none, nothing plays until it is asked for.</summary>
    public string? DefaultState { get; init; }

    public AnimationState? Current { get; private set; }

    /// <summary>Poses at once. Events before the starting point are skipped.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        Current = Find(name);
        time = Maths.Clamp01(normalizedTime) * Current.Length;
        playCount++;
        nextEvent = 0;
        while (nextEvent < Current.Events.Count && Current.Events[nextEvent].Time < time)
        {
            nextEvent++;
        }

        Current.Pose(time);
    }

    protected override void OnEnable()
    {
        if (Current is null && DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected override void OnDisable()
    {
        Current?.Pose(0);
        Current = null;
        playCount++;
    }

    protected override void OnAnimate()
    {
        if (Current is not { } state || Speed <= 0
            || (time >= state.Length && nextEvent == state.Events.Count && !state.Loops))
        {
            return;
        }

        float reached = time + Speed * (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        time = MathF.Min(reached, state.Length);
        state.Pose(time);

        // An event may play another state, and then the rest of this one is void.
        int play = playCount;
        while (play == playCount && nextEvent < state.Events.Count && state.Events[nextEvent].Time <= time)
        {
            Log.Guard(state.Events[nextEvent++].Callback);
        }

        if (play == playCount && state.Loops && reached >= state.Length)
        {
            (time, nextEvent) = (reached % state.Length, 0);
        }
    }

    private AnimationState Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new ArgumentException($"{Node.Path} has no animation state \"{name}\".");
    }
}
