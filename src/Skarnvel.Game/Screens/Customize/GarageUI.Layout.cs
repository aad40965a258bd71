/*
 * Builds the widgets of the customise screen and keeps in fields the ones that its logic drives
 * later. The palette and the glove row share one column under the tab buttons, and SetActiveItem
 * shows one while hiding the other. The race and buy buttons share the opposite corner in the same
 * way, switched by ChangeButton.
 */
namespace Verrow;

public sealed partial class GarageUI
{
    private const float TabsWidth = 1220;
    private const float TabsHeight = 190;
    private const float ChartInset = 12;

    private Button btnPaint = null!, btnGlove = null!, btnRace = null!, btnBuy = null!;
    private Label txtPrice = null!;
    private Entity paintTab = null!, gloveTab = null!;
    private Widget ItemHolder = null!;
    private CustomItem ItemPrefab = null!;
    private ColorPicker colorPicker = null!;

    protected override void BuildLayout()
    {
        Fades();
        // Not added to the screen itself: InitGlove passes it to GarageCell.Fill along with the
        // holder.
        ItemPrefab = CustomItem.Create(width: 193, TabsHeight);
        var tabs = Kit.Row(
            btnPaint = Kit.Tab("Paint", Icons.Paint).OnClick(OnPaintTab),
            btnGlove = Kit.Tab("Gloves", Icons.Glove).OnClick(OnGloveTab));
        paintTab = Kit.Card(Picker()).Pad(ChartInset);
        gloveTab = Kit.ScrollRow(ItemHolder = Kit.Row().Spaced(12)).Sized(TabsWidth, TabsHeight);
        Add(
            GarageKit.FootShade(),
            GarageKit.Header("Customize", Kit.BackButton().OnClick(OnBack)),
            Kit.Column(tabs.Spaced(12), paintTab, gloveTab)
                .Aligned(Anchor.Left).Spaced(14).Pin(Anchor.BottomLeft, Kit.Margin, GarageKit.FootMargin),
            Kit.Column(
                    btnRace = GarageKit.RaceButton().OnClick(OnRace),
                    btnBuy = GarageKit.BuyButton(out txtPrice, Kit.Icon(Emblems.Cash, 60)).OnClick(OnBuyItem))
                .Pin(Anchor.BottomRight, Kit.Margin, GarageKit.FootMargin));
    }

    private ColorPicker Picker()
    {
        colorPicker = new ColorPicker { rawImage = new Image(PaintChart.Sprite) };
        colorPicker.previewColor = Kit.Icon(Plates.Disc, 46);
        // Discs of 62, 56 and 46 leave two rings round the preview, 3 and 5 wide.
        colorPicker.iconPicker = Kit.Icon(Plates.Disc, 62).Tinted(Palette.Ink)
            .With(Kit.Icon(Plates.Disc, 56).Tinted(Palette.Text), colorPicker.previewColor).Node;
        // The card pads the inset back on each side, so 1196 by 166 becomes 1220 by 190, as large
        // as the glove row.
        return Widget.For(colorPicker).Sized(TabsWidth - 2 * ChartInset, TabsHeight - 2 * ChartInset).Blocking()
            .With(colorPicker.rawImage, colorPicker.iconPicker);
    }
}
