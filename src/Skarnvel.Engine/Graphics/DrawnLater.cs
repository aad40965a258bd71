namespace Skarnvel.Engine.Graphics;

/// <summary>
/// Surfaces that the scene will draw only later, such as those of a stretch of road that is laid mid-ride. What they
/// need to be drawn is made as soon as this is in the scene, so that no frame of the ride waits for it then.
/// </summary>
public sealed class DrawnLater(IReadOnlyList<(Mesh Mesh, Material Material)> surfaces) : Component
{
    public IReadOnlyList<(Mesh Mesh, Material Material)> Surfaces { get; } = surfaces;
}
