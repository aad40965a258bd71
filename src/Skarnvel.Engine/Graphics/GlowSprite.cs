namespace Skarnvel.Engine.Graphics;

/// <summary>A soft additive halo that faces the camera: what makes a lamp shine.</summary>
public sealed class GlowSprite(Color color, float size) : Component
{
    public Color Color { get; set; } = color;

    /// <summary>Its diameter in world units.</summary>
    public float Size { get; set; } = size;

    /// <summary>From its node, so that one node can carry several lamps.</summary>
    public Vector3 Offset { get; init; }
}
