/*
 * Steps emitters by hand with a seeded random source and without spawning them, so that the count,
 * cone and lifetime of particles can be checked after exact spans of time.
 */
namespace Skarnvel.Tests.Engine;

public sealed class ParticleTests
{
    private readonly Rng random = new(1);

    [Fact]
    public void ABurstLeavesOnceWithinItsConeAndPlaysUntilTheLastParticleDies()
    {
        var style = new ParticleStyle { Burst = 50, Direction = Vector3.UnitZ, Spread = 20, Life = (0.5f, 1) };
        var emitter = Node.For(new ParticleEmitter(style)).At(0, 0, 1e7).Turned(0, 90, 0);
        emitter.Play();
        emitter.Simulate(0.4f, random);

        Assert.Equal(50, emitter.Particles.Length);
        Assert.All(emitter.Particles.ToArray(), particle =>
        {
            // The yaw of 90 lays the cone's axis along world X, so 20 degrees of spread keep X
            // above about 0.94.
            Assert.InRange(particle.Velocity.X, MathF.Cos(20.1f * Maths.ToRadians), 1.001f);
            Assert.Equal(0.38, Vec3d.Distance(particle.Position, emitter.Node.Position), 0.03);
        });
        Assert.True(emitter.IsPlaying);
        Assert.False(emitter.CopyDetached().IsPlaying);
        emitter.Simulate(0.7f, random);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ALoopKeepsItsRateUntilStopped()
    {
        var emitter = Node.For(new ParticleEmitter(new ParticleStyle { Rate = 30, Loops = true, Life = (2, 2) }));
        emitter.Play();
        emitter.Simulate(5, random);
        // 30 a second, each living 2 seconds, settle at about 60.
        Assert.InRange(emitter.Particles.Length, 58, 62);
        emitter.Stop();
        emitter.Simulate(2.1f, random);
        Assert.False(emitter.IsPlaying);
    }
}
