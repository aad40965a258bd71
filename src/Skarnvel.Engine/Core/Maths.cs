namespace Skarnvel.Engine.Core;

/// <summary>Small arithmetic that everything uses. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Not-a-number counts as 0, so that 0 / 0 of a bar draws empty.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Moves <paramref name="from"/> a fraction of the way to a target, and never past it.</summary>
    public static float Approach(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vec3d Approach(Vec3d from, Vec3d to, float fraction) => Vec3d.Lerp(from, to, Clamp01(fraction));

    public static Quaternion Approach(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from, to, Clamp01(fraction));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into 0..length, also from below.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The same angle within -180..180.</summary>
    public static float SignedAngle(float degrees) => Repeat(degrees + 180, 360) - 180;

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>Roll about z, then pitch about x (positive looks down), then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * ToRadians, pitch * ToRadians, roll * ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The signed (pitch, yaw, roll) of a rotation, with the pitch within ±90.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        float sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
        if (MathF.Abs(sinPitch) > 0.999999f)
        {
            // Straight up or down, yaw and roll are one turn: call all of it yaw.
            return new(MathF.CopySign(90, sinPitch), SignedAngle(2 * MathF.Atan2(q.Y, q.W) * ToDegrees), 0);
        }

        return ToDegrees * new Vector3(
            MathF.Asin(sinPitch),
            MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
            MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));
    }

    /// <summary>The rotation without roll that turns +z along <paramref name="direction"/>.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }
}
