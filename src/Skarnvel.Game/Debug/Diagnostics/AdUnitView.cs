/*
 * Builds the card of one ad unit and keeps its count of paid events and their sum. Create hands
 * the labels to the view while it lays out the section, then attaches the view; the update methods
 * overwrite those labels afterwards. The totals live in fields and reach the screen through
 * ShowTotals, which sets both together.
 */
using static Verrow.DebugKit;

namespace ZR_Library.DEBUG;

/// <summary>Shows an ad unit's load status, its last event and what it has earned.</summary>
public sealed class AdUnitView : Component
{
    public const string Blank = "----";

    private Label impressionText = null!, revenueText = null!;
    private Label statusText = null!, eventNameText = null!, eventInfoText = null!;
    private int totalImpression;
    private double totalRevenue;

    public static AdUnitView Create()
    {
        var view = new AdUnitView();
        // Add gives back the component and not the section, so the caller holds a view that
        // already sits on its card.
        return Section(
            "Ad unit",
            Reading("Status", out view.statusText),
            Reading("Last event", out view.eventNameText),
            view.impressionText = Kit.Report(),
            view.revenueText = Kit.Report(),
            Kit.Divider(),
            Scrolled(view.eventInfoText = Kit.Report())).Add(view);
    }

    public void SetDefault()
    {
        ShowTotals(0, 0);
        statusText.Text = eventNameText.Text = eventInfoText.Text = Blank;
    }

    public void UpdateStatusText(AdStatus status) => statusText.Text = status.ToString();

    /// <summary>
    /// Both labels are replaced together, so details never outlast the event that they came with.
    /// </summary>
    public void UpdateEventText(AdmobEventType eventType, string eventInfo = "") =>
        (eventNameText.Text, eventInfoText.Text) = (eventType.ToString(), eventInfo);

    /// <summary>
    /// Adds one event and its amount as given: a count of 2 and a total of 0.5 become 3 and 0.75
    /// after a value of 0.25.
    /// </summary>
    public void RecordRevAndImpression(double rev) => ShowTotals(totalImpression + 1, totalRevenue + rev);

    private void ShowTotals(int impressions, double revenue)
    {
        (totalImpression, totalRevenue) = (impressions, revenue);
        impressionText.Text = $"Paid rev count: {totalImpression}";
        revenueText.Text = $"Total revenue: {totalRevenue}$";
    }
}

/// <summary>How far an ad unit's load has come.</summary>
public enum AdStatus
{
    None,
    Loading,
    Ready,
}

/// <summary>The names under which an ad's events are shown.</summary>
public enum AdmobEventType
{
    Loaded,
    LoadFailed,
    AdPaid,
    ImpressionRecord,
    Clicked,
    FullScreenContentOpened,
    FullScreenContentClosed,
    FullScreenContentFailed,
    ReceiveReward,
}
