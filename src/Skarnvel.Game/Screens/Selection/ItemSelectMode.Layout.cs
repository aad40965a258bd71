/*
 * Builds the mode card's widgets and fills the fields that its motion and state code works on.
 * Create sets the mode first, because Build picks the picture by it, and then attaches the
 * component to the finished card. The click handler is not added here but in SetData, so a tap
 * does nothing until that has run.
 */
namespace Verrow;

public sealed partial class ItemSelectMode
{
    private const float EmblemSize = 100;
    private const float ChooseHeight = 84;
    private const float TextWidth = SelectionKit.CardWidth - 2 * SelectionKit.CardPadding;

    private Button btnChoose = null!;
    private UIChooseBtn ChooseBtn = null!;
    private Label txtUnlock = null!;
    /// <summary>
    /// Title is the blurb and TransTitle the mode's name; they move separately.
    /// </summary>
    private Widget icLock = null!, selected = null!, Title = null!, TransTitle = null!;

    /// <summary>The picture in full light over its shaded twin, and the stripe at the foot.</summary>
    private Image Mask = null!, Button = null!;

    /// <summary>The art that grows while the card has the focus.</summary>
    private Widget TransBike1 = null!, TransBike2 = null!;

    public static ItemSelectMode Create(MODE_TYPE mode, string name, Sprite emblem, string blurb)
    {
        var card = new ItemSelectMode { mode = mode };
        return card.Build(name, emblem, blurb).Named(name).Add(card);
    }

    private Widget Build(string name, Sprite emblem, string blurb)
    {
        var view = SelectionArt.View(mode);
        // The same picture lies twice in one stack, shaded below and bright above, so the fill of
        // Mask alone decides how much of the card is lit.
        TransBike1 = Kit.Layers(Kit.Photo(view).Tinted(SelectionKit.Resting).Fill(), Mask = Kit.Photo(view).Fill());
        var card = SelectionKit.Card(
            SelectionKit.CardWidth,
            SelectionKit.CardHeight,
            SelectionKit.Poster(TransBike1, footHeight: 230),
            TransBike2 = Kit.Layers(Kit.Icon(emblem, EmblemSize).Tinted(Palette.Text))
                .Sized(EmblemSize, EmblemSize).Pin(Anchor.Top, 0, 44),
            icLock = SelectionKit.Padlock(Kit.Pill(txtUnlock = Kit.Heading())).Pin(Anchor.Center, 0, 60),
            Kit.Column(
                    TransTitle = Kit.Title(name).Shadowed().Widget,
                    Title = Kit.Paragraph(blurb, TextWidth).Widget,
                    Kit.Layers(ChooseBtn = UIChooseBtn.Create().Fill()).Sized(TextWidth, ChooseHeight))
                .Spaced(14).Pad(0, SelectionKit.CardPadding + 8).Dock(Anchor.Bottom),
            Button = Widget.For(new Image { Color = Palette.Accent, FillMode = FillMode.FromLeft })
                .Dock(Anchor.Bottom, 8));
        // At a fill of 0 only the shaded twin is seen; at 1 the light has risen to the top.
        Mask.FillMode = FillMode.FromBottom;
        var splash = Widget.For(new Image { Color = Palette.Text.WithAlpha(0.4f) }, "Splash").Fill().Inactive();
        // The splash has to stay the first child, since FlashSplashAndSelect finds it as
        // Children[0].
        card.With(selected = Kit.Layers(splash, SelectionKit.Highlight()).Fill());
        btnChoose = Kit.Clickable(card).Plain();
        btnChoose.DullsWhenDisabled = false;
        return card;
    }
}
