/*
 * Builds the toggle, slider, dropdown and text field out of the kit's plates and labels. Each
 * method lays out the widgets, adds the component that holds the value, and gives it a Show
 * callback that sets the look from that value. The parts that vary get their state there, so a
 * control looks right only once Show has run. Field is the ground that the dropdown and the text
 * field share, and OpenList makes the dropdown's list on request.
 */
namespace Skarnvel.Art.Theme;

public static partial class Kit
{
    private const float InputWidth = 380;
    private const float InputHeight = 68;

    public static Toggle Toggle()
    {
        // Equal to the room above and below the knob, (52 - 40) / 2 = 6, so the knob sits evenly
        // in its end of the track.
        const float KnobInset = 6;
        var track = Slanted(Plates.Block, Palette.Well);
        // The knob has a widget of its own so that it can change sides, while the track and its
        // rim lie on the toggle's widget.
        var knob = Widget.For(Slanted(Plates.Block, Palette.Stone), "Knob").Sized(50, 40);
        var toggle = Widget.For(new Toggle()).Sized(116, 52).Blocking()
            .With(track, Slanted(Plates.BlockRim, Palette.Hairline), knob);
        toggle.Show = on =>
        {
            track.Color = on ? Palette.Accent : Palette.Well;
            knob.Tinted(on ? Palette.Ink : Palette.Stone).Pin(on ? Anchor.Right : Anchor.Left, KnobInset);
        };
        return toggle;
    }

    public static Slider Slider(float min = 0, float max = 1, float width = InputWidth)
    {
        // The bar is built with no width and then anchored to both ends, so it takes the slider's
        // width, whatever that is.
        var bar = Bar(height: 14);
        (bar.Widget.AnchorMin, bar.Widget.AnchorMax) = (Anchor.Left, Anchor.Right);
        var handle = Widget.For(Slanted(Plates.Block, Palette.Text), "Handle").Sized(26, 44);
        var slider = Widget.For(new Slider(min, max)).Sized(width, 56).Blocking().With(bar, handle);
        slider.Show = _ =>
        {
            // Fill and handle both follow Fraction, not the value passed in, so the range does not
            // matter here: at 0.25 on a width of 380 the handle is anchored 95 from the left.
            bar.FillAmount = slider.Fraction;
            handle.Widget.AnchorMin = handle.Widget.AnchorMax = new(slider.Fraction, 0.5f);
        };
        return slider;
    }

    public static Dropdown Dropdown(params string[] options)
    {
        // The label grows to take the spare width, which pushes the arrow to the right edge.
        var label = Body().Aligned(Anchor.Left).Grow();
        var dropdown = Field(label, Icon(Icons.Down, 30).Tinted(Palette.Stone))
            .Add(new Dropdown(OpenList) { Options = options }).Named(nameof(Dropdown));
        dropdown.Show = _ => label.Text = dropdown.Selected;
        return dropdown;
    }

    public static TextField TextField(string placeholder = "", int maxLength = 64)
    {
        var caret = Widget.For(new Image { Color = Palette.Accent }, "Caret").Sized(3, 38).Pin(Anchor.Left).Inactive();
        var hint = Body(placeholder).Tinted(Palette.Muted.WithAlpha(0.5f)).Pin(Anchor.Left);
        var label = Body().Aligned(Anchor.Left).Grow().With(hint, caret);
        // What the user types is shown to the letter; otherwise a typed colour tag would be read
        // as one and vanish from view.
        label.HasTags = false;
        var field = Field(label).Add(new TextField(label, caret.Widget) { MaxLength = maxLength })
            .Named(nameof(TextField));
        field.Show = text =>
        {
            label.Text = text;
            hint.SetActive(text.Length == 0);
        };
        return field;
    }

    private static Widget Field(params IEnumerable<Entity> content) => Row(content)
        .Sized(InputWidth, InputHeight).Pad(24, 0).Blocking()
        .With(
            new Image(Plates.Block) { Color = Palette.Well },
            new Image(Plates.BlockRim) { Color = Palette.Stone.WithAlpha(0.5f) });

    private static Widget OpenList(Dropdown dropdown)
    {
        const float RowHeight = 60;
        // Seven options make a plain column. Eight need 8 * 60 + 7 * 2 = 494, so they scroll in a
        // view of 450, where a strip of the eighth row shows that there is more.
        const float MostRowsInView = 7.5f;
        // Options are lit and chosen by index, so two with the same words stay distinct. The tint
        // is set as the list is built, so a list kept after a choice would still light the old
        // one.
        var rows = Column(dropdown.Options.Select((option, index) =>
            Clickable(Row(Body(option).Tinted(index == dropdown.Value ? Palette.Accent : Palette.Text)
                .Aligned(Anchor.Left).Grow()))
                .With(new Image(Plates.Block) { Color = Palette.Glass })
                .Tall(RowHeight).Pad(18, 0).Stretch().OnClick(() => dropdown.Choose(index))))
            .Spaced(2);
        Entity list = dropdown.Options.Count > MostRowsInView
            ? ScrollColumn(rows).Tall(MostRowsInView * RowHeight)
            : rows;
        return Card(list.Stretch()).Pad(6).Blocking();
    }
}
