/*
 * Lays out the choice of map, time of day and road beside the bike card, the results and the race
 * button. The cells and result labels start blank; ShowStart writes the results, and Refresh fills
 * the cells and sets the road marks after each choice.
 */
using Verrow;

public sealed partial class UISelectEndless
{
    private Label txtLastResultName = null!, txtBestResultName = null!, txtLastResult = null!, txtBestResult = null!;
    private Label txtTwoWayLock = null!;
    /// <summary>
    /// Refresh tells the buttons in tranRoad apart by position, 0 for one way and 1 for two way, so
    /// their order in the layout must hold.
    /// </summary>
    private Widget tranMap = null!, tranTime = null!, tranRoad = null!;
    private Button btnRace = null!, btnOneWay = null!, btnTwoWay = null!;
    private BikeChoice bike = null!;

    protected override void BuildLayout() => Add(Page("Select road", Kit.Row(
        Kit.Column(
            tranMap = Cells(Enum.GetValues<MAP_TYPE>().Length),
            tranTime = Cells(Enum.GetValues<MAP_TIME>().Length),
            tranRoad = Kit.Row(
                btnOneWay = Kit.Tab("One way", Icons.OneWay).OnClick(() => OnSelectRoad(1)),
                Kit.Row(
                    btnTwoWay = Kit.Tab("Two way", Icons.TwoWay).OnClick(() => OnSelectRoad(2)),
                    txtTwoWayLock = Kit.Figure().Tinted(Palette.Bad)))).Aligned(Anchor.Left).Grow().Stretch(),
        Kit.Column(
            bike = BikeChoice.Create(OnChangeBike),
            Kit.Card(
                Result(out txtLastResultName, out txtLastResult),
                Result(out txtBestResultName, out txtBestResult)).Stretch(),
            Kit.Spacer(),
            btnRace = Kit.PrimaryButton("Race", Icons.Flag).Stretch().WithKey(Key.Enter).OnClick(OnRace))
            .Stretch()).Spaced(40)));

    /// <summary>
    /// Makes one blank cell per enum value. They are later paired with the data in order, and
    /// pairing stops at the shorter side, so a cell without a matching row stays unfilled.
    /// </summary>
    private static Widget Cells(int count) =>
        Kit.Row(Enumerable.Range(0, count).Select(_ => UIItemMap.Create().Grow().Stretch())).Grow().Stretch();

    /// <summary>
    /// Hands both labels back through out parameters, so one helper can build either result row and
    /// fill that row's own fields.
    /// </summary>
    private static Widget Result(out Label name, out Label value) =>
        Kit.Row(name = Kit.Caption(), Kit.Spacer(), value = Kit.Heading()).Stretch();
}
