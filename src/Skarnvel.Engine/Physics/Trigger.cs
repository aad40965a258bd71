namespace Skarnvel.Engine.Physics;

/// <summary>A box that stops nothing, but that casts find and that a sensing trigger notices on entering it.</summary>
public sealed class Trigger(Vector3 size) : Component
{
    public Vector3 Size { get; } = size;

    /// <summary>From its node.</summary>
    public Vector3 Center { get; init; }

    public Layers Layer { get; init; } = Layers.Default;

    /// <summary>Its node's components hear of every trigger that it enters. Two that do not sense never meet.</summary>
    public bool Senses { get; init; }

    /// <summary>Where it is now; a turned box counts as the upright one round it.</summary>
    public Bounds Bounds
    {
        get
        {
            var pose = Node.WorldPose;
            var half = Size * pose.Scale / 2;
            var turn = Matrix4x4.CreateFromQuaternion(pose.Rotation);
            var reach = Vector4.Abs(turn.X * half.X) + Vector4.Abs(turn.Y * half.Y) + Vector4.Abs(turn.Z * half.Z);
            return new(pose.ToWorld(Center), reach.AsVector3());
        }
    }

    /// <summary>Where the last frame left it, and its move since then.</summary>
    internal (Bounds From, Vec3d Move) Path { get; private set; }

    /// <summary>Where this frame's sweep ends; null when it has appeared or jumped since.</summary>
    internal Vec3d? PathEnd { get; set; }

    internal void TracePath()
    {
        var now = Bounds;
        var from = PathEnd ?? now.Center;
        Path = (now with { Center = from }, now.Center - from);
        PathEnd = now.Center;
    }

    protected override void OnEnable()
    {
        PathEnd = null;
        World.Current.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        PathEnd = null;
        World.Current.Physics.Remove(this);
    }
}
