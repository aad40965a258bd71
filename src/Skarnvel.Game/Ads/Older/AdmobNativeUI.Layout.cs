/*
 * Builds the widget tree of the native-ad panel and keeps references to the parts that are changed
 * later. BuildLayout assigns the widget fields declared here, and adLoading, btnClose and txtClose
 * as well. CreateBanner needs that tree to exist as soon as Create returns, since it sizes the
 * frame and hides parts of it straight away.
 */
namespace Verrow;

public sealed partial class AdmobNativeUI
{
    private const float IconSize = 96;
    private const float MarkSize = 26;
    private const float ImageWidth = 170;

    // The places of a native ad's parts. Nothing fills them, and the frame is drawn only round an ad (OnEnable).
    private Image adIcon = null!;
    private Image adChoices = null!;
    private Widget adLabel = null!;
    private Label adHeadline = null!;
    private Widget adCTA = null!;
    private Label adCallToAction = null!;
    private Label adAdvertiser = null!;
    private Image adImage = null!;
    private Label adBody = null!;
    private Image adRating = null!;
    private Label adPrice = null!;
    private Label adStore = null!;
    private Label adMessage = null!;

    private Widget frame = null!;

    public static AdmobNativeUI CreateBanner(float height)
    {
        var panel = Create<AdmobNativeUI>();
        panel.nativeName = NativeUIName.Native_Banner;
        panel.frame.Tall(height);
        // The loading icon turns, and the close button acts, only for Native_Inter, so a banner
        // starts with both hidden.
        panel.adLoading.SetActive(false);
        panel.btnClose.SetActive(false);
        panel.adRating.SetActive(false);
        panel.adCTA.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The assignments inside the arguments run while the tree is being built, so the fields are
    /// set by the time Add is called. The order of the arguments is the order of the parts in the
    /// row; moving one moves it in the panel.
    /// </summary>
    protected override void BuildLayout() => Add(frame = Kit.Panel(Kit.Row(
            adIcon = Kit.Icon(null, IconSize).Tinted(Palette.Raised),
            Kit.Column(
                Kit.Row(
                    adLabel = Kit.Tag("Ad", Palette.Accent),
                    adHeadline = Kit.Heading("Advertisement"),
                    adChoices = Kit.Icon(Icons.Info, MarkSize).Tinted(Palette.Muted)).Spaced(12),
                Kit.Row(
                    adAdvertiser = Kit.Caption(),
                    adBody = Kit.Caption(),
                    adMessage = Kit.Caption(),
                    adRating = Kit.Icon(null, MarkSize),
                    adPrice = Kit.Caption(),
                    adStore = Kit.Caption()).Spaced(12))
                .Aligned(Anchor.Left),
            Kit.Spacer(),
            adImage = Kit.Picture(null, ImageWidth, IconSize).Tinted(Palette.Raised),
            adCTA = Kit.Button(adCallToAction = Kit.Figure()).OnClick(OnClickBanner).Widget,
            adLoading = Kit.Icon(Icons.Replay),
            btnClose = Kit.Button(txtClose = Kit.Figure("X")).OnClick(OnNativeClose))
            .Spaced(Kit.Gap).Stretch())
        .Wide(1200).Pin(Anchor.Bottom, 0, Kit.Margin));
}
