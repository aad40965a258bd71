/*
 * Builds the main menu as three full-screen layers: the bike's sheet at the left, the extra tiles
 * at the right, and the card row with its actions at the foot. One Animator slides and fades them
 * together, in by MainBack and out by FadeOut, which BeginLeaving plays. The helpers store the
 * widgets that InitBike, SetInfoBike and SetActiveButton later fill or switch for the bike in
 * focus.
 */
namespace Verrow;

public sealed partial class MenuMainUI
{
    private const string FadeOut = "FadeOut";
    private const string MainBack = "MainBack";
    private const float ArriveSeconds = 0.35f;
    private const float LeaveSeconds = 0.175f;
    private const float SlideDistance = 120;
    private const float SheetWidth = 430;
    private const float TileSize = 148;
    private const float EmblemSize = 88;
    private const float CardWidth = 256;
    private const float CardHeight = 176;

    /// <summary>
    /// ItemHolder's children must keep the order of data.GetBikeList, since CardOf finds a card by
    /// its bike's index there.
    /// </summary>
    private Widget ItemHolder = null!, workshop = null!, levelRequire = null!;
    private ScrollView bikeRow = null!;
    private BikeItem ItemPrefab = null!;
    private BikeHeading heading = null!;
    private ItemUpgrade[] stats = [];
    private Button btnRace = null!, btnBuy = null!, btnCustomize = null!, btnUpgrade = null!;
    private Button btnDaily = null!, btnSpin = null!, btnShop = null!, btnUnlock = null!;
    private Label price = null!, txtLevelRequire = null!;
    private Image icGold = null!, icGem = null!;
    private Animator animator = null!;

    protected override void BuildLayout()
    {
        // The screen itself stays put, and its group's alpha is the camera's; the animator moves the pieces.
        SlidesFrom(MoveDirection.ParentPosition);
        // The template is not added to the screen; GarageCell.Fill copies it into ItemHolder when
        // the row has fewer cards than bikes.
        ItemPrefab = BikeItem.Create(CardWidth, CardHeight);
        (Widget Piece, Vector2 Away)[] pieces =
        [
            (Kit.Layers(Sheet()).Fill(), -Vector2.UnitX),
            (Kit.Layers(Extras()).Fill(), Vector2.UnitX),
            (Kit.Layers(GarageKit.FootShade(), Foot()).Fill(), -Vector2.UnitY),
        ];
        // At 0 the pieces are in place and opaque, at 1 they are 120 units out and transparent. At
        // 0.5 the sheet stands at x = -60 with alpha 0.5.
        void Pose(float gone)
        {
            foreach (var (piece, away) in pieces)
            {
                piece.GetOrAdd<WidgetGroup>().Alpha = 1 - gone;
                piece.AnchoredPosition = away * SlideDistance * gone;
            }
        }

        // Arriving runs Pose from 1 to 0, quick at first; leaving runs it from 0 to 1, slow at
        // first. Halfway through FadeOut the cubic gives 0.125, so the pieces have moved 15 units
        // and alpha is 0.875. Unscaled time keeps both moving when the game's time is slowed or
        // stopped.
        animator = new Animator(
            new AnimationState(MainBack, ArriveSeconds, time => Pose(1 - Ease.OutCubic.At(time / ArriveSeconds))),
            new AnimationState(FadeOut, LeaveSeconds, time => Pose(Ease.InCubic.At(time / LeaveSeconds))))
        {
            DefaultState = MainBack,
            UsesUnscaledTime = true,
        };
        Add([animator, .. pieces.Select(entry => entry.Piece)]);
    }

    private static Button Tile(string name, Image emblem) => Kit.Clickable(
        Kit.Panel(emblem, Kit.Caption(name).Tinted(Palette.Text)).Sized(TileSize, TileSize).Pad(0).Spaced(4));

    private Widget Sheet()
    {
        stats = [.. ItemUpgrade.Stats.Select(stat => ItemUpgrade.Create(stat, showsMaximum: false))];
        return Kit.Panel([heading = BikeHeading.Create(), .. stats])
            .Wide(SheetWidth).Pad(32, 30).Spaced(14).Pin(Anchor.TopLeft, Kit.Margin, Kit.TopBarHeight + Kit.Gap);
    }

    /// <summary>
    /// OnEnable shows the Unlock tile only while unlockAllCheat is set.
    /// </summary>
    private Widget Extras() => Kit.Column(
        btnUnlock = Tile("Unlock", Kit.Icon(Icons.Unlock, EmblemSize).Tinted(Palette.Accent)).OnClick(UnlockAll),
            btnDaily = Tile("Daily", Kit.Icon(Emblems.Gift, EmblemSize)).OnClick(OnDaily),
            btnSpin = Tile("Spin", Kit.Icon(Emblems.WheelFace, EmblemSize)
                .With(new Image(Emblems.WheelRim), Kit.Icon(Emblems.WheelHub, EmblemSize / 4))).OnClick(OnSpin),
            btnShop = Tile("Shop", Kit.Picture(Emblems.CashPile(2), TileSize, EmblemSize)).OnClick(OnShop))
        .Aligned(Anchor.Right).Spaced(14).Pin(Anchor.TopRight, Kit.Margin, Kit.TopBarHeight + Kit.Gap);

    private Widget Foot() => Kit.Row(
            bikeRow = Kit.ScrollRow(ItemHolder = Kit.Row().Spaced(12).Aligned(Anchor.TopLeft))
                .Tall(CardHeight + 14).Grow(),
            Actions())
        .Aligned(Anchor.Bottom).Spaced(40).Pad(Kit.Margin, GarageKit.FootMargin).Dock(Anchor.Bottom);

    /// <summary>
    /// The column holds the controls for both cases, and SetActiveButton switches them: workshop
    /// and race for an owned bike, buy for another, with levelRequire added when the player's level
    /// is too low. icGold carries the cash emblem and is shown for CASH prices, icGem for GOLD
    /// ones.
    /// </summary>
    private Widget Actions() => Kit.Column(
            workshop = Kit.Row(
                    btnCustomize = Kit.Button("Customize", Icons.Paint).Pad(0).Grow().OnClick(OnCustomize),
                    btnUpgrade = Kit.Button("Upgrade", Icons.Wrench).Pad(0).Grow().OnClick(OnUpgrade))
                .Spaced(12).Stretch(),
            levelRequire = Kit.Pill(Kit.Icon(Icons.Lock, 34).Tinted(Palette.Bad), txtLevelRequire = Kit.Figure())
                .Tall(72).Stretch(),
            btnRace = GarageKit.RaceButton().OnClick(OnRace),
            btnBuy = GarageKit.BuyButton(
                    out price, icGold = Kit.Icon(Emblems.Cash, 60), icGem = Kit.Icon(Emblems.Gem, 60))
                .OnClick(OnBuy))
        .Spaced(14);
}
