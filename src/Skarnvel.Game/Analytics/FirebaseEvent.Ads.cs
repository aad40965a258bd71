/*
 * Builds the analytics events for an ad's request, impression, click, expansion, collapse and
 * completion. Ad makes the four parameters they share, PlacedAd adds the placement, and methods
 * with more to tell append their own before LogEvent. An impression also sends its revenue to
 * Platform.Attribution through AdjustAdImpression.
 */
using Skarnvel.Services.Analytics;
using Skarnvel.Services.Attribution;
using Verrow;
using static ZR_Library.Common.ZR_ConstValue.Firebase_Tracking;

namespace ZR_Library.NET;

// The life of an ad: request, impression, click.
public static partial class FirebaseEvent
{
    /// <summary>
    /// Built on Ad and not PlacedAd, so a request carries no placement. The load time goes out as
    /// text.
    /// </summary>
    public static void LogEventAdRequest(
        string adFormat, string adMediation, string? adSource, string? adUnitId, bool isLoad, int loadTime) =>
        LogEvent(Event_AdRequest,
        [
            .. Ad(adFormat, adMediation, adSource, adUnitId),
            Flag(Param_AdLoaded, isLoad),
            new(Param_AdLoadTime, loadTime.ToString()),
        ]);

    /// <summary>Sends the impression, and hands its revenue to the measurement service.</summary>
    public static void LogEventAdImpression(
        string adFormat, string adMediation, string? adSource, string? adUnitId, string? placement,
        bool isShow, double adValue, string currencyCode)
    {
        // The value stays a number here, unlike the flags, durations and load times, which are
        // sent as text.
        LogEvent("ad_impression",
        [
            .. PlacedAd(adFormat, adMediation, adSource, adUnitId, placement),
            Flag(Param_AdShow, isShow),
            new("value", adValue),
            new("currency", currencyCode),
        ]);
        // This already reports the revenue, so a caller that also used
        // AdjustWrapper.TrackAdRevenue for the same impression would count it twice.
        AdjustAdImpression(adMediation, adValue, currencyCode, adSource, adUnitId, placement);
    }

    public static void LogEventAdClick(
        string adFormat, string adMediation, string? adSource, string? adUnitId, string? placement) =>
        LogEvent(Event_AdClick, PlacedAd(adFormat, adMediation, adSource, adUnitId, placement));

    public static void LogEventAdExpanded(
        string adFormat, string adMediation, string? adSource, string? adUnitId, string? placement) =>
        LogEvent(Event_AdExpanded, PlacedAd(adFormat, adMediation, adSource, adUnitId, placement));

    public static void LogEventAdCollapsed(
        string adFormat, string adMediation, string? adSource, string? adUnitId, string? placement) =>
        LogEvent(Event_AdCollapsed, PlacedAd(adFormat, adMediation, adSource, adUnitId, placement));

    public static void LogEventAdComplete(
        string adFormat, string adMediation, string? adSource, string? adUnitId, string? placement, int adDuration) =>
        LogEvent(Event_AdComplete,
        [
            .. PlacedAd(adFormat, adMediation, adSource, adUnitId, placement),
            new(Param_AdDuration, adDuration.ToString()),
        ]);

    /// <summary>
    /// Null source, unit and placement become empty strings for AdRevenue, whereas the analytics
    /// parameters above receive the nulls unchanged.
    /// </summary>
    public static void AdjustAdImpression(
        string platform, double adRev, string currencyCode,
        string? adSource, string? adsUnitName, string? adsPlacement) =>
        Platform.Attribution.TrackAdRevenue(
            new AdRevenue(platform, adRev, currencyCode, adSource ?? "", adsUnitName ?? "", adsPlacement ?? ""));

    /// <summary>
    /// The mediation name is sent as ad_platform, and the impression hands the same name to
    /// AdRevenue as its platform.
    /// </summary>
    private static Parameter[] Ad(string format, string mediation, string? source, string? unitId) =>
    [
        new("ad_format", format),
        new("ad_platform", mediation),
        new("ad_source", source),
        new(Param_AdUnitId, unitId),
    ];

    private static Parameter[] PlacedAd(
        string format, string mediation, string? source, string? unitId, string? placement) =>
        [.. Ad(format, mediation, source, unitId), new(Param_AdPlacement, placement)];

    /// <summary>
    /// Flags travel as text: true gives "1", false gives "0".
    /// </summary>
    private static Parameter Flag(string name, bool value) => new(name, value ? "1" : "0");
}
