using Skarnvel.Engine.UI;
using Skarnvel.Playtest.Stagings;

namespace Skarnvel.Tests.Game.Screens;

/// <summary>
/// Every screen of the gallery, drawn in the windows that the game is made for, cuts no letter of any text: a text
/// fits its box or wraps in it, its box keeps within what masks it and within the window, and a row's edge fades a
/// name out before it reaches it. Only a column that scrolls up and down may cut its lines at its top and bottom, as a
/// page does.
/// </summary>
public sealed class TextFitTests
{
    /// <summary>
    /// How far in from its quad a letter's ink may begin, as a share of the quad's height: the distance field reaches
    /// a little beyond the outline, and only that margin may be cut.
    /// </summary>
    private const float InkInset = 0.12f;

    /// <summary>From 4:3 to the widest, as the race's controls are checked.</summary>
    private static readonly Vector2[] Shapes =
        [new(1024, 768), new(1280, 960), new(1280, 720), new(1920, 1080), new(2560, 1080)];

    public static TheoryData<string> Names => [.. Staging.All.Select(staging => staging.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void NoLetterIsCutOnAnyScreenInAnyWindow(string name)
    {
        var staging = Staging.All.Single(staging => staging.Name == name);
        using var game = new GameDriver(new() { Debug = staging.NeedsDebug });
        staging.Open(game);
        foreach (var shape in Shapes)
        {
            game.World.ScreenSize = shape;
            game.Step();
            var cut = CutLetters(game);
            game.Step();

            // A letter cut in both frames stands still: a name that swings across its card is cut only in passing.
            var still = CutLetters(game).Intersect(cut).ToList();
            Assert.True(still.Count == 0, $"At {shape.X}x{shape.Y}, {string.Join("; ", still.Select(Describe))}");
        }

        string Describe(Rect letter) =>
            $"a letter of \"{TextAt(game, letter.Center)}\" at {Vector2.Round(letter.Min)} is cut";
    }

    /// <summary>The ink of each letter that its clip, or the window, cuts through, rounded to the pixel.</summary>
    private static List<Rect> CutLetters(GameDriver game)
    {
        var window = new Rect(Vector2.Zero, game.World.ScreenSize);
        var list = game.World.UI.Draw();
        var corners = list.Vertices;
        var pages = game.World.UI.Canvases.SelectMany(canvas => canvas.Node.AllInChildren<ScrollView>())
            .Where(column => column.IsVertical && column.Node.IsActive)
            .Select(column => column.Widget.ScreenRect).ToList();
        var cut = new List<Rect>();
        foreach (var batch in list.Batches)
        {
            var clip = batch.Clip.Intersect(window);
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var letter = corners.Slice(quad * 4, 4);

                // Glyphs have an outline; a soft one is a halo behind the letter, not the letter.
                if (letter[0].Edge <= 0 || letter[0].Softness > 0 || (letter[0].Color >> 24) == 0)
                {
                    continue;
                }

                var (min, max) = (letter[0].Position, letter[0].Position);
                foreach (var corner in letter)
                {
                    (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
                }

                var inset = new Vector2((max.Y - min.Y) * InkInset);
                var ink = new Rect(Vector2.Round(min + inset), Vector2.Round(max - inset));
                var seen = ink.Intersect(clip);
                if (!seen.IsEmpty && seen != ink && !pages.Any(page => IsScrolledLine(page, ink, seen)))
                {
                    cut.Add(ink);
                }
            }
        }

        return cut;
    }

    /// <summary>Whether a letter is cut only across its height, by the top or the bottom of a column it lies in.</summary>
    private static bool IsScrolledLine(Rect page, Rect ink, Rect seen) =>
        seen.Min.X == ink.Min.X && seen.Max.X == ink.Max.X
        && page.Min.X <= ink.Min.X && ink.Max.X <= page.Max.X
        && (ink.Min.Y < page.Min.Y || ink.Max.Y > page.Max.Y);

    private static string TextAt(GameDriver game, Vector2 pixels) => game.World.UI.Canvases
        .SelectMany(canvas => canvas.Node.AllInChildren<Label>())
        .Where(label => label.Node.IsActive && ((Widget)label.Node).ScreenRect.Contains(pixels))
        .Select(label => label.Text)
        .LastOrDefault() ?? "?";
}
