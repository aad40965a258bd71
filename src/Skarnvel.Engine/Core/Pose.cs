namespace Skarnvel.Engine.Core;

/// <summary>Where something is, how it is turned and how large it is.</summary>
public readonly record struct Pose(Vec3d Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vec3d.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>The pose that a child with this local pose has.</summary>
    public Pose Then(in Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation, Scale * local.Scale);

    public Vec3d ToWorld(Vec3d point) => Position + point.Scaled(Scale).Rotated(Rotation);

    public Vec3d ToLocal(Vec3d point)
    {
        var turned = (point - Position).Rotated(Quaternion.Conjugate(Rotation));
        return new(Unscale(turned.X, Scale.X), Unscale(turned.Y, Scale.Y), Unscale(turned.Z, Scale.Z));
    }

    /// <summary>The matrix as seen from <paramref name="origin"/>, which is near enough for floats.</summary>
    public Matrix4x4 RelativeTo(Vec3d origin) =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation((Position - origin).ToVector3());

    private static double Unscale(double value, float scale) => scale == 0 ? 0 : value / scale;
}
