/*
 * Builds the daily rewards dialog: small cards for the days before the bike, and one large card
 * for the bike itself. Init and UpdateUi fill them later.
 */
namespace Verrow;

public sealed partial class DailyRewardsUI
{
    private const int DaysInFirstRow = 3;

    private DailyRewardItem[] ListReward = [];
    /// <summary>
    /// Claim is the row around the button. It shares its place with txtFarewell, and Init shows
    /// exactly one of the two.
    /// </summary>
    private Node Claim = null!, TodayBike = null!, TickBike = null!;
    private Button btnClaim = null!, btnClose = null!;
    private Label txtBikeName = null!, txtBikeClass = null!, txtBikeSpeedBase = null!, txtFarewell = null!;
    private Image imgBikeThumb = null!;
    private Stars stars = null!;

    protected override void BuildLayout()
    {
        // The bike's day has its own card, so BikeDay 6 makes five here, three in the first row
        // and two in the second. The card at index i stands for day i + 1.
        ListReward = [.. Enumerable.Range(1, BikeDay - 1).Select(_ => DailyRewardItem.Create().Grow())];
        Add(Kit.Dialog(
            "Daily rewards",
            btnClose = Kit.CloseButton(),
            Kit.Row(
                Kit.Column(Kit.Row(ListReward[..DaysInFirstRow]), Kit.Row(ListReward[DaysInFirstRow..]).Stretch()),
                BikeCard()),
            Kit.Row(
                Claim = Kit.Row(btnClaim = Kit.PrimaryButton("Claim", Icons.Gift).Wide(480).WithKey(Key.Enter)),
                txtFarewell = Kit.Body().Tinted(Palette.Muted)).Tall(96)));
    }

    /// <summary>
    /// This card is no DailyRewardItem, so its marker and tick are kept in fields for SetDayBike to
    /// switch.
    /// </summary>
    private Widget BikeCard() => Kit.PrizeCard(
            [Prizes.Light(REWARD_TYPE.BIKE)],
            DailyRewardItem.DayName(Kit.Figure($"{BikeDay}"), Palette.Text),
            imgBikeThumb = Kit.Picture(null, 500, 300).Grow(),
            txtBikeName = Kit.Title(),
            stars = Stars.Create(),
            Kit.Row(
                Kit.Caption("Class"),
                txtBikeClass = Kit.Heading(),
                Kit.Spacer(),
                txtBikeSpeedBase = Kit.Heading(),
                Kit.Caption("km/h")).Spaced(12).Sized(360, 72),
            TodayBike = DailyRewardItem.TodayMarker(Kit.Figure($"{BikeDay}")),
            TickBike = Kit.Claimed())
        .Wide(600).Pad(36, 16).Stretch();
}
