namespace Skarnvel.Engine.Graphics;

/// <summary>A soft additive halo that faces the camera: what makes a lamp shine.</summary>
public sealed class GlowSprite(Color color, float size) : Component
{
    public Color Color { get; set; } = color;

    /// <summary>Its diameter in world units.</summary>
    public float Size { get; set; } = size;

    /// <summary>From its node, so that one node can carry several lamps.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The unit direction, in its node's space, that it shines in; zero shines all round.</summary>
    public Vector3 Facing { get; init; }

    /// <summary>Beyond this distance it shrinks more slowly, so that a far lamp stays in sight.</summary>
    public float CarriesFrom { get; init; } = float.PositiveInfinity;

    /// <summary>Shines from behind what it surrounds instead of over it.</summary>
    public bool IsBacklight { get; init; }
}
