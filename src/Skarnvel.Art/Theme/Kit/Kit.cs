namespace Skarnvel.Art.Theme;

/// <summary>
/// The pieces that every screen is made of, already in the theme's colours and sizes. Each is a detached widget;
/// a method returns the component that the screen will want to keep. This part holds the containers.
/// </summary>
public static partial class Kit
{
    /// <summary>From the window's edge to anything on a screen.</summary>
    public const float Margin = 48;

    public const float Gap = 20;

    /// <summary>The room that a page leaves for the top bar.</summary>
    public const float TopBarHeight = 112;

    private const float PanelPadding = 36;

    /// <summary>An empty widget whose children keep to their own anchors.</summary>
    public static Widget Layers(params IEnumerable<Entity> children) => new Widget("Layers").With(children);

    public static Widget Row(params IEnumerable<Entity> children) => Stack("Row", vertical: false).With(children);

    public static Widget Column(params IEnumerable<Entity> children) => Stack("Column", vertical: true).With(children);

    public static Widget Grid(int columns, params IEnumerable<Entity> children) =>
        new Widget("Grid").With(new GridLayout(columns) { Gap = Gap }).With(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget("Spacer").Grow();

    public static Image Divider() => Widget.For(new Image { Color = Palette.Hairline }, "Divider").Tall(2).Stretch();

    /// <summary>A column on glass with cut corners.</summary>
    public static Widget Panel(params IEnumerable<Entity> children) => Column(children)
        .Named("Panel").Pad(PanelPadding).Blocking()
        .With(Sheen(Plates.Panel, Palette.Glass), new Image(Plates.PanelRim) { Color = Palette.Hairline });

    /// <summary>A column on a raised block: one item among several.</summary>
    public static Widget Card(params IEnumerable<Entity> children) => Column(children)
        .Named("Card").Pad(Gap).Spaced(Gap / 2)
        .With(Sheen(Plates.Block, Palette.Raised), new Image(Plates.BlockRim) { Color = Palette.Hairline });

    /// <summary>A row on a slanted strip of thin glass: a balance, a read-out of the HUD.</summary>
    public static Widget Pill(params IEnumerable<Entity> children) => Row(children)
        .Named("Pill").Pad(26, 6).Spaced(12)
        .With(Slanted(Plates.Block, Palette.Smoke), Slanted(Plates.BlockRim, Palette.Hairline));

    /// <summary>A heading behind the theme's amber stroke.</summary>
    public static Widget Marked(Entity heading) =>
        Row(Widget.For(Slanted(Plates.Block, Palette.Accent)).Sized(14, 48), heading);

    /// <summary>Darkens all that lies behind a popup and keeps the pointer from it.</summary>
    public static Image Dim(float strength = 0.74f) =>
        Widget.For(new Image { Color = Palette.Night.WithAlpha(strength) }, "Dim")
            .Fill().Blocking().With(new Backdrop());

    /// <summary>A titled panel in the middle of a dimmed screen. Its rows all take its width.</summary>
    public static Widget Dialog(string title, params IEnumerable<Entity> rows) =>
        Dialog(Title(title), close: null, rows);

    /// <summary>A dialog with a <see cref="CloseButton"/> in its corner.</summary>
    public static Widget Dialog(string title, Button close, params IEnumerable<Entity> rows) =>
        Dialog(Title(title), close, rows);

    public static Widget Dialog(Label title, Button? close, params IEnumerable<Entity> rows)
    {
        var header = Row(Marked(title), Spacer());
        if (close is not null)
        {
            header.With(close);
        }

        var panel = Panel([header.Stretch(), Divider(), .. rows.Select(row => row.Stretch())]).Pad(56, 44).Spaced(26);
        return Layers(Dim(), panel).Named("Dialog").Fill();
    }

    /// <summary>
    /// A whole screen below the top bar: a <see cref="BackButton"/> and a title, then the body in the rest.
    /// </summary>
    public static Widget Page(string title, Button back, Entity body) => Page(Title(title), back, body);

    public static Widget Page(Label title, Button back, Entity body) => Layers(
        Dim(0.84f),
        Column(Row(back, title).Spaced(28), body.Grow().Stretch())
            .Aligned(Anchor.TopLeft).Spaced(24).Fill(Margin, TopBarHeight + Gap, Margin, Margin))
        .Named("Page").Fill();

    /// <summary>Scrolls a row sideways. Give it a size, or let it grow. Its edges cut no words.</summary>
    public static ScrollView ScrollRow(Widget content)
    {
        var row = Scroller(content.Dock(Anchor.Left), vertical: false);
        row.Widget.Add(new EdgeWords { Row = row });
        return row;
    }

    /// <summary>
    /// A <see cref="ScrollRow"/> whose ends sink into <paramref name="ground"/>, the colour behind it, wherever the
    /// row goes on beyond them: a card that an edge cuts through fades out instead of showing its words cut.
    /// </summary>
    public static ScrollView FadedScrollRow(Widget content, Color ground)
    {
        var row = ScrollRow(content);
        Image Shade(Sprite plate, Vector2 edge) =>
            Widget.For(new Image(plate) { Color = ground.WithAlpha(0) }, "Edge fade")
                .Pin(edge).Sized(EdgeFades.Reach, 0);
        var (start, end) = (Shade(Plates.FadeLeft, Anchor.Left), Shade(Plates.FadeRight, Anchor.Right));
        row.Widget.With(start, end).Add(new EdgeFades { Row = row, Start = start, End = end, Strength = ground.A });
        row.Require<EdgeWords>().IsShaded = true;

        // Over the cards, under the thumb.
        (start.Widget.SiblingIndex, end.Widget.SiblingIndex) = (1, 2);
        return row;
    }

    /// <summary>
    /// Cuts a strip that runs on past both ends without end, such as a wheel of tiles, at its edges, and fades out the
    /// words that those edges come up to, as a <see cref="ScrollRow"/> does.
    /// </summary>
    public static Widget Strip(params IEnumerable<Entity> layers)
    {
        var strip = Layers(layers).With(new Mask());
        strip.Add(new EdgeWords());
        return strip;
    }

    /// <summary>Scrolls a row as little as it takes to show an item whole, clear of any shade or fade at its ends.</summary>
    public static void Reveal(ScrollView row, Widget item) =>
        row.Reveal(item, row.Get<EdgeFades>() is null ? EdgeWords.Reach : EdgeFades.Reach);

    /// <summary>Scrolls a column or a grid up and down. Give it a size, or let it grow.</summary>
    public static ScrollView ScrollColumn(Widget content) => Scroller(content.Dock(Anchor.Top), vertical: true);

    private static ScrollView Scroller(Widget content, bool vertical)
    {
        const float ThumbWidth = 6;
        var thumb = Widget.For(new Image(Plates.Block) { Color = Palette.Stone.WithAlpha(0.7f) }, "Thumb")
            .Dock(vertical ? Anchor.Right : Anchor.Bottom, ThumbWidth).Inactive();
        return Widget.For(new ScrollView(content, vertical) { Thumb = thumb.Widget })
            .Blocking().With(new Mask(), content, thumb);
    }

    private static Widget Stack(string name, bool vertical) =>
        new Widget(name).With(new StackLayout(vertical) { Gap = Gap });

    /// <summary>A plate that darkens towards its foot, as if lit from above.</summary>
    private static Image Sheen(Sprite plate, Color color) =>
        new(plate) { Color = color, FarTint = new(0.62f, 0.62f, 0.64f) };

    private static Image Slanted(Sprite plate, Color color) => new(plate) { Color = color, Slant = Plates.Slant };
}
