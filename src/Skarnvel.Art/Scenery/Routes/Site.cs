using Skarnvel.Art.Scenery.Building;

namespace Skarnvel.Art.Scenery.Routes;

/// <summary>A building or a sign, and the level plot that it stands on.</summary>
internal sealed record Site(Func<Prop> Model, float X, float Z, float Radius, float Yaw = 0, float Level = 0)
{
    /// <summary>The clearing reaches this many radii towards the rider, so that no tree hides it.</summary>
    private const float ViewLength = 4;

    public float DistanceTo(float x, float z) => Vector2.Distance(new(X, Z), new(x, z));

    public bool Claims(float x, float z) => DistanceTo(x, z < Z ? Z + (z - Z) / ViewLength : z) < Radius * 1.2f;
}
