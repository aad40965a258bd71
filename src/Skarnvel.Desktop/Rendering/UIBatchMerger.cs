namespace Skarnvel.Desktop.Rendering;

/// <summary>
/// Joins a UI's batches into fewer draw calls, which a software renderer pays dearly for, while a HUD goes back and
/// forth between text, pictures and plain quads. A batch moves back to join an earlier one of the same texture and
/// clip only when nothing drawn in between overlaps it, so every pixel is blended just as before.
/// </summary>
internal sealed class UIBatchMerger
{
    private readonly List<Group> groups = [];
    private readonly List<int> nextMember = [];
    private readonly List<UIVertex> vertices = [];
    private readonly List<UIBatch> batches = [];

    /// <summary>Of the last list merged, four to a quad, in the new order.</summary>
    public ReadOnlySpan<UIVertex> Vertices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UIBatch> Batches => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(batches);

    public void Merge(UIDrawList list)
    {
        groups.Clear();
        nextMember.Clear();
        var corners = list.Vertices;
        var source = list.Batches;
        for (int i = 0; i < source.Length; i++)
        {
            var batch = source[i];
            var covered = Bounds(corners.Slice(batch.FirstQuad * 4, batch.QuadCount * 4)).Intersect(batch.Clip);
            nextMember.Add(-1);
            int joined = Join(batch, covered);
            if (joined < 0)
            {
                groups.Add(new Group(batch.Texture, batch.Clip, covered, i, i));
            }
            else
            {
                var group = groups[joined];
                nextMember[group.LastMember] = i;
                groups[joined] = group with { Covered = Union(group.Covered, covered), LastMember = i };
            }
        }

        vertices.Clear();
        batches.Clear();
        foreach (var group in groups)
        {
            int first = vertices.Count / 4;
            for (int member = group.FirstMember; member >= 0; member = nextMember[member])
            {
                var batch = source[member];
                vertices.AddRange(corners.Slice(batch.FirstQuad * 4, batch.QuadCount * 4));
            }

            batches.Add(new UIBatch(group.Texture, group.Clip, first, vertices.Count / 4 - first));
        }
    }

    /// <summary>The latest group that the batch can join without passing over anything that it overlaps, or -1.</summary>
    private int Join(UIBatch batch, Rect covered)
    {
        for (int i = groups.Count - 1; i >= 0; i--)
        {
            var group = groups[i];
            if (group.Texture == batch.Texture && group.Clip == batch.Clip)
            {
                return i;
            }

            if (Overlap(group.Covered, covered))
            {
                return -1;
            }
        }

        return -1;
    }

    /// <summary>Touching counts, for a pixel on the shared edge may take from both.</summary>
    private static bool Overlap(Rect a, Rect b) => !a.IsEmpty && !b.IsEmpty
        && a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    private static Rect Union(Rect a, Rect b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Rect Bounds(ReadOnlySpan<UIVertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }

        return new Rect(min, max);
    }

    private readonly record struct Group(Texture? Texture, Rect Clip, Rect Covered, int FirstMember, int LastMember);
}
