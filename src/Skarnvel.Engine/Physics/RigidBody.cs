namespace Skarnvel.Engine.Physics;

/// <summary>
/// A thrown box of mass 1 that falls, bounces on the ground at y = 0 and comes to rest on a flat side.
/// </summary>
public sealed class RigidBody(Vector3 size) : Component
{
    /// <summary>In radians a second.</summary>
    public const float MaxSpin = 7;

    private const float Gravity = 9.81f;
    private const float Bounciness = 0.3f;
    private const float WallBounciness = 0.7f;
    private const float Friction = 0.8f;
    private const float RestingSpeed = 1;
    private const float Slack = 0.05f;

    private Vector3 force;

    /// <summary>Stands still, or goes where it is put. Switching it on ends all motion.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                (Velocity, Spin, force) = (default, default, default);
            }
        }
    } = true;

    /// <summary>The triggers that it rebounds from.</summary>
    public Layers Obstacles { get; init; }

    /// <summary>How far from x = 0 its centre may go, to either side, before a wall turns it back.</summary>
    public float SideLimit { get; init; } = float.PositiveInfinity;

    public Vector3 Velocity { get; private set; }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 Spin { get; private set; }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 push) => force += push;

    public void AddSpin(Vector3 change)
    {
        Spin += change;
        Spin *= MathF.Min(1, MaxSpin / Spin.Length());
    }

    // Moved every frame, not every physics step, so that it flies smoothly at any frame rate.
    protected override void OnUpdate()
    {
        if (IsKinematic)
        {
            return;
        }

        Velocity += force * Time.PhysicsStep - Gravity * Time.Delta * Vector3.UnitY;
        force = default;
        Rebound();
        MeetWall();
        Node.Position += Velocity * Time.Delta;
        if (Spin.Length() is > 0 and var rate)
        {
            var turn = Quaternion.CreateFromAxisAngle(Spin / rate, rate * Time.Delta);
            Node.Rotation = Quaternion.Normalize(turn * Node.Rotation);
        }

        double height = Node.Position.Y;
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f);
            MeetGround(Vector3.Transform(side * size, Node.Rotation));
        }

        // Once it lies on a side, the corners' impulses would only make it creep and tremble.
        bool isLying = Node.Position.Y > height && Node.Position.Y < (MathF.Min(size.X, size.Y) + Slack) / 2;
        if (isLying && Velocity.Length() < RestingSpeed)
        {
            (Velocity, Spin) = (default, default);
        }
    }

    private void Rebound()
    {
        var level = Velocity with { Y = 0 };
        if (level.Length() is not (> 0 and var speed))
        {
            return;
        }

        var core = new Vector3(MathF.Min(size.X, size.Z), size.Y, MathF.Min(size.X, size.Z));
        var hit = World.Current.Physics
            .BoxCast(Node.Position, core, level / speed, speed * Time.Delta, Obstacles, Node);
        if (hit is { } obstacle && Vector3.Dot((obstacle.Trigger.Bounds.Center - Node.Position).ToVector3(), level) > 0)
        {
            Velocity -= (1 + Bounciness / 2) * level;
        }
    }

    private void MeetWall()
    {
        double x = Node.Position.X;
        if (Math.Abs(x) > SideLimit && x * Velocity.X > 0)
        {
            Velocity = Velocity with { X = -WallBounciness * Velocity.X };
        }
    }

    /// <param name="arm">From the centre to a corner.</param>
    private void MeetGround(Vector3 arm)
    {
        double depth = -(Node.Position.Y + arm.Y);
        if (depth <= 0)
        {
            return;
        }

        Node.Position += new Vec3d(0, depth, 0);
        float fall = -VelocityAt(arm).Y;
        if (fall <= 0)
        {
            return;
        }

        float lift = fall * (fall > RestingSpeed ? 1 + Bounciness : 1) * MassAt(arm, Vector3.UnitY);
        Strike(arm, lift * Vector3.UnitY);
        var slide = VelocityAt(arm) with { Y = 0 };
        if (slide.Length() is > 0 and var speed)
        {
            Strike(arm, -slide / speed * MathF.Min(Friction * lift, speed * MassAt(arm, slide / speed)));
        }
    }

    private Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(Spin, arm);

    // The same about every axis, as for a cube of this diagonal.
    private float Inertia => size.LengthSquared() / 18;

    /// <summary>How heavy the body feels to a push at a point.</summary>
    private float MassAt(Vector3 arm, Vector3 direction) =>
        1 / (1 + Vector3.Cross(arm, direction).LengthSquared() / Inertia);

    private void Strike(Vector3 arm, Vector3 impulse)
    {
        Velocity += impulse;
        AddSpin(Vector3.Cross(arm, impulse) / Inertia);
    }
}
