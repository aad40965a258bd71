/*
 * Describes each ad format by its log tag, log wording, analytics name, event hub and source of
 * placement. AdUnit takes one of these records and does the work: it puts Tag before each line,
 * raises the hub's events, and sends Name to analytics. Placement is a function, called when an
 * impression or click is reported, so it gives the value of that moment and not of the load.
 */
using Skarnvel.Services.Ads;
using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>All that tells one ad format from another when it is logged and reported.</summary>
/// <param name="Name">The format as analytics knows it.</param>
/// <param name="Placement">Where the format was last asked for.</param>
internal sealed record AdKind(AdFormat Format, string Name, string Tag, AdEventHub Hub, Func<string> Placement)
{
    /// <summary>
    /// Each read builds a new record, but the hub inside is the shared one, so units of the same
    /// format raise the same events.
    /// </summary>
    public static AdKind Interstitial => new(
        AdFormat.Interstitial, "INTER", "[FA Admob] ", ZR_Event.AdmobMediation.Interstitial,
        () => AdsManager.LastInterstitialPos)
    {
        LoadedLine = "Interstitial ad loaded with response : ",
        LoadFailedLine = "Interstitial ad failed to load an ad with error : ",
    };

    public static AdKind Rewarded => new(
        AdFormat.Rewarded, "REWARDED", "[RW Admob] ", ZR_Event.AdmobMediation.Rewarded,
        () => AdsManager.LastRewardedPos)
    {
        LoadedLine = "Rewarded ad loaded with response: ",
        LoadFailedLine = "Rewarded ad failed to load: ",
        PaidLine = "Rewarded Ad Revenue Paid: ",
        ImpressionLine = "Rewarded impression recorded.",
        ClickLine = "Rewarded ad clicked.",
        OpenedLine = "Rewarded fullscreen opened.",
        ClosedLine = "Rewarded fullscreen closed.",
        ShowFailedLine = error => $"Rewarded fullscreen failed to open: {error}",
    };

    public static AdKind AppOpen => new(
        AdFormat.AppOpen, "APPOPEN", "[AO Admob] ", ZR_Event.AdmobMediation.AppOpen, () => AdsManager.LastAppOpenPos)
    {
        LoadedLine = "App Open ad loaded with response: ",
        LoadFailedLine = "App Open ad failed to load: ",
    };

    /// <summary>
    /// ScreenName is read at each report, so a banner that stays up while the name changes is
    /// reported under the new name.
    /// </summary>
    public static AdKind Banner => new(
        AdFormat.Banner, "BANNER", "[BN Admob] ", ZR_Event.AdmobMediation.Banner, () => AdsManager.ScreenName)
    {
        LoadedLine = "Banner view loaded an ad with response : ",
        LoadFailedLine = "Banner view failed to load an ad with error : ",
    };

    public static AdKind Mrec => new(
        AdFormat.Mrec, "MREC", "[MREC Admob] ", ZR_Event.AdmobMediation.Mrec, () => AdsManager.ScreenName)
    {
        LoadedLine = "view loaded an ad with response : ",
        LoadFailedLine = "view failed to load an ad with error : ",
    };

    /// <summary>
    /// A prefix: the ad's response is appended directly, hence the space at the end of each value.
    /// LoadFailedLine and PaidLine are likewise followed by the error and the amount.
    /// </summary>
    public required string LoadedLine { get; init; }

    public required string LoadFailedLine { get; init; }

    public string PaidLine { get; init; } = "Revenue Paid: ";

    /// <summary>
    /// Logged as it stands after the tag; the banner, which keeps this default, gives "[BN Admob]
    /// recorded an impression."
    /// </summary>
    public string ImpressionLine { get; init; } = "recorded an impression.";

    public string ClickLine { get; init; } = "was clicked.";

    public string OpenedLine { get; init; } = "full screen content opened.";

    public string ClosedLine { get; init; } = "full screen content closed.";

    /// <summary>
    /// A function, so that a format can work the error into its line; this default leaves the error
    /// out.
    /// </summary>
    public Func<AdError, string> ShowFailedLine { get; init; } = _ => "failed to open full screen content.";
}
