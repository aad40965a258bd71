namespace Skarnvel.Art.Theme;

/// <summary>Turns its widget slowly, for ever.</summary>
internal sealed class Turntable : Component
{
    private const float DegreesPerSecond = -12;

    protected override void OnUpdate() => Node.Turned(0, 0, (float)(Time.UnscaledNow * DegreesPerSecond % 360));
}
