namespace Skarnvel.Engine.Graphics;

/// <summary>One particle, in the world's space or, for a local style, in its emitter's.</summary>
public record struct Particle(Vec3d Position, Vector3 Velocity, float Size, Color Color, float Life)
{
    public float Age { get; set; }

    /// <summary>Degrees about the line of sight. The round looks do not show it.</summary>
    public float Rotation { get; set; }

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Progress => Age / Life;
}
