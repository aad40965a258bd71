/*
 * Follows particle effects over simulated time, both those that ParticleManager copies and reuses
 * and those steered to a target by ParticleLockAt. The rig sets up the managers, and its Play call
 * moves time on, so each assertion holds for the moment reached by the calls before it.
 */
using Skarnvel.Tests.Game.Data;

namespace Skarnvel.Tests.Game.Common;

public sealed class ParticleTests : IDisposable
{
    private readonly DataRig rig = new();

    private static ParticleManager Manager => ParticleManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OverlappingEffectsGetCopiesThatAreReusedInTheOrderOfTheirReturn()
    {
        // The second effect starts while the first still plays, so it needs a copy of its own.
        // After five more seconds both are inactive, and the one that finished first is the next
        // to be used.
        Manager.PlayParticle(ParticleType.FireworkWin, default);
        rig.Play(0.2f);
        Manager.PlayParticle(ParticleType.FireworkWin, default);
        rig.Play(5);
        Assert.Equal([false, false], Manager.Holder.Children.Select(copy => copy.IsActive));

        Manager.PlayParticle(ParticleType.FireworkWin, new Vec3d(7, 0, 900));
        rig.Play(0.3f);
        Assert.Equal([true, false], Manager.Holder.Children.Select(copy => copy.IsActive));
        Assert.InRange(Manager.Holder.Children[0].Require<ParticleEmitter>().Particles[0].Position.Z, 890, 910);
    }

    [Fact]
    public void StoppingATypeEndsEveryLayersEmissionAndLetsTheParticlesFlyOn()
    {
        Manager.PlayParticle(ParticleType.BikeRub, default);
        Manager.PlayParticle(ParticleType.BikeUpgrade, default);
        rig.Play(0.1f);
        Manager.StopParticle(ParticleType.BikeRub);

        var (sparks, shimmer) = (Manager.Holder.Children[0], Manager.Holder.Children[1]);
        // Stopping ends only the emission. The layers still count as playing while their particles
        // live.
        Assert.All(sparks.AllInChildren<ParticleEmitter>(), layer => Assert.True(layer.IsPlaying && !layer.IsEmitting));
        Assert.True(shimmer.Require<ParticleEmitter>().IsEmitting);
    }

    [Fact]
    public void LockedParticlesWaitThenFlyToTheTargetAndEachEndsOnce()
    {
        // With no speed and a fixed life of 2 seconds, only the steering can move a particle. All
        // three have ended by 1.7 seconds, so it is their arrival that ends them and not their
        // age.
        var style = new ParticleStyle { Speed = (0, 0), Life = (2, 2) };
        var emitter = new ParticleEmitter(style) { PlaysOnActivation = false };
        var steering = Node.For(new ParticleLockAt()).With(emitter).Spawn();
        int ended = 0;
        steering.OnEmitDone += _ => ended++;
        steering.Emit(start: null, new Node("icon").At(4, 3, 0), bursts: 3, lookAtTarget: true);

        rig.Play(0.9f);
        Assert.Equal(default, emitter.Particles[0].Position);
        rig.Play(0.3f);
        Assert.InRange(emitter.Particles[0].Position.X, 1, 3.9);
        rig.Play(0.5f);
        Assert.Equal((3, false), (ended, emitter.IsPlaying));
    }
}
