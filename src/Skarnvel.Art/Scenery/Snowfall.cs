namespace Skarnvel.Art.Scenery;

/// <summary>Snow that falls ahead of whatever carries it, and stays in the world to be ridden through.</summary>
public static class Snowfall
{
    private static readonly ParticleStyle Flakes = new()
    {
        Look = ParticleLook.Flake,
        Rate = 950,
        Loops = true,
        Box = new(22, 7, 64),
        Direction = -Vector3.UnitY,
        Spread = 28,
        Speed = (1.4f, 2.6f),
        Life = (0.9f, 1.3f),
        Size = (0.06f, 0.13f),
        Colors = [Color.White.WithAlpha(0.9f)],
        EndTint = Color.White.WithAlpha(0.5f),
    };

    public static ParticleEmitter Create() =>
        Node.For(new ParticleEmitter(Flakes) { PlaysOnActivation = true }, "Snow").At(0, 4.5, 38);
}
