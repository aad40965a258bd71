namespace Skarnvel.Desktop.Rendering;

/// <summary>A camera as one picture sees through it. Everything is drawn relative to <see cref="Origin"/>.</summary>
internal readonly struct Viewpoint
{
    private readonly Matrix4x4 columns;

    public Viewpoint(Camera camera, in Pose pose, float aspect)
    {
        Origin = pose.Position;
        Right = Vector3.Transform(Vector3.UnitX, pose.Rotation);
        Up = Vector3.Transform(Vector3.UnitY, pose.Rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, pose.Rotation);
        HalfSize = new Vector2(aspect, 1) * MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2);

        // Left-handed as the world is, with depth running from -1 to 1 as OpenGL wants it.
        float near = camera.Near, far = camera.Far, height = camera.OrthographicSize * 2;
        var projection = height > 0
            ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(camera.FieldOfView * Maths.ToRadians, aspect, near, far);
        Matrix = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(pose.Rotation))
            * (projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1));
        columns = Matrix4x4.Transpose(Matrix);
    }

    public Vec3d Origin { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the picture's width and height at a distance of 1.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>From camera-relative positions to clip space.</summary>
    public Matrix4x4 Matrix { get; }

    public Vector3 Relative(Vec3d position) => (position - Origin).ToVector3();

    public bool Sees(in Bounds bounds) =>
        bounds.Reaches(columns.W + columns.Z) && bounds.Reaches(columns.W - columns.Z)
        && bounds.Reaches(columns.W + columns.X) && bounds.Reaches(columns.W - columns.X)
        && bounds.Reaches(columns.W + columns.Y) && bounds.Reaches(columns.W - columns.Y);
}
