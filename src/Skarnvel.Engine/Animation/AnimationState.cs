namespace Skarnvel.Engine.Animation;

/// <summary>One named motion of an <see cref="Animator"/>.</summary>
/// <param name="pose">Puts everything where it belongs at a time in seconds.</param>
public sealed class AnimationState(string name, float length, Action<float> pose) : IOwned
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loops { get; init; }

    internal Action<float> Pose { get; } = pose;

    internal List<(float Time, Action Callback)> Events { get; } = [];

    /// <summary>Adds an event at a time in seconds; add them in order.</summary>
    public AnimationState On(float seconds, Action callback)
    {
        Events.Add((seconds, callback));
        return this;
    }
}
