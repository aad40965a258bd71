/*
 * Builds one day's cell and marks it as past, current or still to come. Create wires the widgets,
 * SetUp fills them from a reward row, and SetClaimToday then changes only the two marks.
 */
using Verrow;

/// <summary>One day of the older daily reward.</summary>
public sealed class UIDailyRItem : Component
{
    private Label Name = null!, Value = null!;
    private Image Thumb = null!;
    private Node Tick = null!, Today = null!;

    public static UIDailyRItem Create()
    {
        var day = new UIDailyRItem();
        return Kit.Card(
            day.Name = Kit.Caption(),
            day.Thumb = Kit.Picture(null, 200, 130),
            day.Value = Kit.Figure(),
            day.Tick = Kit.Icon(Icons.Check, 52).Tinted(Palette.Good).Pin(Anchor.BottomRight, 12, 12).Node,
            day.Today = Kit.Highlight().Node).Add(day);
    }

    public void SetUp(RewardModel row, int curDay)
    {
        (Name.Text, Value.Text, Thumb.Sprite) = (row.Name, $"+{row.Value}", Thumbs.Of(row));
        Value.SetActive(row.Type != REWARD_TYPE.BIKE);
        // With curDay 3, days 1 and 2 are ticked, day 3 is highlighted and later days carry no
        // mark.
        Tick.SetActive(row.ID < curDay);
        Today.SetActive(row.ID == curDay);
    }

    public void SetClaimToday()
    {
        Today.SetActive(false);
        Tick.SetActive(true);
    }
}
