/// <summary>
/// Room kept between the bike and a vehicle when no collision can happen: while the bike is put back, and after the
/// finish. Distances are world units, speeds world units a second.
/// </summary>
public static class Headway
{
    /// <summary>Kept clear between a follower's nose and the tail in front, beyond what braking needs.</summary>
    public const float Gap = 9;

    /// <summary>How hard a driver brakes to keep his distance.</summary>
    public const float VehicleBraking = 18;

    /// <summary>How far apart across the road two bodies may be, edge to edge, and still be in the way.</summary>
    public const float Shoulder = 0.35f;

    /// <summary>
    /// The fastest a follower may go and still stop behind the one in front, braking at <paramref name="braking"/>.
    /// </summary>
    public static float SafeSpeed(double gap, float leaderSpeed, float braking) =>
        MathF.Max(leaderSpeed, 0) + MathF.Sqrt(2 * braking * (float)Math.Max(gap - Gap, 0));

    /// <summary>Whether two bodies, each of a half width round its x, overlap across the road.</summary>
    public static bool InTheWay(double x, float halfWidth, double otherX, float otherHalfWidth) =>
        Math.Abs(x - otherX) < halfWidth + otherHalfWidth + Shoulder;
}
