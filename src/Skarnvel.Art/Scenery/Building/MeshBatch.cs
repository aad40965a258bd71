/*
 * Gathers meshes with a placement and tint each, and joins them in ToMesh. Stamping copies another
 * batch's list of pieces, not its vertices, so nested props stay cheap until the end.
 */
namespace Skarnvel.Art.Scenery.Building;

/// <summary>
/// Meshes to be merged into one. It only notes where each goes, so that vertices are copied just once.
/// </summary>
internal sealed class MeshBatch
{
    private readonly List<(Mesh Mesh, Matrix4x4 Placement, Color Tint)> pieces = [];

    public int TriangleCount => pieces.Sum(piece => piece.Mesh.TriangleCount);

    public void Add(Mesh mesh) => pieces.Add((mesh, Matrix4x4.Identity, Color.White));

    /// <summary>The placement must not mirror, and should scale about evenly.</summary>
    public void Stamp(MeshBatch other, Matrix4x4 placement, Color tint) =>
        pieces.AddRange(other.pieces.Select(piece => (piece.Mesh, piece.Placement * placement, piece.Tint * tint)));

    /// <summary>
    /// Indices are copied before vertices because vertexCount must still be this piece's first
    /// slot: after a mesh of 4 vertices, index 0 becomes 4. Their order is kept, so a mirroring
    /// placement would turn the faces inside out, and normals come out right only under even
    /// scaling.
    /// </summary>
    public Mesh ToMesh()
    {
        var vertices = new Vertex[pieces.Sum(piece => piece.Mesh.Vertices.Length)];
        int[] indices = new int[TriangleCount * 3];
        int vertexCount = 0, indexCount = 0;
        foreach (var (mesh, placement, tint) in pieces)
        {
            foreach (int index in mesh.Indices)
            {
                indices[indexCount++] = vertexCount + index;
            }

            foreach (var vertex in mesh.Vertices)
            {
                vertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, placement)),
                    Color = tint == Color.White ? vertex.Color : (Unpack(vertex.Color) * tint).Pack(),
                };
            }
        }

        return new(vertices, indices);
    }

    /// <summary>
    /// The lowest byte is the first channel: 0x0080FF gives 1, 0.502 and 0.
    /// </summary>
    private static Color Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f);
}
