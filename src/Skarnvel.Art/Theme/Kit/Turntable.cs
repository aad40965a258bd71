/*
 * Sets the angle afresh from the clock on each update, so no rounding error accumulates.
 */
namespace Skarnvel.Art.Theme;

/// <summary>Turns its widget for ever.</summary>
internal sealed class Turntable : Component
{
    public float DegreesPerSecond { get; init; } = -12;

    protected override void OnUpdate() => Node.Turned(0, 0, (float)(Time.UnscaledNow * DegreesPerSecond % 360));
}
