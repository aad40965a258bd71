namespace Skarnvel.Art.Garage;

/// <summary>Keeps the showroom's main lamp over its camera's shoulder, so that no side of a bike is dark.</summary>
public sealed class KeyLight(Atmosphere air) : Component
{
    /// <summary>Towards the lamp, for a camera that looks along +z.</summary>
    private static readonly Vector3 OverTheShoulder = Vector3.Normalize(new(0.12f, 0.86f, -0.5f));

    /// <summary>Towards the lamp, for a camera that is turned by so many degrees.</summary>
    public static Vector3 Direction(float yaw) => Vector3.Transform(OverTheShoulder, Maths.Euler(0, yaw, 0));

    protected override void OnAfterFrame()
    {
        var ahead = Vector3.Transform(Vector3.UnitZ, Node.Rotation);
        air.SunDirection = Direction(MathF.Atan2(ahead.X, ahead.Z) * Maths.ToDegrees);
    }
}
