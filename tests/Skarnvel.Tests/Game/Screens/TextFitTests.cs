using Skarnvel.Engine.UI;
using Skarnvel.Playtest.Stagings;

namespace Skarnvel.Tests.Game.Screens;

/// <summary>
/// Every screen of the gallery, drawn in the windows that the game is made for, cuts no letter of any text: a text
/// fits its box or wraps in it, its box keeps within what masks it and within the window, and a row's edge fades a
/// name out before it reaches it. Only a column that scrolls up and down may cut its lines at its top and bottom, as a
/// page does. Nor does a text run out of what it belongs to, which no clip would show: its own box, or the control that
/// holds it, where it would lie over the control's neighbours or under them.
/// </summary>
public sealed class TextFitTests
{
    /// <summary>
    /// How far in from its quad a letter's ink may begin, as a share of the quad's height: the distance field reaches
    /// a little beyond the outline, and only that margin may be cut.
    /// </summary>
    private const float InkInset = 0.12f;

    /// <summary>
    /// How far past its box a text's ink may reach, as a share of its size: a slanted letter leans out past its
    /// advance, and the field's margin is only roughly taken off. A word or more that overflows goes well beyond.
    /// </summary>
    private const float Lean = 0.15f;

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
            var strayed = StrayTexts(game);
            game.Step();

            // A letter cut in both frames stands still: a name that swings across its card is cut only in passing.
            var still = CutLetters(game).Intersect(cut).ToList();
            Assert.True(still.Count == 0, $"At {shape.X}x{shape.Y}, {string.Join("; ", still.Select(Describe))}");
            var loose = StrayTexts(game).Intersect(strayed).ToList();
            Assert.True(loose.Count == 0, $"At {shape.X}x{shape.Y}, {string.Join("; ", loose)}");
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

    /// <summary>
    /// Each shown text whose ink runs out of its own box, or out of the control (a button, a card, a field) that holds
    /// it. A label shrinks to its box's width, or wraps and shrinks to its height, so this is a text that its box was
    /// laid out too small for even so, or a box laid out bigger than the control it belongs to.
    /// </summary>
    private static List<string> StrayTexts(GameDriver game)
    {
        var window = new Rect(Vector2.Zero, game.World.ScreenSize);
        game.World.UI.UpdateLayout();
        var strays = new List<string>();
        foreach (var label in game.World.UI.Canvases.SelectMany(canvas => canvas.Node.AllInChildren<Label>()))
        {
            if (!label.Node.IsActive || !label.Enabled || !IsShown(label.Node) || label.Color.A <= 0
                || InkOf(label, window) is not { } ink)
            {
                continue;
            }

            var widget = (Widget)label.Node;
            var toScreen = ToScreen(widget);
            float slack = Lean * label.FontSize * new Vector2(toScreen.M11, toScreen.M12).Length();
            if (!Holds(widget.ScreenRect, ink, slack))
            {
                strays.Add($"\"{label.Text}\" runs to {Round(ink)}, out of its box {Round(widget.ScreenRect)}");
            }

            if (label.GetInParents<Control>()?.Node is Widget control && !Holds(control.ScreenRect, ink, slack))
            {
                strays.Add($"\"{label.Text}\" runs to {Round(ink)}, out of its control {Round(control.ScreenRect)}");
            }
        }

        return strays;

        static string Round(Rect rect) => $"{Vector2.Round(rect.Min)}-{Vector2.Round(rect.Max)}";
    }

    /// <summary>Whether nothing above a node fades it out entirely, so that its words are drawn at all.</summary>
    private static bool IsShown(Node? node) =>
        node is null || ((node.Get<WidgetGroup>()?.Alpha ?? 1) > 0 && IsShown(node.Parent));

    private static bool Holds(Rect box, Rect ink, float slack) =>
        ink.Min.X >= box.Min.X - slack && ink.Min.Y >= box.Min.Y - slack && ink.Max.X <= box.Max.X + slack
        && ink.Max.Y <= box.Max.Y + slack;

    /// <summary>The bounds of a label's letters as it draws them now, in pixels, without their halo.</summary>
    private static Rect? InkOf(Label label, Rect window)
    {
        var list = new UIDrawList();
        var widget = (Widget)label.Node;
        label.Draw(new Pen(list, ToScreen(widget), window, Alpha: 1, Light: 0), widget.Rect);
        var corners = list.Vertices;
        Rect? bounds = null;
        for (int quad = 0; quad < corners.Length / 4; quad++)
        {
            var letter = corners.Slice(quad * 4, 4);
            if (letter[0].Softness > 0)
            {
                continue;
            }

            var (min, max) = (letter[0].Position, letter[0].Position);
            foreach (var corner in letter)
            {
                (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            }

            var inset = new Vector2((max.Y - min.Y) * InkInset);
            var ink = new Rect(min + inset, max - inset);
            bounds = bounds is { } seen ? new Rect(Vector2.Min(seen.Min, ink.Min), Vector2.Max(seen.Max, ink.Max)) : ink;
        }

        return bounds;
    }

    /// <summary>From a node's own space to the window's pixels, as the UI draws it.</summary>
    private static Matrix3x2 ToScreen(Node node) => Widget.LocalMatrix(node) * (node.Get<Canvas>() is { } canvas
        ? canvas.OwnToScreen
        : node.Parent is { } parent ? ToScreen(parent) : Canvas.ToScreen);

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
