namespace Skarnvel.Engine.Graphics;

/// <summary>A coarser mesh that takes over from a distance; null draws nothing from there on.</summary>
public readonly record struct DetailLevel(float FromDistance, Mesh? Mesh);

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    private Material? ownMaterial;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>By rising distance from the camera to the mesh's bounds.</summary>
    public DetailLevel[] DetailLevels { get; init; } = [];

    /// <summary>
    /// Drawn instead of <see cref="Mesh"/> at a quality that draws what is near coarsely: for what rides with the
    /// camera, which is never far enough off for a detail level to take over.
    /// </summary>
    public Mesh? Coarse { get; set; }

    /// <summary>Picks its entry of <see cref="Camera.CullDistances"/>.</summary>
    public int Layer { get; init; }

    /// <summary>
    /// It is not drawn from further off than this, which unlike its detail levels holds at any quality.
    /// </summary>
    public float Range { get; init; } = float.PositiveInfinity;

    public bool CastsShadow { get; init; } = true;

    /// <summary>What it is drawn with. Others may share it: change it through <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = material;

    /// <summary>
    /// The material, copied under the same name the first time so that a change touches only this renderer.
    /// </summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    protected internal override void OnCopied()
    {
        base.OnCopied();
        if (Material == ownMaterial)
        {
            Material = ownMaterial = Material.Copy();
        }
    }
}
