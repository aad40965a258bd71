/*
 * Collects four vertices per quad in a list, uploads them together and draws ranges of them as two
 * triangles each. A frame goes through Clear, Add or AddRange, Upload and then Draw.
 */
using System.Runtime.InteropServices;

namespace Skarnvel.Desktop.Gpu;

/// <summary>Quads that are gathered anew for every frame and drawn in runs.</summary>
internal sealed class QuadBuffer<T>(params VertexField[] fields)
    where T : unmanaged
{
    private readonly VertexArray array = new(fields);
    private readonly List<T> vertices = [];
    private int indexedQuads;

    public int Count => vertices.Count / 4;

    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    public void Clear() => vertices.Clear();

    /// <summary>The corners go round the quad, either way.</summary>
    public void Add(in T a, in T b, in T c, in T d) => vertices.AddRange(a, b, c, d);

    /// <summary>
    /// The length must be a multiple of four, or every later quad would start at the wrong corner.
    /// </summary>
    public void AddRange(ReadOnlySpan<T> corners) => vertices.AddRange(corners);

    public void Upload()
    {
        if (Count > indexedQuads)
        {
            // Indices depend only on a quad's position, so spare ones serve later frames: 10 quads
            // make 120 indices, enough for 20.
            indexedQuads = Count * 2;
            int[] indices = new int[indexedQuads * 6];
            for (int i = 0; i < indices.Length; i++)
            {
                // Index 7 lies in quad 1: 7 / 6 * 4 + 1 is vertex 5.
                indices[i] = i / 6 * 4 + QuadIndices[i % 6];
            }

            array.SetIndices(indices);
        }

        array.SetVertices<T>(CollectionsMarshal.AsSpan(vertices), Gl.StreamDraw);
    }

    public void Draw(int firstQuad, int quadCount) => array.Draw(firstQuad * 6, quadCount * 6);
}
