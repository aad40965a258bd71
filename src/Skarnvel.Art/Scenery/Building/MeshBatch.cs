namespace Skarnvel.Art.Scenery.Building;

/// <summary>Meshes merged into one. Stamping welded vertices is many times faster than merging geometry.</summary>
internal sealed class MeshBatch
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int TriangleCount => indices.Count / 3;

    public void Add(Mesh mesh)
    {
        AddIndices(mesh.Indices);
        vertices.AddRange(mesh.Vertices);
    }

    /// <summary>The placement must not mirror, and should scale about evenly.</summary>
    public void Stamp(MeshBatch other, Matrix4x4 placement, Color tint)
    {
        AddIndices(other.indices);
        foreach (var vertex in other.vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, placement)),
                Color = tint == Color.White ? vertex.Color : (Unpack(vertex.Color) * tint).Pack(),
            });
        }
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    private static Color Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f);

    private void AddIndices(IReadOnlyList<int> added)
    {
        for (int i = 0; i < added.Count; i++)
        {
            indices.Add(added[i] + vertices.Count);
        }
    }
}
