namespace Skarnvel.Engine.Core;

/// <summary>A world's two clocks. The game reads them through <see cref="Time"/>.</summary>
internal sealed class Clock
{
    private double unsteppedSeconds;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public long Frame { get; private set; }

    public bool InPhysicsStep { get; private set; }

    public void Tick(double seconds)
    {
        UnscaledDelta = (float)seconds;
        Delta = (float)(seconds * Scale);
        UnscaledNow += seconds;
        Now += seconds * Scale;
        unsteppedSeconds += seconds * Scale;
        Frame++;
    }

    /// <summary>True once for each physics step that has fallen due.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = unsteppedSeconds >= Time.PhysicsStep - Time.Tolerance;
        if (InPhysicsStep)
        {
            unsteppedSeconds -= Time.PhysicsStep;
        }

        return InPhysicsStep;
    }
}
