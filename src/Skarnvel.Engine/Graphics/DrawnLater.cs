namespace Skarnvel.Engine.Graphics;

/// <summary>
/// Surfaces that the scene will draw only later, such as those of a stretch of road that is laid mid-ride. A renderer
/// that builds its shaders when it first draws with them builds theirs as soon as this is in the scene, so that no
/// frame of the ride waits for that then. It makes no meshes or textures, unless told to keep the meshes.
/// </summary>
public sealed class DrawnLater(IReadOnlyList<(Mesh Mesh, Material Material)> surfaces) : Component
{
    public IReadOnlyList<(Mesh Mesh, Material Material)> Surfaces { get; } = surfaces;

    /// <summary>
    /// Has the renderer make their meshes too, and keep them however long they go undrawn: for a few surfaces that
    /// must show the moment they do, not for all the road ahead.
    /// </summary>
    public bool KeepsMeshes { get; init; }
}
