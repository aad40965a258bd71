namespace Skarnvel.Art.Scenery;

/// <summary>Snow that falls ahead of whatever carries it, and stays in the world to be ridden through.</summary>
public static class Snowfall
{
    private static readonly ParticleStyle Flakes = new()
    {
        Look = ParticleLook.Flake,
        Rate = 520,
        Loops = true,
        Box = new(30, 9, 90),
        Direction = -Vector3.UnitY,
        Spread = 28,
        Speed = (1.4f, 2.6f),
        Life = (1.3f, 1.9f),
        Size = (0.05f, 0.1f),
        Colors = [Color.White.WithAlpha(0.9f)],
        EndTint = Color.White.WithAlpha(0.5f),
    };

    public static ParticleEmitter Create() =>
        Node.For(new ParticleEmitter(Flakes) { PlaysOnActivation = true }, "Snow").At(0, 5.5, 50);
}
