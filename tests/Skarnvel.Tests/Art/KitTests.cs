/*
 * Drives the theme's ready-made controls, confetti and scrolling rows in a sandboxed world and
 * checks what they would draw. Each test spawns its widgets on a canvas, then steps or waits so
 * that the world updates them, and reads colours, positions or alphas back from the tree. The row
 * tests lay out first, set an offset as a share of the row's range, and step again before they
 * look at shades and words. xUnit makes a new instance for each case, so every case has a sandbox
 * of its own, disposed after it.
 */
using Skarnvel.Art.Theme;
using Skarnvel.Tests.Engine;

namespace Skarnvel.Tests.Art;

public sealed class KitTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    // Whatever the control, a button, a toggle, a slider or a field, each of its colours turns to the greys of the
    // disabled look while it cannot be used, and back again after.
    [Fact]
    public void A_control_that_cannot_be_used_is_drawn_all_in_the_greys_of_the_disabled_look()
    {
        sandbox.World.UI.DisabledLook = Kit.Disabled;
        // The order matters, since two controls are set by index below: 5 is the second toggle,
        // switched on while the first keeps its starting value, and 6 is the slider, set part of
        // the way along.
        Control[] controls =
        [
            Kit.PrimaryButton("Next", Icons.Forward), Kit.SecondaryButton("Retry", Icons.Replay),
            Kit.Button("Garage", Icons.Home), Kit.IconButton(Icons.Pause), Kit.Toggle(), Kit.Toggle(), Kit.Slider(),
            Kit.Dropdown("High", "Low"), Kit.TextField("Your name"),
        ];
        ((Toggle)controls[5]).Value = true;
        ((Slider)controls[6]).Value = 0.6f;
        Canvas.Create("UI").With(Kit.Column(controls)).Spawn();
        sandbox.Step();
        foreach (var control in controls)
        {
            var widget = (Widget)control.Node;
            // A control already drawn in nothing but greys would make the check below prove
            // nothing, so it must first show some other colour.
            Assert.Contains(DrawnColours.Of(widget), color => !color.IsIn(Kit.Disabled));

            control.Interactable = false;
            var greyed = DrawnColours.Of(widget);
            // Assert.All passes on an empty list, so a control that drew nothing has to be caught
            // here.
            Assert.NotEmpty(greyed);
            Assert.All(greyed, color => Assert.True(color.IsIn(Kit.Disabled), $"{widget.Name} shows {color}."));
            control.Interactable = true;
            Assert.Contains(DrawnColours.Of(widget), color => !color.IsIn(Kit.Disabled));
        }
    }

    [Fact]
    public void Confetti_keeps_falling_on_real_time_while_the_game_stands_still()
    {
        Time.Scale = 0;
        var confetti = Kit.Confetti();
        Canvas.Create("UI").With(confetti).Spawn();
        sandbox.Step();
        var scraps = confetti.Children.OfType<Widget>().ToList();
        // ToList copies the positions now; a lazy query would read them after the wait and find no
        // movement.
        var before = scraps.Select(scrap => scrap.AnchoredPosition).ToList();

        sandbox.Wait(0.5f);
        Assert.NotEmpty(scraps);
        // Each scrap has to move more than 50 units in the half second, so one that merely jitters
        // does not count as falling.
        Assert.All(scraps.Zip(before), moved => Assert.True(MathF.Abs(moved.First.AnchoredPosition.Y - moved.Second.Y) > 50));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.5f, 1, 1)]
    [InlineData(1, 1, 0)]
    public void A_faded_row_shades_an_end_only_while_more_of_it_lies_beyond(float scrolled, float start, float end)
    {
        const float ItemHeight = 200;
        // Ten items of 300 make at least 3000 units in a row 1000 wide, so there is always
        // something to scroll.
        var items = Enumerable.Range(0, 10).Select(_ => Widget.For(new Image(), "Item").Sized(300, ItemHeight));
        var row = Kit.FadedScrollRow(Kit.Row(items), Palette.Night);
        Canvas.Create("UI").With(row.Sized(1000, ItemHeight + 60)).Spawn();
        // Range is read next and depends on the sizes of row and items, so the layout has to be
        // worked out first.
        sandbox.World.UI.UpdateLayout();

        row.Offset = scrolled * row.Range;
        sandbox.Step();
        var shades = row.Widget.Children.Where(child => child.Name == "Edge fade").Select(shade => shade.Require<Image>());
        // The shades come in child order, start before end. At offset 0 nothing lies before the
        // start, so the alphas are 0 and 1; halfway along both are 1.
        Assert.Equal([start, end], shades.Select(shade => shade.Color.A));
        // The row is 60 units taller than its items, yet a shade must cover the items' height
        // alone.
        Assert.All(shades, shade => Assert.Equal(ItemHeight, shade.Widget.Rect.Size.Y, 0.01f));
    }

    // Narrow cards are all but filled by their names, so a row just short of its end cuts the last name a little.
    [Theory]
    [InlineData(0, 300)]
    [InlineData(0.37f, 300)]
    [InlineData(1, 300)]
    [InlineData(-8, 120)]
    [InlineData(-20, 120)]
    public void A_row_edge_cuts_no_words_and_fades_none_that_it_leaves_whole(float scrolled, float cardWidth)
    {
        var names = Enumerable.Range(0, 10).Select(i => Kit.Heading($"CARD {i}")).ToList();
        var items = names.Select(name => Widget.For(new Image(), "Item").Sized(cardWidth, 200).With(name.Fill()));
        var row = Kit.ScrollRow(Kit.Row(items));
        Canvas.Create("UI").With(row.Sized(1000, 260)).Spawn();
        sandbox.World.UI.UpdateLayout();

        // Negative: that far short of the end.
        row.Offset = scrolled < 0 ? row.Range + scrolled : scrolled * row.Range;
        sandbox.Step();
        var view = row.Widget.ScreenRect;
        foreach (var name in names)
        {
            // Spread gives the stretch that the words take up as shares of the box's width. With a
            // box from 300 to 600 and shares of 0.2 and 0.8, the words run from 360 to 540.
            var (box, (from, to)) = (name.Widget.ScreenRect, name.Spread());
            var (left, right) = (box.Min.X + box.Width * from, box.Min.X + box.Width * to);
            // A name without a WidgetGroup has nothing to fade it, so it counts as fully shown.
            float alpha = name.Get<WidgetGroup>()?.Alpha ?? 1;
            // Words that cross either edge, or lie wholly beyond it, must be hidden altogether.
            if (left < view.Min.X || right > view.Max.X)
            {
                Assert.Equal(0, alpha);
            }
            else if (left > view.Min.X + 40 && right < view.Max.X - 40)
            {
                // Words more than 40 units inside both edges must be at full strength. Between
                // that line and the edge no alpha is asserted, which leaves room for a gradual
                // fade.
                Assert.Equal(1, alpha);
            }
        }

        // Hiding every name would satisfy the checks on cut words, so at least one must still be
        // fully shown.
        Assert.Contains(names, name => name.Get<WidgetGroup>()?.Alpha is null or 1);
    }

    // A shaded end hides the words under its solid part as surely as the edge itself would cut them.
    [Theory]
    [InlineData(0)]
    [InlineData(0.13f)]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void A_faded_row_shows_no_word_that_its_shade_cuts(float scrolled)
    {
        // Left alignment puts the words at the start of each card, so they meet the start shade as
        // soon as the card does.
        var names = Enumerable.Range(0, 10).Select(i => Kit.Heading($"CARD {i}").Aligned(Anchor.Left)).ToList();
        var items = names.Select(name => Widget.For(new Image(), "Item").Sized(300, 200).With(name.Fill()));
        var row = Kit.FadedScrollRow(Kit.Row(items).Spaced(24), Palette.Night);
        Canvas.Create("UI").With(row.Sized(1000, 260)).Spawn();
        sandbox.World.UI.UpdateLayout();

        row.Offset = scrolled * row.Range;
        sandbox.Step();
        var view = row.Widget.ScreenRect;
        // The shades are solid for the quarter of their width nearest the edge.
        float solid = row.Widget.Children.First(child => child.Name == "Edge fade").Require<Image>().Widget.ScreenRect.Width / 4;
        // A shade takes up room only at an end with more beyond it. At offset 0 the start bound is
        // the bare edge, and at full range the end bound is.
        var (shadedStart, shadedEnd) = (row.Offset > 0 ? solid : 0, row.Offset < row.Range ? solid : 0);
        // Partly faded names count as shown, so only an alpha of exactly 0 excuses a name from the
        // bounds below.
        var shown = names.Where(name => name.Get<WidgetGroup>()?.Alpha is null or > 0).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, name =>
        {
            var (box, (from, to)) = (name.Widget.ScreenRect, name.Spread());
            Assert.InRange(box.Min.X + box.Width * from, view.Min.X + shadedStart, view.Max.X);
            Assert.InRange(box.Min.X + box.Width * to, view.Min.X, view.Max.X - shadedEnd);
        });
    }
}
