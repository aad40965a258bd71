public sealed partial class UISelectCareer
{
    /// <summary>
    /// The order matters: a name's position plus one is the number passed to OnSelectHardLevel, so
    /// "Easy" is 1 and "Hard" is 3.
    /// </summary>
    private static readonly string[] Difficulties = ["Easy", "Normal", "Hard"];

    public Button btnRace = null!;

    private List<Button> btnHardLv = [];
    private Label txtMap = null!, txtTime = null!, txtRoad = null!, txtBonus = null!;
    private Label txtMissionReward = null!, txtBonusReward = null!, txtMisson = null!;
    /// <summary>
    /// Built empty and refilled with cards at each showing. OnSelectLevel finds the card to scroll
    /// to at position id - 1, so the cards must stay in id order, starting from 1.
    /// </summary>
    private Widget ListLevel = null!;
    private ScrollView scrollSnap = null!;
    private BikeChoice bike = null!;

    protected override void BuildLayout()
    {
        // Collected into a list at once, so that the tabs placed in the layout are the same
        // objects that OnSelectHardLevel marks later. A lazy query would create new buttons each
        // time it was read.
        btnHardLv =
            [.. Difficulties.Select((name, index) => Kit.Tab(name).OnClick(() => OnSelectHardLevel(index + 1)))];
        Add(Page("Career", Kit.Column(
            scrollSnap = Kit.ScrollRow(ListLevel = Kit.Row()).Tall(300).Stretch(),
            Kit.Row(
                Kit.Panel(
                    Kit.Entry(Icons.Map, "Place", txtMap = Kit.Figure(), txtTime = Kit.Figure()),
                    Kit.Entry(Icons.Road, "Road", txtRoad = Kit.Figure()),
                    Kit.Entry(Icons.Flag, "Reward", txtMissionReward = Kit.Figure(), Kit.Icon(Emblems.Cash)),
                    Kit.Entry(Icons.Stopwatch, "Bonus", txtBonusReward = Kit.Figure(), Kit.Icon(Emblems.Gem)),
                    txtMisson = Kit.Body(),
                    txtBonus = Kit.Body().Tinted(Palette.Muted)).Grow().Stretch(),
                bike = BikeChoice.Create(OnChangeBike),
                Kit.Column(
                    Kit.Row(btnHardLv).Spaced(8),
                    btnRace = Kit.PrimaryButton("Race", Icons.Flag).Stretch()
                        .WithKey(Key.Enter).OnClick(OnRace)))
                .Aligned(Anchor.Bottom).Stretch())));
    }
}
