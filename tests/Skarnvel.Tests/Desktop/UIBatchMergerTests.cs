/*
 * Checks that UIBatchMerger lowers the number of draws without changing the picture. Add writes
 * quads to a UIDrawList, Merge gathers them into fewer batches, and Quads turns the vertices and
 * batches of either side back into what is visible. One test counts draws for a known layout; the
 * other compares random lists quad by quad, by an id carried in the uv. Quads that touch must keep
 * their order, while others may change places.
 */
using Skarnvel.Desktop.Rendering;

namespace Skarnvel.Tests.Desktop;

public sealed class UIBatchMergerTests
{
    private static readonly Texture Font = new PixelTexture(1, 1, () => new byte[4]);
    private static readonly Texture Icon = new PixelTexture(1, 1, () => new byte[4]);
    private static readonly Rect Screen = new(Vector2.Zero, new Vector2(400, 300));
    private static readonly Rect Panel = new(new Vector2(50, 50), new Vector2(150, 150));

    [Fact]
    public void ARowOfButtonsTakesOneDrawPerTexture()
    {
        var list = new UIDrawList();
        for (int button = 0; button < 5; button++)
        {
            // Plates are 70 wide and 80 apart, and an icon ends at 35 where its label starts at
            // 40, so quads of one texture do not touch each other and can be gathered.
            var corner = new Vector2(button * 80, 10);
            Add(list, null, Screen, corner, new Vector2(70, 40), 0);
            Add(list, Icon, Screen, corner + new Vector2(5, 5), new Vector2(30, 30), 0);
            Add(list, Font, Screen, corner + new Vector2(40, 10), new Vector2(25, 20), 0);
        }

        var merger = new UIBatchMerger();
        merger.Merge(list);

        // The icons and labels lie on their own button's plate, so the plates cannot go after them.
        Assert.Equal(15, list.Batches.Length);
        Assert.Equal([null, Icon, Font], merger.Batches.ToArray().Select(batch => batch.Texture));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void OverlappingQuadsKeepTheirOrderAndNoneIsLost(int seed)
    {
        var random = new Random(seed);
        var list = new UIDrawList();
        Texture?[] textures = [null, Font, Icon];
        for (int quad = 0; quad < 200; quad++)
        {
            // Corners reach 379 by 279 and sizes 39, so a quad can stick out of the 400 by 300
            // screen and be cut.
            var corner = new Vector2(random.Next(380), random.Next(280));
            var size = new Vector2(random.Next(1, 40), random.Next(1, 40));
            // The id is the quad's place in the list, which the lookup before[quad.Id] depends on.
            // About one quad in four is clipped to the panel and may vanish entirely.
            Add(list, textures[random.Next(3)], random.Next(4) == 0 ? Panel : Screen, corner, size, quad);
        }

        var merger = new UIBatchMerger();
        merger.Merge(list);

        var before = Quads(list.Vertices, list.Batches);
        var after = Quads(merger.Vertices, merger.Batches);
        // Sorted ids show up a quad that was lost or drawn twice, whatever its new place.
        Assert.Equal(before.Select(quad => quad.Id).Order(), after.Select(quad => quad.Id).Order());
        // Record equality takes in the texture and the clipped area, so a quad put in a batch
        // whose clip cuts it differently fails.
        Assert.All(after, quad => Assert.Equal(before[quad.Id], quad));
        var place = after.Select((quad, index) => (quad.Id, index)).ToDictionary();
        for (int a = 0; a < before.Count; a++)
        {
            for (int b = a + 1; b < before.Count; b++)
            {
                // Pairs that do not touch may swap, which is what lets batches join.
                if (Touch(before[a], before[b]))
                {
                    Assert.True(place[a] < place[b], $"quad {b} was moved in front of quad {a}, which it covers");
                }
            }
        }

        // Without this, a merger that copies the list unchanged would pass.
        Assert.True(merger.Batches.Length < list.Batches.Length);
    }

    /// <summary>Each quad's id is kept in its first corner's uv.</summary>
    private static void Add(UIDrawList list, Texture? texture, Rect clip, Vector2 corner, Vector2 size, int id)
    {
        var uv = new Vector2(id, 0);
        list.AddQuad(texture, clip,
        [
            new UIVertex(corner, uv, 0), new UIVertex(corner + size with { Y = 0 }, uv, 0),
            new UIVertex(corner + size, uv, 0), new UIVertex(corner + size with { X = 0 }, uv, 0),
        ]);
    }

    private static List<Quad> Quads(ReadOnlySpan<UIVertex> corners, ReadOnlySpan<UIBatch> batches)
    {
        var quads = new List<Quad>();
        foreach (var batch in batches)
        {
            for (int i = batch.FirstQuad; i < batch.FirstQuad + batch.QuadCount; i++)
            {
                // Corners 0 and 2 are opposite ones, as Add writes them: quad 3 has vertices 12 to
                // 15 and is measured from 12 and 14.
                var (low, high) = (corners[i * 4].Position, corners[i * 4 + 2].Position);
                var drawn = new Rect(low, high).Intersect(batch.Clip);
                quads.Add(new Quad((int)corners[i * 4].Uv.X, batch.Texture, drawn));
            }
        }

        return quads;
    }

    /// <summary>
    /// A shared edge counts as touching, so a quad that ends at x = 40 and one that starts there
    /// must keep their order. Quads clipped to nothing are free to move.
    /// </summary>
    private static bool Touch(Quad a, Quad b) => !a.Drawn.IsEmpty && !b.Drawn.IsEmpty
        && a.Drawn.Min.X <= b.Drawn.Max.X && b.Drawn.Min.X <= a.Drawn.Max.X
        && a.Drawn.Min.Y <= b.Drawn.Max.Y && b.Drawn.Min.Y <= a.Drawn.Max.Y;

    private sealed record Quad(int Id, Texture? Texture, Rect Drawn);
}
