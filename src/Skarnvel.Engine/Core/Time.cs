namespace Skarnvel.Engine.Core;

/// <summary>Time as the game sees it, in seconds. Both clocks stand still while the world is suspended.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Sums of frame lengths fall a hair short of round numbers; this much short counts as arrived.</summary>
    internal const double Tolerance = 1e-6;

    /// <summary>The scaled length of this frame, or of the physics step inside one.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsStep : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static double Now => Clock.Now;

    public static double UnscaledNow => Clock.UnscaledNow;

    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>The date, as the host supplies it.</summary>
    public static DateTime UtcNow => World.Current.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => World.Current.Calendar.GetLocalNow().DateTime;

    private static Clock Clock => World.Current.Clock;
}
