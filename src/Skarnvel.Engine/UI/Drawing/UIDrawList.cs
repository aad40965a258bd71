using System.Runtime.InteropServices;

namespace Skarnvel.Engine.UI;

/// <summary>A corner of a quad.</summary>
/// <param name="Position">In pixels from the bottom left of the window.</param>
/// <param name="Color">Straight alpha, packed.</param>
/// <param name="Edge">0 for a picture. For a glyph, the distance value at its outline: 0.5, or less for bolder.</param>
/// <param name="Softness">How far a glyph's outline is blurred beyond one pixel, in distance values.</param>
public readonly record struct UIVertex(Vector2 Position, Vector2 Uv, uint Color, float Edge = 0, float Softness = 0);

/// <summary>Quads that share a texture (null is plain white) and a clip rectangle in pixels.</summary>
public readonly record struct UIBatch(Texture? Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>The whole UI of one frame as quads, back to front: all that the host needs to draw it.</summary>
public sealed class UIDrawList
{
    private readonly List<UIVertex> vertices = [];
    private readonly List<UIBatch> batches = [];
    private readonly HashSet<Texture> keptReady = [];

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// Pictures, not glyph pages, that the host keeps on the graphics card although no widget may show them now: see
    /// <see cref="UISystem.KeepReady"/>.
    /// </summary>
    public IReadOnlyCollection<Texture> KeptReady => keptReady;

    internal void KeepReady(Texture texture) => keptReady.Add(texture);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void AddQuad(Texture? texture, Rect clip, ReadOnlySpan<UIVertex> corners)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
        {
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            batches.Add(new UIBatch(texture, clip, vertices.Count / 4, 1));
        }

        vertices.AddRange(corners);
    }
}
