/*
 * Builds and updates one day's card in the daily rewards. Create makes the card with the component
 * attached, SetUp fills it for a given day, and SetClaimToday turns today's card into a claimed
 * one. DayName and TodayMarker are shared with the bike's card in DailyRewardsUI.
 */
namespace Verrow;

/// <summary>One day of the daily rewards.</summary>
public sealed class DailyRewardItem : Component
{
    private const float Height = 300;
    private const float AmountShift = 6;

    private Label Name = null!, TodayName = null!, Value = null!;
    private Image Thumb = null!, Icon = null!, cashLight = null!, goldLight = null!;

    public Node Tick { get; private set; } = null!;

    public Node Today { get; private set; } = null!;

    public static DailyRewardItem Create()
    {
        var day = new DailyRewardItem();
        return Kit.PrizeCard(
                [day.cashLight = Prizes.Light(REWARD_TYPE.CASH), day.goldLight = Prizes.Light(REWARD_TYPE.GOLD)],
                DayName(day.Name = Kit.Figure(), Palette.Text),
                day.Thumb = Kit.Picture(null, 220, 146),
                Kit.Layers(day.Value = Kit.Title().Pin(Anchor.Center, AmountShift), day.Icon = Kit.Icon(null, 46))
                    .Sized(1, 64),
                day.Today = TodayMarker(day.TodayName = Kit.Figure()),
                day.Tick = Kit.Claimed())
            .Sized(330, Height).Pad(0).Spaced(4).Add(day);
    }

    /// <summary>Frames a card, and covers its day with the same in amber.</summary>
    public static Widget TodayMarker(Label number) => Kit.Highlight().Widget.With(
        DayName(number, Palette.Ink).Dock(Anchor.Top, 62).With(new Image(Plates.Block) { Color = Palette.Accent }));

    public static Widget DayName(Label number, Color color) =>
        Kit.Row(Kit.Figure("Day").Tinted(color), number.Tinted(color)).Spaced(8);

    public void SetUp(RewardModel reward, int curDay)
    {
        // Today's marker covers the plain day name with a copy of its own, so both labels need the
        // number.
        Name.Text = TodayName.Text = $"{reward.ID}";
        Value.Text = $"{reward.Value}";
        // The reward's ID serves as its day. With curDay 3, days 1 and 2 are ticked, day 3 is
        // marked as today and later days show neither.
        Tick.SetActive(reward.ID < curDay);
        Today.SetActive(reward.ID == curDay);
        (Thumb.Sprite, Icon.Sprite) = (reward.Thumb.ToSprite(), reward.Icon.ToSprite());
        cashLight.SetActive(reward.Type == REWARD_TYPE.CASH);
        goldLight.SetActive(reward.Type == REWARD_TYPE.GOLD);
        UpdateIconPosition(reward.Value);
    }

    /// <summary>
    /// The icon moves further left as the number grows wider: 5 gives -40, 50 gives -80, 500 gives
    /// -90 and 5000 gives -120.
    /// </summary>
    public void UpdateIconPosition(int value) =>
        Icon.Widget.AnchoredPosition = new(value switch { < 10 => -40, < 100 => -80, < 1000 => -90, _ => -120 }, 0);

    /// <summary>
    /// SetUp marks the current day as today even if it has been claimed, so this must come after
    /// it.
    /// </summary>
    public void SetClaimToday()
    {
        Today.SetActive(false);
        Tick.SetActive(true);
    }
}
