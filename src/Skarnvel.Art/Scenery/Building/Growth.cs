namespace Skarnvel.Art.Scenery.Building;

/// <summary>A kind of thing that nature strews about, and how much one differs from the next.</summary>
internal sealed record Growth(Prop[] Kinds, float MinScale, float MaxScale)
{
    /// <summary>Each is tinted some part of the way to this.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>How far round it nothing that comes later can grow.</summary>
    public float Footprint { get; init; }

    /// <summary>How far round it the ground is darker, which roots it where no shadow map reaches.</summary>
    public float ShadeRadius { get; init; }
}
