namespace Skarnvel.Desktop.Rendering;

/// <summary>An upright box, by its middle and its reach along each axis.</summary>
internal readonly record struct Bounds(Vector3 Center, Vector3 Reach)
{
    public static Bounds Of(Mesh mesh) => new(mesh.Center, mesh.Size / 2);

    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(Center - point) - Reach, Vector3.Zero).Length();

    /// <summary>The upright box round this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector4.Abs(matrix.X) * Reach.X + Vector4.Abs(matrix.Y) * Reach.Y + Vector4.Abs(matrix.Z) * Reach.Z)
            .AsVector3());

    /// <summary>Whether any of it lies on the positive side of a plane (normal, offset).</summary>
    public bool Reaches(Vector4 plane) =>
        Vector3.Dot(Center, plane.AsVector3()) + plane.W + Vector3.Dot(Reach, Vector3.Abs(plane.AsVector3())) >= 0;
}
