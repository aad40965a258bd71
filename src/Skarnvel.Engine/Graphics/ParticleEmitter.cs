using System.Runtime.InteropServices;

namespace Skarnvel.Engine.Graphics;

/// <summary>Emits and moves particles, in scaled time. Deactivating it drops them all.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private readonly List<Particle> particles = [];
    private float clock;
    private float owed;
    private bool burstIsDue;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnActivation { get; set; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or some of its particles are still alive.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The living particles, which a component may steer.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts from the beginning; a loop that is running just goes on.</summary>
    public void Play()
    {
        if (!(IsEmitting && Style.Loops))
        {
            (IsEmitting, burstIsDue, clock, owed) = (true, true, -Style.Delay, 0);
        }
    }

    /// <summary>Emits no more; the particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>Runs it ahead, so that snow is already falling, or to pose it in a detached tree.</summary>
    public void Simulate(float seconds, Rng random)
    {
        const float Step = 0.02f;
        for (; seconds > 0; seconds -= Step)
        {
            Move(MathF.Min(seconds, Step));
            Emit(MathF.Min(seconds, Step), random);
        }
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        Stop();
        Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected override void OnAfterFrame() => Simulate(Time.Delta, Rng.Effects);

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    private void Move(float seconds)
    {
        float kept = MathF.Exp(-Style.Drag * seconds);
        var fall = new Vector3(0, -Style.Gravity * seconds, 0);
        var all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
            {
                all[alive++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, alive);
    }

    private void Emit(float seconds, Rng random)
    {
        if (!IsEmitting || (clock += seconds) < 0)
        {
            return;
        }

        owed += Style.Rate * seconds + (burstIsDue ? Style.Burst : 0);
        burstIsDue = false;
        var space = Style.IsLocal ? Pose.Identity : Node.WorldPose;
        for (; owed >= 1; owed--)
        {
            particles.Add(Create(space, random));
        }

        if (clock >= Style.Duration || (Style.Rate <= 0 && !Style.Loops))
        {
            clock -= Style.Duration;
            IsEmitting = burstIsDue = Style.Loops;
        }
    }

    private Particle Create(in Pose space, Rng random)
    {
        float Draw((float Min, float Max) range) => random.Range(range.Min, range.Max);
        var place = (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * Style.Box;

        // An even spread over the cap of a sphere is even in height.
        float along = random.Range(MathF.Cos(Style.Spread * Maths.ToRadians), 1);
        var (sin, cos) = MathF.SinCos(random.Value * MathF.Tau);
        var stray = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
        var direction = Vector3.Transform(stray, space.Rotation * Maths.LookRotation(Style.Direction));
        return new Particle(
            space.ToWorld(place), direction * Draw(Style.Speed),
            Draw(Style.Size), random.Pick(Style.Colors), Draw(Style.Life));
    }
}
