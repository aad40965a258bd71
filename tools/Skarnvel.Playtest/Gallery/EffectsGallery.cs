/*
 * Freezes each effect at three ages, so that its course can be compared across files. OnTheRoad
 * and InTheGarage choose the camera and air and pass the effect to Stage, which plays and
 * simulates its emitters up to the age over a plain ground. The effect is asked for inside the
 * deferred build, so nothing is simulated until the file is written. The age in the name keeps the
 * files apart.
 */
using Skarnvel.Art.Effects;
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Playtest.Gallery;

/// <summary>Each particle effect at three ages, from where the player sees it.</summary>
internal sealed class EffectsGallery : IGalleryArea
{
    private static readonly float[] Ages = [0.12f, 0.4f, 0.8f];

    /// <summary>
    /// Sparks are taken at half of each age: 0.06, 0.20 and 0.40 s.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits => Ages.SelectMany<float, Exhibit>(age =>
    [
        OnTheRoad("sparks", age / 2, speed: 25, new Vector3(1.1f, 0.7f, 3.5f), ParticleEffects.Sparks, Noon),
        OnTheRoad("firework-noon", age, speed: 30, new Vector3(7, 0, 50), ParticleEffects.Firework, Noon),
        OnTheRoad("firework-night", age, speed: 30, new Vector3(7, 0, 50), ParticleEffects.Firework, Night),
        InTheGarage("unlock", age, ParticleEffects.UnlockBurst),
        InTheGarage("upgrade", age, ParticleEffects.UpgradeShimmer),
    ]).Select(exhibit => exhibit with { IsStudy = true });

    private static Atmosphere Noon() => new();

    private static Atmosphere Night() =>
        new() { SunStrength = 0.1f, Zenith = Color.Hex(0x070C24), Horizon = Color.Hex(0x22305A), CloudCover = 0 };

    private static Exhibit OnTheRoad(
        string name, float age, float speed, Vector3 place, Func<ParticleEmitter> effect, Func<Atmosphere> air)
    {
        // The rider keeps moving while the effect plays: at speed 30 and age 0.4 the eye is at z
        // 12, 38 short of a firework placed at 50.
        var eye = new Vector3(0, 2.3f, speed * age);
        return Exhibit.Model(
            $"effect-{name}-{age:0.00}", () => Stage(effect().At(place), age), eye, eye + Vector3.UnitZ, 60, air);
    }

    private static Exhibit InTheGarage(string name, float age, Func<ParticleEmitter> effect) => Exhibit.Model(
        $"effect-{name}-{age:0.00}",
        () => Stage(effect().At(0, 0.75, 0), age),
        eye: new(0, 1.8f, -5),
        target: new(0, 0.9f, 0),
        fieldOfView: 45,
        () => new Atmosphere { Indoors = true, Horizon = Color.Hex(0x202228) });

    private static Node Stage(ParticleEmitter effect, float age)
    {
        // One generator with a fixed seed serves the layers in turn, so a run repeats the last;
        // another order of layers changes what each one draws.
        var random = new Rng(1);
        foreach (var layer in effect.AllInChildren<ParticleEmitter>())
        {
            layer.Play();
            layer.Simulate(age, random);
        }

        var ground = Box(900, 0.02f, 900, 0).Paint(Finishes.Matte(0x48484C)).ToMesh();
        return new Node("Stage").With(new MeshRenderer(ground, new Material("Ground")) { CastsShadow = false }, effect);
    }
}
