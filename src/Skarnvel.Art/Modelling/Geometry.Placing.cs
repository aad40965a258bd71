namespace Skarnvel.Art.Modelling;

public sealed partial class Geometry
{
    public Geometry Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Geometry Move(Vector3 offset) => Map(corner => corner with { Position = corner.Position + offset });

    /// <summary>About the origin, as a node turns: roll, then pitch (positive dips the +z end), then yaw.</summary>
    public Geometry Rotate(float pitch, float yaw, float roll) => Rotate(Maths.Euler(pitch, yaw, roll));

    public Geometry Rotate(Vector3 axis, float degrees) =>
        Rotate(Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Maths.ToRadians));

    public Geometry Rotate(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns +y along <paramref name="direction"/>: the way to lay a lathed part on its real axis.</summary>
    public Geometry AlignY(Vector3 direction) => Rotate(90, 0, 0).AlignZ(direction);

    /// <summary>Turns +z along <paramref name="direction"/>, without roll.</summary>
    public Geometry AlignZ(Vector3 direction) => Rotate(Maths.LookRotation(direction));

    public Geometry Scale(float factor) => Scale(factor, factor, factor);

    public Geometry Scale(float x, float y, float z) => Scale(new Vector3(x, y, z));

    public Geometry Scale(Vector3 factors) => Transform(Matrix4x4.CreateScale(factors));

    /// <summary>Becomes its mirror image; <see cref="BothSides"/> keeps the original too.</summary>
    public Geometry MirrorX() => Scale(-1, 1, 1);

    /// <summary>A solid faces outward afterwards even if the matrix mirrors it.</summary>
    public Geometry Transform(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        Map(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.TransformNormal(corner.Normal, forNormals).Unit(),
        });
        return matrix.GetDeterminant() < 0 ? Rewind() : this;
    }

    /// <summary>Moves every point by a function, then finds the normals anew as <see cref="Smooth"/> does.</summary>
    public Geometry Deform(Func<Vector3, Vector3> move, float creaseDegrees = DefaultCreaseDegrees) =>
        Map(corner => corner with { Position = move(corner.Position) }).Smooth(creaseDegrees);

    /// <summary>Moves every corner along its normal.</summary>
    public Geometry Inflate(float distance) =>
        Map(corner => corner with { Position = corner.Position + corner.Normal * distance });

    /// <summary>Turns it inside out, as for a room or a wheel well.</summary>
    public Geometry Flip() => Map(corner => corner with { Normal = -corner.Normal }).Rewind();

    private Geometry Rewind()
    {
        for (int i = 0; i < corners.Count; i += 3)
        {
            Corners.Slice(i + 1, 2).Reverse();
        }

        return this;
    }
}
