/*
 * Wraps a vertex array object with one vertex buffer and one index buffer. The constructor fixes
 * the vertex layout from the field list; SetVertices and SetIndices then fill the buffers, which
 * Draw needs before it can read them. Each upload replaces the whole content of its buffer.
 */
namespace Skarnvel.Desktop.Gpu;

/// <summary>One field of a vertex: some floats, or four bytes that read as 0..1.</summary>
internal enum VertexField
{
    /// <summary>
    /// The numeric values matter: Float1 to Float4 equal their count of floats, and Bytes4 is 0,
    /// which SizeOf raises to one float's four bytes.
    /// </summary>
    Bytes4,
    Float1,
    Float2,
    Float3,
    Float4,
}

/// <summary>Indexed triangles on the graphics card.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <param name="fields">
    /// In the order in which they lie in a vertex, which is that of their shader locations.
    /// </param>
    public VertexArray(params ReadOnlySpan<VertexField> fields)
    {
        uint* ids = stackalloc uint[3];
        Gl.GenVertexArrays(1, ids);
        Gl.GenBuffers(2, ids + 1);
        (array, vertexBuffer, indexBuffer) = (ids[0], ids[1], ids[2]);
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        // Bound while the array is bound, so the array remembers this index buffer; SetIndices and
        // Draw therefore bind only the array.
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer);

        int stride = 0;
        foreach (var field in fields)
        {
            stride += SizeOf(field);
        }

        // Float3 then Bytes4 gives a stride of 16 and offsets 0 and 12.
        for (int i = 0, offset = 0; i < fields.Length; offset += SizeOf(fields[i++]))
        {
            bool isBytes = fields[i] == VertexField.Bytes4;
            Gl.EnableVertexAttribArray((uint)i);
            // Records the vertex buffer bound at this moment. The 1 asks for normalising, which
            // affects only the bytes.
            Gl.VertexAttribPointer(
                (uint)i, isBytes ? 4 : (int)fields[i], isBytes ? Gl.UnsignedByte : Gl.Float, 1, stride, offset);
        }
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, int usage)
        where T : unmanaged
    {
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        fixed (T* data = vertices)
        {
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(T), data, usage);
        }
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(array);
        fixed (int* data = indices)
        {
            Gl.BufferData(Gl.ElementArrayBuffer, indices.Length * sizeof(int), data, Gl.StaticDraw);
        }
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(array);
        // The offset is in bytes: first index 6 starts at byte 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        uint* ids = stackalloc uint[] { array, vertexBuffer, indexBuffer };
        Gl.DeleteVertexArrays(1, ids);
        Gl.DeleteBuffers(2, ids + 1);
    }

    private static int SizeOf(VertexField field) => Math.Max(1, (int)field) * sizeof(float);
}
