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

    /// <summary>
    /// The even braking that brings a follower at <paramref name="speed"/> down to the speed of the one in front just
    /// as the gap closes to <see cref="Gap"/>; infinite once it is closer.
    /// </summary>
    public static float Braking(double gap, float speed, float leaderSpeed)
    {
        float leader = MathF.Max(leaderSpeed, 0);
        return speed <= leader ? 0
            : gap <= Gap ? float.PositiveInfinity
            : (speed * speed - leader * leader) / (2 * (float)(gap - Gap));
    }

    /// <summary>Whether two bodies, each of a half width round its x, overlap across the road.</summary>
    public static bool InTheWay(double x, float halfWidth, double otherX, float otherHalfWidth) =>
        Math.Abs(x - otherX) < halfWidth + otherHalfWidth + Shoulder;
}
