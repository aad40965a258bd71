/*
 * Describes short bursts of particles as data: each public method fills in ParticleStyle records,
 * and Layer and Effect turn them into a tree of emitters. The first style becomes the named root
 * and the other layers hang below it, so they move with it. Some styles are made from an earlier
 * one by "with", so a change to the earlier one reaches both. Each call builds new emitters, but
 * the palettes are shared arrays.
 */
namespace Skarnvel.Art.Effects;

/// <summary>The one-shot effects. Each is a detached emitter, with its further layers as children.</summary>
public static class ParticleEffects
{
    /// <summary>
    /// Sets both the rocket's speed and the place of the shell, so the two agree at any height.
    /// </summary>
    private const float ShellHeight = 10;

    /// <summary>Short, because a winner is past the spot within a second.</summary>
    private const float RocketSeconds = 0.12f;

    /// <summary>Keeps a flash in the garage from being cut off by the floor.</summary>
    private const float FlashLift = 0.4f;

    /// <summary>
    /// Flashes pick their colour from these palettes by index, so the order of the entries matters.
    /// </summary>
    private static readonly Color[] HotMetal = [Color.Hex(0xFFE9A8), Color.Hex(0xFFB43C), Color.Hex(0xFF8420)];
    private static readonly Color[] Gold = [Color.Hex(0xF8DC57), Color.Hex(0xFFC02E), Color.Hex(0xFFF0B8)];
    private static readonly Color[] Electric = [Color.Hex(0x38C8FF), Color.Hex(0x6AF0FF), Color.Hex(0x3C8CFF)];

    private static readonly Color[] Festive =
        [Color.Hex(0xFF2D55), Color.Hex(0xFFC400), Color.Hex(0x12D0FF), Color.Hex(0x3CE868), Color.Hex(0xD84CFF)];

    /// <summary>
    /// The alpha of 0 makes a particle fade out while it reddens.
    /// </summary>
    private static readonly Color CoolsToRed = new(1, 0.25f, 0.05f, 0);

    /// <summary>Metal on a guard rail. The sparks are thrown along the road, so they keep up with the rider.</summary>
    public static ParticleEmitter Sparks()
    {
        // 30 at once, then 420 a second for 0.22 seconds: about 122 streaks in all.
        var streaks = new ParticleStyle
        {
            Burst = 30,
            Rate = 420,
            Duration = 0.22f,
            Direction = new(0, 0.13f, 1),
            Spread = 8,
            Speed = (14, 58),
            Life = (0.3f, 0.62f),
            Size = (0.06f, 0.13f),
            Colors = HotMetal,
            EndTint = CoolsToRed,
            Gravity = 11,
            Drag = 0.9f,
            Stretch = 0.035f,
        };
        var embers = streaks with { Look = ParticleLook.Flake, Rate = 120, Spread = 14, Size = (0.02f, 0.035f) };
        // Duration and direction come from the streaks, so that the smoke stops with them and
        // heads the same way.
        var smoke = new ParticleStyle
        {
            Look = ParticleLook.Puff,
            Rate = 30,
            Duration = streaks.Duration,
            Direction = streaks.Direction,
            Spread = 10,
            Speed = (8, 22),
            Life = (0.4f, 0.6f),
            Size = (0.25f, 0.4f),
            EndScale = 4,
            Colors = [Color.Hex(0xB8B2A8, 0.2f)],
            Drag = 2,
        };
        return Effect("Sparks", smoke, Layer(streaks), Layer(embers), Layer(Flash(HotMetal[1], 1.1f, 0.12f)));
    }

    /// <summary>A golden burst and a fall of confetti round a bike on its stand.</summary>
    public static ParticleEmitter UnlockBurst()
    {
        var rays = new ParticleStyle
        {
            Burst = 90,
            Speed = (6, 12),
            Life = (0.6f, 1),
            Size = (0.06f, 0.11f),
            Colors = Gold,
            Drag = 3.2f,
            Stretch = 0.16f,
        };
        // The same gold as the rays, but slower, longer-lived and unstretched, so it hangs as
        // points after the rays have gone.
        var glitter = rays with
        {
            Burst = 110,
            Speed = (2, 7),
            Life = (1.1f, 1.9f),
            Size = (0.1f, 0.22f),
            EndScale = 0.3f,
            Gravity = 0.9f,
            Stretch = 0,
        };
        var confetti = new ParticleStyle
        {
            Look = ParticleLook.Flake,
            Burst = 140,
            Spread = 70,
            Speed = (3, 8),
            Life = (1.4f, 2.1f),
            Size = (0.03f, 0.05f),
            Colors = Festive,
            Gravity = 3,
            Drag = 2.6f,
            Stretch = 0.035f,
        };
        var flash = Layer(Flash(Gold[0], 3.2f, 0.35f)).At(0, FlashLift, 0);
        // Only the flash is lifted, so it cannot be the root: an offset there would move the other
        // layers too.
        return Effect("UnlockBurst", confetti, Layer(rays), Layer(glitter), flash);
    }

    /// <summary>Light that rises from the floor through a bike.</summary>
    public static ParticleEmitter UpgradeShimmer()
    {
        const float FloorDepth = 0.7f;
        // Negative gravity speeds the beams upwards, from a thin, flat box set 0.7 below the
        // effect's origin.
        var beams = new ParticleStyle
        {
            Burst = 24,
            Rate = 170,
            Duration = 0.55f,
            Box = new(2.2f, 0.1f, 2.2f),
            Spread = 0,
            Speed = (1.2f, 2.8f),
            Life = (0.45f, 0.7f),
            Size = (0.05f, 0.1f),
            Colors = Electric,
            Gravity = -3,
            Stretch = 0.16f,
        };
        var twinkles = new ParticleStyle
        {
            Rate = 100,
            Duration = 0.8f,
            Box = new(2.1f, 1.2f, 2.1f),
            Spread = 25,
            Speed = (0.1f, 0.6f),
            Life = (0.3f, 0.7f),
            Size = (0.12f, 0.28f),
            EndScale = 0.1f,
            Colors = [.. Electric, Gold[0]],
        };
        return Effect(
            "UpgradeShimmer",
            twinkles,
            Layer(beams).At(0, -FloorDepth, 0),
            Layer(Flash(Electric[0].WithAlpha(0.5f), 3, 0.5f)).At(0, FlashLift, 0));
    }

    /// <summary>A fountain by the road and a shell above it. Solid stars keep their colour by day.</summary>
    public static ParticleEmitter Firework()
    {
        var fountain = new ParticleStyle
        {
            Burst = 30,
            Rate = 150,
            Duration = 0.5f,
            Spread = 14,
            Speed = (14, 30),
            Life = (0.45f, 0.75f),
            Size = (0.35f, 0.6f),
            Colors = HotMetal,
            EndTint = CoolsToRed,
            Gravity = 14,
            Drag = 1.8f,
            Stretch = 0.06f,
        };
        // Equal ends to each range leave nothing to chance: 10 / 0.12 = 83.3 a second for 0.12
        // seconds ends at the shell. Gravity or drag here would make it fall short.
        var rocket = new ParticleStyle
        {
            Burst = 1,
            Spread = 0,
            Speed = (ShellHeight / RocketSeconds, ShellHeight / RocketSeconds),
            Life = (RocketSeconds, RocketSeconds),
            Size = (1, 1),
            Colors = Gold,
            EndTint = Color.White,
            Stretch = 0.05f,
        };
        var willow = new ParticleStyle
        {
            Delay = RocketSeconds,
            Burst = 90,
            Speed = (54, 60),
            Life = (0.7f, 1.2f),
            Size = (0.55f, 0.8f),
            Colors = Gold,
            EndTint = CoolsToRed,
            Gravity = 7,
            Drag = 5,
            Stretch = 0.22f,
        };
        // Inherits the delay, life, gravity and drag, so that stars and willow burst together as
        // the rocket dies. The end tint is replaced, or the stars would redden.
        var stars = willow with
        {
            Look = ParticleLook.Flake,
            Burst = 110,
            Speed = (34, 50),
            Size = (0.35f, 0.5f),
            Colors = Festive,
            EndTint = Color.White.WithAlpha(0),
            Stretch = 0.09f,
        };
        // Flash sets no delay of its own, so without this one it would light before the rocket
        // arrives.
        var flash = Flash(Gold[1].WithAlpha(0.7f), 22, 0.35f) with { Delay = RocketSeconds };
        // The three bursts share one raised node, while the rocket stays outside it to start from
        // the effect's origin.
        var shell = new Node("Shell").At(0, ShellHeight, 0).With(Layer(flash), Layer(willow), Layer(stars));
        return Effect("Firework", fountain, Layer(rocket), shell);
    }

    /// <summary>
    /// One still particle that starts at half the given size and doubles: a size of 3.2 grows from
    /// 1.6 to 3.2.
    /// </summary>
    private static ParticleStyle Flash(Color color, float size, float seconds) => new()
    {
        Burst = 1,
        Speed = (0, 0),
        Life = (seconds, seconds),
        Size = (size / 2, size / 2),
        EndScale = 2,
        Colors = [color],
    };

    private static ParticleEmitter Layer(ParticleStyle style) => Node.For(new ParticleEmitter(style));

    /// <summary>
    /// Takes entities, not only emitters, so that a plain node such as the shell can group layers.
    /// </summary>
    private static ParticleEmitter Effect(string name, ParticleStyle first, params IEnumerable<Entity> layers) =>
        Layer(first).Named(name).With(layers);
}
