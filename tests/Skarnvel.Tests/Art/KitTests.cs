using Skarnvel.Art.Theme;

namespace Skarnvel.Tests.Art;

public sealed class KitTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Confetti_keeps_falling_on_real_time_while_the_game_stands_still()
    {
        Time.Scale = 0;
        var confetti = Kit.Confetti();
        Canvas.Create("UI").With(confetti).Spawn();
        sandbox.Step();
        var scraps = confetti.Children.OfType<Widget>().ToList();
        var before = scraps.Select(scrap => scrap.AnchoredPosition).ToList();

        sandbox.Wait(0.5f);
        Assert.NotEmpty(scraps);
        Assert.All(scraps.Zip(before), moved => Assert.True(MathF.Abs(moved.First.AnchoredPosition.Y - moved.Second.Y) > 50));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.5f, 1, 1)]
    [InlineData(1, 1, 0)]
    public void A_faded_row_shades_an_end_only_while_more_of_it_lies_beyond(float scrolled, float start, float end)
    {
        const float ItemHeight = 200;
        var items = Enumerable.Range(0, 10).Select(_ => Widget.For(new Image(), "Item").Sized(300, ItemHeight));
        var row = Kit.FadedScrollRow(Kit.Row(items), Palette.Night);
        Canvas.Create("UI").With(row.Sized(1000, ItemHeight + 60)).Spawn();
        sandbox.World.UI.UpdateLayout();

        row.Offset = scrolled * row.Range;
        sandbox.Step();
        var shades = row.Widget.Children.Where(child => child.Name == "Edge fade").Select(shade => shade.Require<Image>());
        Assert.Equal([start, end], shades.Select(shade => shade.Color.A));
        Assert.All(shades, shade => Assert.Equal(ItemHeight, shade.Widget.Rect.Size.Y, 0.01f));
    }
}
