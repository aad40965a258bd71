namespace Verrow;

/// <summary>Draws an emitter's particles to a target late in their life, and ends them when they arrive.</summary>
public sealed class ParticleLockAt : Component
{
    private const float LastMomentSeconds = 0.1f;
    private const float DegreesPerRadian = 57.29578f;

    public Node? target;

    /// <summary>The one on its own node, unless set.</summary>
    public ParticleEmitter particle = null!;

    /// <summary>The pull grows from nothing to full over this many last seconds of a particle's life.</summary>
    public float lockAtTime = 1;

    /// <summary>How quickly a steered particle turns to its heading, when <see cref="isRotation"/> is set.</summary>
    public float drift = 10;

    /// <summary>Degrees added to the heading, for art that points along another axis.</summary>
    public float deltaAngle = 90;
    public bool isRotation;
    public float distanceToKill = 0.025f;

    /// <summary>The depth of the point that the particles fly to.</summary>
    public float posZ;
    private float startLifetime = 5;

    /// <summary>The particles read this frame.</summary>
    public int numParticlesAlive { get; private set; }

    /// <summary>The point that the particles are drawn to this frame.</summary>
    public Vec3d targetPosition { get; private set; }

    /// <summary>Raised with 0 when the oldest particle ends.</summary>
    public event Action<int>? OnTarget;

    /// <summary>Raised with the number of living particles when any of them ends.</summary>
    public event Action<int>? OnEmitDone;

    /// <summary>The life of every particle, in seconds.</summary>
    public float StartLifetime
    {
        get => startLifetime;
        set
        {
            startLifetime = value;
            particle.Style = particle.Style with { Life = (value, value) };
        }
    }

    public void Init()
    {
        particle = particle.Exists() ? particle : Require<ParticleEmitter>();
        StartLifetime = particle.Style.Life.Max;
    }

    /// <param name="bursts">How many leave at once; none keeps the emitter's own number.</param>
    public void Emit(Node? start, Node? end, int? bursts, bool lookAtTarget)
    {
        if (lookAtTarget && end.Exists())
        {
            Node.LookAt(end.Position);
        }

        SetTransfromParticle(start);
        SetTargetTransform(end);
        if (bursts is > 0 and var count)
        {
            particle.Style = particle.Style with { Burst = count };
        }

        particle.Play();
    }

    public void SetTransfromParticle(Node? from) =>
        Node.Position = from.Exists() ? from.Position with { Z = Node.Position.Z } : default;

    public void SetTargetTransform(Node? value) => target = value;

    protected override void OnEnable() => Init();

    protected override void OnAfterFrame()
    {
        if (!target.Exists() || !particle.IsPlaying)
        {
            return;
        }

        var goal = target.Position;
        targetPosition = goal with { Z = posZ };
        Node.LocalPosition = Node.LocalPosition with { Z = goal.Z };
        var particles = particle.Particles;
        numParticlesAlive = particles.Length;
        for (int i = 0; i < particles.Length; i++)
        {
            if (Steer(ref particles[i], goal))
            {
                particles[i].Age = particles[i].Life;
                OnEmitDone?.Invoke(numParticlesAlive);
                if (i == 0)
                {
                    OnTarget?.Invoke(0);
                }
            }
        }
    }

    /// <summary>In degrees, in the plane of the screen, towards the target as it lies from this node.</summary>
    private float Heading(Vec3d at, Vec3d goal)
    {
        var toGoal = goal - Node.Position;
        return (float)Math.Atan2(at.Y - toGoal.Y, toGoal.X - at.X) * DegreesPerRadian;
    }

    /// <summary>Whether the particle has reached its end.</summary>
    private bool Steer(ref Particle flier, Vec3d goal)
    {
        float remaining = flier.Life - flier.Age;
        if (remaining < lockAtTime * startLifetime)
        {
            float pull = (lockAtTime - remaining) / lockAtTime;
            flier.Position = Maths.Approach(flier.Position, targetPosition, pull);
            if (isRotation)
            {
                float heading = Heading(flier.Position, goal) + deltaAngle;
                flier.Rotation = Maths.Approach(flier.Rotation, heading, pull * Time.Delta * drift);
            }

            if ((goal - flier.Position).ToVector3().Length() <= distanceToKill)
            {
                return true;
            }
        }

        return remaining <= LastMomentSeconds;
    }
}
