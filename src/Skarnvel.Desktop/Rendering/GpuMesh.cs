using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>Out of 255. Below it a surface reflects too little to be worth the work.</summary>
    private const int LeastVisibleGloss = 56;

    private readonly VertexArray array = new(
        VertexField.Float3, VertexField.Float3, VertexField.Float2, VertexField.Bytes4, VertexField.Bytes4);

    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        array.SetVertices<Vertex>(mesh.Vertices, Gl.StaticDraw);
        array.SetIndices(mesh.Indices);
        indexCount = mesh.Indices.Length;
        IsShiny = Shines(mesh);
    }

    public bool IsShiny { get; }

    /// <summary>Whether the mesh has any glossy or metal corner, and so would be <see cref="IsShiny"/>.</summary>
    public static bool Shines(Mesh mesh) =>
        Array.Exists(mesh.Vertices, v => (v.Finish & 0xFF) >= LeastVisibleGloss || (v.Finish & 0xFF00) != 0);

    public void Draw() => array.Draw(0, indexCount);

    public void DrawFirstTriangle() => array.Draw(0, Math.Min(3, indexCount));

    public void Dispose() => array.Dispose();
}
