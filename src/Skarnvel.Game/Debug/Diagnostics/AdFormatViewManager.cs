/*
 * Turns the callbacks of one ad format into text on its diagnostics page. Load, paid, click and
 * full-screen events go to the second unit entry, the mediation and ADMOB messages to debugText,
 * and the progress of a test show to showAdText. The page that builds the view has to assign the
 * labels and the unit array first, because Init and the event methods write to them without a
 * check.
 */
using Skarnvel.Services.Ads;
using ZR_Library.NET;

namespace ZR_Library.DEBUG;

/// <summary>Shows what the ads library reports about one format. The diagnostics panel subscribes it.</summary>
public sealed class AdFormatViewManager : Component
{
    private const string CallShow = "Call Show Ad";

    public Label debugText = null!;
    /// <summary>The unit entries. Every event goes to the second; only a reset touches the first.</summary>
    public AdUnitView[] unit = [];
    /// <summary>
    /// Read by ShowFAAd alone, so a page without a placement field may leave it unset as long as it
    /// does not offer that method.
    /// </summary>
    public TextField inputPos = null!;
    public Label showAdText = null!;

    /// <summary>
    /// The currency code follows the amount without a space: 2 in USD gives "Revenue: 2USD" after
    /// the indent.
    /// </summary>
    public static string GetAdmobAdRev(AdValue? adValue) =>
        adValue is null ? "AdValue is null" : $"  Revenue: {adValue.Amount}{adValue.CurrencyCode}";

    public static string GetInfoAd(ResponseInfo? info)
    {
        // The pattern fails for a null info as well as for an info without a loaded adapter; the
        // test inside tells the two apart.
        if (info?.LoadedAdapter is not { } adapter)
        {
            return info is null ? "AdInfo is null" : "AdapterResponseInfo is null";
        }

        // A null mapping puts a single "null" line under its heading, while an empty one puts
        // nothing there.
        string[] lines =
        [
            "=== Adapter Response Info ===",
            $"AdapterClassName: {adapter.AdapterClassName}",
            $"AdSourceId: {adapter.AdSourceId}",
            $"AdSourceName: {adapter.AdSourceName}",
            $"AdSourceInstanceId: {adapter.AdSourceInstanceId}",
            $"AdSourceInstanceName: {adapter.AdSourceInstanceName}",
            "AdUnitMapping:",
            .. adapter.AdUnitMapping?.Select(entry => $"  {entry.Key} => {entry.Value}") ?? ["  null"],
            $"LatencyMillis: {adapter.LatencyMillis}",
            $"AdError: {adapter.AdError?.Message ?? "null"}",
            $"ToString(): {adapter}",
        ];
        return string.Join('\n', lines) + '\n';
    }

    /// <summary>
    /// The array starts empty, so this throws until the page has supplied at least two entries.
    /// </summary>
    private AdUnitView Reported => unit[1];

    public void Init()
    {
        Array.ForEach(unit, entry => entry.SetDefault());
        debugText.Text = AdUnitView.Blank;
    }

    public void UpdateDebugText(string st) => debugText.Text = $"[MEDIATION] {st}";

    public void Admob_UpdateDebugText(string st) => debugText.Text = $"[ADMOB] {st}";

    public void Admob_OnLoadEvent(string adUnitId) => Reported.UpdateStatusText(AdStatus.Loading);

    public void Admob_OnLoadedEvent(string adUnitId, ResponseInfo? info)
    {
        Reported.UpdateStatusText(AdStatus.Ready);
        Reported.UpdateEventText(AdmobEventType.Loaded, GetInfoAd(info));
    }

    public void Admob_OnLoadFailedEvent(string adUnitId, AdError? error) =>
        Reported.UpdateEventText(AdmobEventType.LoadFailed, error?.Message ?? "");

    /// <summary>
    /// A null value is still shown as the last event, but it leaves the count and the total as they
    /// were.
    /// </summary>
    public void Admob_OnPaidEvent(string adUnitId, AdValue? adValue)
    {
        Reported.UpdateEventText(AdmobEventType.AdPaid, GetAdmobAdRev(adValue));
        if (adValue is not null)
        {
            Reported.RecordRevAndImpression(adValue.Amount);
        }
    }

    public void Admob_OnImpressionRecordedEvent(string adUnitId) =>
        Reported.UpdateEventText(AdmobEventType.ImpressionRecord);

    public void Admob_OnClickedEvent(string adUnitId) => Reported.UpdateEventText(AdmobEventType.Clicked);

    public void Admob_OnFullScreenContentOpenedEvent(string adUnitId) =>
        Reported.UpdateEventText(AdmobEventType.FullScreenContentOpened);

    public void Admob_OnFullScreenContentClosedEvent(string adUnitId) =>
        Reported.UpdateEventText(AdmobEventType.FullScreenContentClosed);

    public void Admob_OnFullScreenContentFailedEvent(string adUnitId, AdError error) =>
        Reported.UpdateEventText(AdmobEventType.FullScreenContentFailed, error.Message);

    public void Admob_OnPlayerReceivedReward(string adUnitId, Reward reward) =>
        Reported.UpdateEventText(AdmobEventType.ReceiveReward, reward.Amount.ToString());

    public void ShowFAAd()
    {
        // Written before the call, so that a completion callback that runs at once is not
        // overwritten by it.
        showAdText.Text = CallShow;
        AdsManager.ShowInterstitial(inputPos.Value, () => showAdText.Text = "Show Ad Complete!");
    }

    public void ShowRwAd()
    {
        showAdText.Text = CallShow;
        AdsManager.ShowRewardVideo("test", () => showAdText.Text = "Earn Reward!");
    }
}
