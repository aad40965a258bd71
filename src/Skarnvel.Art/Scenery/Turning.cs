namespace Skarnvel.Art.Scenery;

/// <summary>Turns its node steadily about z, as the wind turns a rotor.</summary>
internal sealed class Turning(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.LocalEulerAngles =
        new(0, 0, Maths.Repeat(Node.LocalEulerAngles.Z + degreesPerSecond * Time.Delta, 360));
}
