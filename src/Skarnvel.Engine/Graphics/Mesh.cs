namespace Skarnvel.Engine.Graphics;

/// <summary>A mesh vertex, laid out as the graphics card takes it. (0, 0) is a texture's top left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, Surface surface)
        : this(position, normal, uv, surface.Color.Pack(), surface.PackFinish())
    {
    }
}

/// <summary>
/// Triangles that never change, so a mesh can be built on any thread and shared freely.
/// The front of triangle (a, b, c) is the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public int TriangleCount => Indices.Length / 3;
}
