/*
 * Places a node relative to its parent and derives its world placement from that. Only local
 * values are stored: world reads walk up the parents each time, and world writes are converted to
 * local ones first. A moved parent therefore carries its children along without updating them.
 */
namespace Skarnvel.Engine.Core;

public partial class Node
{
    private Quaternion localRotation = Quaternion.Identity;
    /// <summary>
    /// Null means out of date: the next read of LocalEulerAngles works the angles out from the
    /// rotation and keeps them.
    /// </summary>
    private Vector3? localEulerAngles = Vector3.Zero;

    public virtual Vec3d LocalPosition { get; set; }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => (localRotation, localEulerAngles) = (value, null);
    }

    /// <summary>(pitch, yaw, roll). Reads back just what was set; after a quaternion was set, signed angles.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles ??= Maths.ToEuler(localRotation);
        set => (localRotation, localEulerAngles) = (Maths.Euler(value), value);
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Pose LocalPose => new(LocalPosition, localRotation, LocalScale);

    public Pose WorldPose => Parent is null ? LocalPose : Parent.WorldPose.Then(LocalPose);

    public Vec3d Position
    {
        get => Parent is null ? LocalPosition : Parent.WorldPose.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.WorldPose.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The conjugate undoes the parent's turn only while that rotation has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Parent is null ? LocalEulerAngles : Maths.ToEuler(Rotation);
        // Passes through the quaternion, so the given angles are not kept: a yaw of 270 reads back
        // as -90.
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void LookAt(Vec3d target) => Rotation = Maths.LookRotation((target - Position).ToVector3());
}
