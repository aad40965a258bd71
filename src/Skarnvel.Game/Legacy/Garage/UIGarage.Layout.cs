public sealed partial class UIGarage
{
    /// <summary>
    /// Top edge of the panels and menus, one gap under the top bar.
    /// </summary>
    private const float Below = Kit.TopBarHeight + Kit.Gap;
    /// <summary>
    /// Shared by the strips and the upgrade panel, which fill the same layers.
    /// </summary>
    private const float ListHeight = 230;

    /// <summary>
    /// The positions are a contract with UICustomItem.OnChoose: 0 bikes, 1 paints, 2 decals, 3
    /// gloves, 4 key chains. Reordering them would send clicks to the wrong strip.
    /// </summary>
    public List<UICustomList> UICustomList = [];
    public UIBikeFactor bikefactor = null!;
    public UIBikeUpgrade bikeUp = null!;
    /// <summary>
    /// The discs that Noticed pins to the free cash, spin, daily and quest buttons.
    /// </summary>
    public Node TTFreeCash = null!, TTFreeSpin = null!, TTDailyReward = null!, TTDailyQuest = null!;

    private UIGarageLogic garaLogic = null!;
    private Label txtCusName = null!, txtPrice = null!, txtLevelRequire = null!;
    private Button btnRace = null!, btnBuy = null!, btnBuy2 = null!;
    private Button btnRemoveAds = null!, btnFreeCash = null!, btnSpin = null!, btnDaily = null!, btnQuest = null!;
    private Button btnGarage = null!, btnUpgrade = null!, btnColor = null!, btnGlove = null!, btnDecor = null!;
    private Button btnKeychain = null!;
    private Node HomeBtns = null!, AdsEvent = null!, BikeInfo = null!;
    private Node CustomBtns = null!, CustomName = null!, CustomList = null!;

    /// <summary>
    /// Most fields are assigned inside the Add call as the tree is built, so they are null until
    /// this has run.
    /// </summary>
    protected override void BuildLayout()
    {
        Fades();
        // Has to come before Add, which reads the strips to build CustomList.
        UICustomList =
        [
            Strip(new UIBikeList()), Strip(new UIColorList()), Strip(new UIDecalList()),
            Strip(new UIGloveList()), Strip(new UIKeyChainList()),
        ];
        // Three places are used twice: BikeInfo and CustomName at the top left, AdsEvent and
        // CustomBtns at the top right, HomeBtns and CustomList at the bottom left. Two groups
        // active in one place would overlap. Within CustomList the upgrade panel is slipped in
        // after the bikes, so the layers follow CUSTOM_STATE without None: Bike is layer 0,
        // Upgrade 1, Color 2, and so on to Keychain at 5.
        Add(
            garaLogic = new UIGarageLogic(),
            BikeInfo = (bikefactor = UIBikeFactor.Create()).Pin(Anchor.TopLeft, Kit.Margin, Below).Node,
            CustomName = Kit.Panel(Kit.Marked(txtCusName = Kit.Title())).Pad(36, 16)
                .Pin(Anchor.TopLeft, Kit.Margin, Below),
            AdsEvent = Menu(
                Noticed(btnFreeCash = Kit.Button("Free cash", Icons.Gift).OnClick(OnFreeCash), out TTFreeCash),
                btnRemoveAds = Kit.Button("Remove ads", Icons.NoAds).OnClick(OnRemoveAds)),
            Kit.Layers(CustomBtns = Menu(
                btnUpgrade = Tab(CUSTOM_STATE.Upgrade, Icons.Wrench),
                btnColor = Tab(CUSTOM_STATE.Color, Icons.Paint),
                btnDecor = Tab(CUSTOM_STATE.Decal, Icons.Decal),
                btnGlove = Tab(CUSTOM_STATE.Glove, Icons.Glove),
                btnKeychain = Tab(CUSTOM_STATE.Keychain, Icons.KeyChain))).Fill(),
            HomeBtns = Kit.Row(
                btnGarage = Kit.SecondaryButton("Garage", Icons.Bike).OnClick(OnOpenGarage),
                Noticed(btnDaily = Kit.Button("Daily", Icons.Calendar).OnClick(OnDaily), out TTDailyReward),
                Noticed(btnSpin = Kit.Button("Spin", Icons.Wheel).OnClick(OnSpin), out TTFreeSpin),
                Noticed(btnQuest = Kit.Button("Quests", Icons.List).OnClick(OnQuest), out TTDailyQuest))
                .Pin(Anchor.BottomLeft, Kit.Margin, Kit.Margin),
            CustomList = Kit.Layers([UICustomList[0], (bikeUp = UIBikeUpgrade.Create()).Fill(), .. UICustomList[1..]])
                .Sized(1380, ListHeight).Pin(Anchor.BottomLeft, Kit.Margin, Kit.Margin),
            Kit.Column(
                Kit.Pill(Kit.Icon(Icons.Lock, 32), txtLevelRequire = Kit.Figure().Tinted(Palette.Bad)),
                btnBuy2 = Kit.Clickable(Kit.Pill(Kit.Icon(Emblems.Cash, 52), txtPrice = Kit.Heading())).OnClick(OnBuy),
                btnBuy = Kit.PrimaryButton("Buy", Icons.Cart).Wide(380).OnClick(OnBuy),
                btnRace = Kit.PrimaryButton("Race", Icons.Flag).Wide(380).WithKey(Key.Enter).OnClick(OnRace))
                .Spaced(12).Pin(Anchor.BottomRight, Kit.Margin, Kit.Margin));
    }

    private static UICustomList Strip(UICustomList list)
    {
        // Starts empty; SpawnItem adds the cells.
        list.ItemHolder = Kit.Row().Spaced(12);
        // The list goes on the scroll view's own node because OnChooseItem requires a ScrollView
        // beside it. The garage camera ignores a drag while TouchBlocker reports scrolling, so
        // moving the strip does not turn the bike.
        return Kit.ScrollRow(list.ItemHolder).Fill().With(new TouchBlocker()).Node.Add(list);
    }

    private static Widget Menu(params IEnumerable<Button> buttons) =>
        Kit.Column(buttons.Select(button => button.Stretch())).Spaced(14).Pin(Anchor.TopRight, Kit.Margin, Below);

    /// <summary>
    /// The negative offsets push the disc out past the button's corner. The marker is handed back
    /// as a node so that it can be switched on and off apart from the button.
    /// </summary>
    private static Button Noticed(Button button, out Node marker) =>
        button.With(marker = Kit.Icon(Plates.Disc, 28).Tinted(Palette.Bad).Pin(Anchor.TopRight, -12, -10).Node);

    /// <summary>
    /// The label is the enum member's own name, so renaming a member of CUSTOM_STATE changes the
    /// text on screen.
    /// </summary>
    private Button Tab(CUSTOM_STATE tab, Sprite icon) => Kit.Tab($"{tab}", icon).OnClick(() => ChangeUICustom(tab));
}
