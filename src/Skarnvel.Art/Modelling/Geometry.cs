using System.Runtime.InteropServices;

namespace Skarnvel.Art.Modelling;

/// <summary>
/// Triangles being worked on. Each operation changes this geometry and returns it, so <see cref="Copy"/> a part that
/// is used twice. Angles are degrees.
/// </summary>
public sealed partial class Geometry
{
    private List<Corner> corners = [];

    /// <summary>Starts as a copy of all the parts together.</summary>
    public Geometry(params IEnumerable<Geometry> parts) => Add(parts);

    public int TriangleCount => corners.Count / 3;

    /// <summary>Three to a triangle.</summary>
    public Span<Corner> Corners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Positive for a closed solid that faces outward.</summary>
    public float Volume
    {
        get
        {
            float sum = 0;
            for (int i = 0; i < corners.Count; i += 3)
            {
                sum += Vector3.Dot(corners[i].Position - corners[0].Position, AreaVector(i));
            }

            return sum / 6;
        }
    }

    public Geometry Copy() => new(this);

    public Geometry Add(params IEnumerable<Geometry> parts)
    {
        foreach (var part in parts)
        {
            corners.AddRange(part.corners);
        }

        return this;
    }

    /// <summary>Faces where Cross(b - a, c - a) points. A triangle with no area is left out.</summary>
    public Geometry AddTriangle(in Corner a, in Corner b, in Corner c)
    {
        Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position;
        float longest = MathF.Max(ab.LengthSquared(), ac.LengthSquared());
        if (Vector3.Cross(ab, ac).Length() > longest * 1e-5f)
        {
            corners.AddRange(a, b, c);
        }

        return this;
    }

    /// <summary>Becomes <paramref name="count"/> copies of itself, each placed by its index.</summary>
    public Geometry Repeat(int count, Func<Geometry, int, Geometry> place)
    {
        corners = new Geometry(Enumerable.Range(0, count).Select(i => place(Copy(), i))).corners;
        return this;
    }

    public Geometry Repeat(int count, Vector3 step) => Repeat(count, (copy, i) => copy.Move(step * i));

    /// <summary>Copies spread evenly round an axis through the origin, as spokes are.</summary>
    public Geometry RepeatAround(Vector3 axis, int count) =>
        Repeat(count, (copy, i) => copy.Rotate(axis, 360f * i / count));

    /// <summary>Adds its own mirror image across x = 0: model the right side, get both.</summary>
    public Geometry BothSides() => Add(Copy().MirrorX());

    /// <summary>Adds a back to every triangle, for leaves, flags and open shells.</summary>
    public Geometry TwoFaced() => Add(Copy().Flip());

    public Geometry Paint(Surface surface) => Map(corner => corner with { Surface = surface });

    /// <summary>Repaints corner by corner, which blends across each triangle.</summary>
    public Geometry Paint(Func<Corner, Surface> paint) => Map(corner => corner with { Surface = paint(corner) });

    /// <summary>Repaints whole triangles, with hard edges. It is given each one's middle and normal.</summary>
    public Geometry PaintFaces(Func<Corner, Surface> paint)
    {
        for (int i = 0; i < corners.Count; i += 3)
        {
            var surface = paint(Middle(i));
            foreach (ref var corner in Corners.Slice(i, 3))
            {
                corner = corner with { Surface = surface };
            }
        }

        return this;
    }

    /// <summary>Multiplies each corner's colour, to bake in shadow or mottling.</summary>
    public Geometry Shade(Func<Corner, float> brightness) => Paint(corner => corner.Surface.Shaded(brightness(corner)));

    public Geometry MapUv(Func<Corner, Vector2> uv) => Map(corner => corner with { Uv = uv(corner) });

    /// <summary>Drops the triangles, such as undersides, that are never seen. It is given each one's middle.</summary>
    public Geometry RemoveFaces(Func<Corner, bool> unwanted)
    {
        List<Corner> kept = new(corners.Count);
        for (int i = 0; i < corners.Count; i += 3)
        {
            if (!unwanted(Middle(i)))
            {
                kept.AddRange(Corners.Slice(i, 3));
            }
        }

        corners = kept;
        return this;
    }

    /// <summary>The finished mesh, in which equal corners share a vertex.</summary>
    public Mesh ToMesh()
    {
        Dictionary<Vertex, int> known = new(corners.Count / 2);
        List<Vertex> vertices = [];
        int[] indices = new int[corners.Count];
        for (int i = 0; i < indices.Length; i++)
        {
            var (position, normal, uv, surface) = corners[i];
            Vertex vertex = new(position, normal, uv, surface);
            if (known.TryAdd(vertex, vertices.Count))
            {
                indices[i] = vertices.Count;
                vertices.Add(vertex);
            }
            else
            {
                indices[i] = known[vertex];
            }
        }

        return new([.. vertices], indices);
    }

    private Geometry Map(Func<Corner, Corner> change)
    {
        foreach (ref var corner in Corners)
        {
            corner = change(corner);
        }

        return this;
    }

    /// <summary>Points out of the triangle's front, and is twice its area long.</summary>
    private Vector3 AreaVector(int first) => Vector3.Cross(
        corners[first + 1].Position - corners[first].Position, corners[first + 2].Position - corners[first].Position);

    private Corner Middle(int first)
    {
        var edge = Corner.Lerp(corners[first], corners[first + 1], 0.5f);
        return Corner.Lerp(edge, corners[first + 2], 1f / 3) with { Normal = AreaVector(first).Unit() };
    }
}
