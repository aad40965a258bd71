/*
 * Lays out the theme cards, road cards, traffic slider and race button, and keeps references to
 * the parts that change later. No stored choice is read here: ShowStart and InitData fill the
 * cards, slider and labels from the current mode's row, so BuildLayout has to run before them. A
 * move of the slider goes to ChangeTrafficDensity, which stores the value and rewrites the
 * percentage.
 */
namespace Verrow;

public sealed partial class SelectThemeUI
{
    private const float FullDensity = 100;

    private List<ItemSelectTheme> itemSelectThemes = [];
    private List<ItemSelectWay> itemSelectWays = [];
    private Widget wrapSilder = null!;
    private Slider trafficDensity = null!;
    private Label txtMode = null!, txtTrafficDensity = null!;
    private Button btnRace = null!;

    protected override void BuildLayout()
    {
        Fades();
        itemSelectThemes =
        [
            ItemSelectTheme.Create(MAP_TYPE.HIGHWAY, Icons.Sun, "Day"),
            ItemSelectTheme.Create(MAP_TYPE.DESERT, Icons.Sunset, "Sunset"),
            ItemSelectTheme.Create(MAP_TYPE.CITY, Icons.Moon, "Night"),
            ItemSelectTheme.Create(MAP_TYPE.WINTER, Icons.Sun, "Day"),
        ];
        itemSelectWays =
        [
            ItemSelectWay.Create(ROAD_TYPE.ONE_LANE, Icons.OneWay, "ONE-WAY"),
            ItemSelectWay.Create(ROAD_TYPE.TWO_LANE, Icons.TwoWay, "TWO-WAY"),
        ];
        // The fields are assigned while this expression is evaluated. wrapSilder holds the caption
        // and the slider together, so InitData hides both with one call when the mode is not
        // relax.
        var body = Kit.Column(
                Kit.Row(itemSelectThemes).Spaced(SelectionKit.CardGap),
                Kit.Row(
                        Option("Road", Kit.Row(itemSelectWays).Spaced(12)),
                        wrapSilder = Option("Traffic density", Density()),
                        Kit.Spacer(),
                        btnRace = GarageKit.RaceButton().Wide(SelectionKit.CardWidth).OnClick(OnRace))
                    .Aligned(Anchor.Bottom).Spaced(SelectionKit.CardGap).Stretch())
            .Spaced(36);
        // Density() creates the slider while body is built, so the binding has to follow it.
        trafficDensity.Changed.Bind(_ => ChangeTrafficDensity());
        Add(SelectionKit.Backdrop(), SelectionKit.Page(OnBack, txtMode = Kit.Title(), body));
    }

    private static Widget Option(string name, Entity control) =>
        Kit.Column(Kit.Caption(name), control).Aligned(Anchor.Left).Spaced(10);

    /// <summary>
    /// With a range of 0 to 100 the slider's value is already a percentage: ShowDensity turns 62.4
    /// into "62%".
    /// </summary>
    private Widget Density() => Kit.Pill(
            trafficDensity = Kit.Slider(0, FullDensity, width: 400),
            txtTrafficDensity = Kit.Heading().Wide(110).Aligned(Anchor.Right))
        .Pad(44, 0).Tall(GarageKit.ActionHeight);
}
