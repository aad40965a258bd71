namespace Skarnvel.Art.Theme;

public static partial class Kit
{
    /// <summary>For the one thing that a moment is about: a countdown's digit, "VICTORY".</summary>
    public static Label Banner(string text = "") => Display(text, 150);

    public static Label Title(string text = "") => Display(text, 68);

    public static Label Heading(string text = "") => Display(text, 44);

    /// <summary>The small display size: a card's name, a price, a figure in a table.</summary>
    public static Label Figure(string text = "") => Display(text, 34);

    public static Label Body(string text = "") => Text(new Label(Fonts.Body, 29) { Color = Palette.Text }, text);

    /// <summary>Small spaced capitals that name a value.</summary>
    public static Label Caption(string text = "") =>
        Text(new Label(Fonts.Body, 22) { Color = Palette.Muted, UpperCase = true, Tracking = 0.07f }, text);

    /// <summary>Body text that wraps at a width; with none, at the width that it is stretched to.</summary>
    public static Label Paragraph(string text = "", float width = 0) => Body(text).Wide(width).Wrapped();

    /// <summary>Small print from the left, wrapped and shown to the letter: a log, a diagnosis.</summary>
    public static Label Report(string text = "") =>
        Text(new Label(Fonts.Body, 24) { Color = Palette.Text, HasTags = false }, text)
            .Aligned(Anchor.Left).Wrapped().Stretch();

    /// <summary>A white icon or a coloured emblem, square.</summary>
    public static Image Icon(Sprite? sprite, float size = 44) => Picture(sprite, size, size).Named("Icon");

    /// <summary>All of a picture, within a box.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) =>
        Widget.For(new Image(sprite) { Fit = ImageFit.Contain }, "Picture").Sized(width, height);

    /// <summary>A picture cropped to cover whatever room it is given.</summary>
    public static Image Photo(Sprite? sprite) => Widget.For(new Image(sprite) { Fit = ImageFit.Cover }, "Photo");

    /// <summary>Darkens towards the foot, so that text reads over a photo.</summary>
    public static Image Scrim() =>
        Widget.For(new Image(Plates.Fade) { Color = Palette.Night.WithAlpha(0.92f) }, "Scrim");

    /// <summary>Closes in from the window's edges in a colour.</summary>
    public static Image Vignette(Color color) =>
        Widget.For(new Image(Plates.Vignette) { Color = color.Shaded(0.6f) }, "Vignette").Fill();

    /// <summary>A prize of a given size, in front of slowly turning rays.</summary>
    public static Widget Spotlit(Entity prize)
    {
        var size = prize.Widget.SizeDelta;
        var rays = Icon(Emblems.Rays, 2.6f * size.Y).Tinted(Palette.Accent.WithAlpha(0.4f)).With(new Turntable());
        return Layers(rays, prize).Sized(size.X, size.Y);
    }

    /// <summary>The amber frame round the chosen card.</summary>
    public static Image Highlight() =>
        Widget.For(new Image(Plates.BlockFrame) { Color = Palette.Accent }, "Highlight").Fill();

    /// <summary>A few words of a label's text in a colour of their own, as the colour tag that a label reads.</summary>
    public static string Coloured(string words, Color color) => $"<color=#{color.ToHex()}>{words}</color>";

    /// <summary>A word on a small slanted plate: "NEW", "OWNED".</summary>
    public static Widget Tag(string text, Color color) =>
        Row(Display(text, 25).Tinted(Palette.Ink)).Named("Tag").Pad(16, 2).With(Slanted(Plates.Block, color));

    /// <summary>A key of the keyboard.</summary>
    public static Widget KeyCap(string key) => Row(Body(key).Tinted(Palette.Ink)).Named("Key").Pad(13, 3).With(
        new Image(Plates.Block) { Color = Palette.Text, FarTint = new(0.78f, 0.77f, 0.72f) });

    /// <summary>A progress bar. The returned image is the fill; its track lies on the same widget.</summary>
    public static Image Bar(float width = 0, float height = 16)
    {
        var fill = Slanted(Plates.Block, Palette.Accent);
        fill.FillMode = FillMode.FromLeft;
        new Widget("Bar").Sized(width, height)
            .With(Slanted(Plates.Block, Palette.Well), Slanted(Plates.BlockRim, Palette.Hairline), fill);
        return fill;
    }

    /// <summary>A ring that fills clockwise. The returned image is the fill.</summary>
    public static Image Dial(float size)
    {
        var fill = new Image(Plates.Ring) { Color = Palette.Accent, FillMode = FillMode.Radial };
        new Widget("Dial").Sized(size, size).With(new Image(Plates.Ring) { Color = Palette.Hairline }, fill);
        return fill;
    }

    /// <summary>A line of a table or of the settings: an icon and a name at the left, a value at the right.</summary>
    public static Widget Entry(Sprite icon, string name, params IEnumerable<Entity> value) =>
        Row([Icon(icon, 40).Tinted(Palette.Stone), Figure(name), Spacer(), .. value]).Named(name).Stretch();

    private static Label Display(string text, float size) =>
        Text(new Label(Fonts.Display, size) { Color = Palette.Text, UpperCase = true, Tracking = 0.02f }, text);

    private static Label Text(Label label, string text)
    {
        label.Text = text;
        return Widget.For(label);
    }
}
