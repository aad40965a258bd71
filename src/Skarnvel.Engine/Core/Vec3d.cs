namespace Skarnvel.Engine.Core;

/// <summary>A position in doubles: a ride can last hours, and floats would shimmer within minutes.</summary>
public readonly record struct Vec3d(double X, double Y, double Z)
{
    public static Vec3d Zero => default;

    public double Length => Math.Sqrt(X * X + Y * Y + Z * Z);

    public static implicit operator Vec3d(Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vec3d operator +(Vec3d a, Vec3d b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vec3d operator -(Vec3d a, Vec3d b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vec3d operator -(Vec3d a) => new(-a.X, -a.Y, -a.Z);

    public static Vec3d operator *(Vec3d a, double k) => new(a.X * k, a.Y * k, a.Z * k);

    public static double Distance(Vec3d a, Vec3d b) => (a - b).Length;

    /// <summary>Not clamped, so that an overshooting ease can pass its end.</summary>
    public static Vec3d Lerp(Vec3d a, Vec3d b, double t) => a + (b - a) * t;

    /// <summary>Narrows to floats. Meant for offsets and differences, not for places far down the road.</summary>
    public Vector3 ToVector3() => new((float)X, (float)Y, (float)Z);

    public Vec3d Scaled(Vector3 by) => new(X * by.X, Y * by.Y, Z * by.Z);

    public Vec3d Rotated(Quaternion q)
    {
        double tx = 2 * (q.Y * Z - q.Z * Y);
        double ty = 2 * (q.Z * X - q.X * Z);
        double tz = 2 * (q.X * Y - q.Y * X);
        return new(
            X + q.W * tx + q.Y * tz - q.Z * ty,
            Y + q.W * ty + q.Z * tx - q.X * tz,
            Z + q.W * tz + q.X * ty - q.Y * tx);
    }
}
