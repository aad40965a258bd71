/*
 * Builds a plain-text report of the ads set-up. ReportAllInfo_Manual fills one template from the
 * class's fields, passing texts that may be blank through SafeDisplay and the long JSON texts
 * through SafePreview, while FormatAdCore lays out one record of core texts. The raw fields come
 * first and the computed properties last, so that the two can be compared. Nothing is changed or
 * cached, so a call shows the values of that moment.
 */
namespace ZR_Library.NET;

public sealed partial class NetConfigsSO
{
    private const string Rule = "═══════════════════════════════";
    /// <summary>
    /// Limits each JSON text separately; the texts of an AdCoreConfigs record are printed whole,
    /// since FormatAdCore does not shorten them.
    /// </summary>
    private const int PreviewLength = 200;

    /// <summary>
    /// Null and empty get different marks, because both would otherwise leave the same blank in the
    /// report.
    /// </summary>
    public static string SafeDisplay(string? text) => text switch
    {
        null => "(null)",
        "" => "(empty)",
        _ => text,
    };

    /// <summary>
    /// The comparison is false for null, so null goes to SafeDisplay together with the short texts.
    /// With max 200, a text of 200 characters is shown whole, and one of 250 gives its first 200
    /// followed by " … (len=250)".
    /// </summary>
    public static string SafePreview(string? text, int max) =>
        text?.Length > max ? $"{text[..max]} … (len={text.Length})" : SafeDisplay(text);

    /// <summary>The record's lines, each with its line break.</summary>
    public static string FormatAdCore(AdCoreConfigs? record, string indent) => record is null
        ? $"{indent}- (null AdCoreConfigs)\n"
        : $"""
          {indent}- AdConfigCore0: {SafeDisplay(record.AdConfigCore0)}
          {indent}- AdConfigCore1: {SafeDisplay(record.AdConfigCore1)}
          {indent}- AdConfigCore2: {SafeDisplay(record.AdConfigCore2)}
          {indent}- AdConfigCore3: {SafeDisplay(record.AdConfigCore3)}
          {indent}- AdmobNative: {SafeDisplay(record.AdmobNative)}

          """;

    /// <summary>The whole set-up, for the diagnostics panel.</summary>
    public string ReportAllInfo_Manual() => $"""
        {Rule}
        {"NET CONFIGS REPORT    ",31}
        {Rule}

        >>> Meta
         - Asset Name: {AssetName}
         - Hide Flags: None

        >>> Adjust
         - Adjust Version: {adjustVersion}
         - ID IAP Adjust Android: {SafeDisplay(adjustEventIAPAndroid)}
         - ID IAP Adjust iOS: {SafeDisplay(adjustEventIAPIOS)}

        >>> General / Debug
         - Firebase Debuggable: {firebaseDebuggable}
         - Setup Ad Type: {SetupAdType}
         - Break Ads Ignore TimeScale: {breakAdsIgnoreTimeScale}
         - Use Collap By Default: {isUseCollapByDefault}

        >>> Mediation Flags
         - Is Mediation Manually: {IsMediationManually}
         - Is Init AO Manually: {IsInitAOManually}
         - Is Init AR Manually: {IsInitARManually}
         - Is Init FA Manually: {IsInitFAManually}
         - Is Init RW Manually: {IsInitRWManually}
         - Is Init BN Manually: {IsInitBNManually}
         - Is Init MREC Manually: {IsInitMRECManually}

        >>> Remote Configs (Raw Defaults)
         - Ads Configs (Android): {SafePreview(adsConfigsAndroid, PreviewLength)}
         - Ads Configs (iOS): {SafePreview(adsConfigsIOS, PreviewLength)}
         - Custom Configs (Android): {SafePreview(customConfigsAndroid, PreviewLength)}
         - Custom Configs (iOS): {SafePreview(customConfigsIOS, PreviewLength)}

        >>> AdCore Configs (Android)
        {FormatAdCore(adCoreConfigsAndroid, "  ")}
        >>> AdCore Configs (iOS)
        {FormatAdCore(adCoreConfigsIOS, "  ")}
        >>> Computed Properties (Cross-check)
         - AdjustEventIAP (by platform): {SafeDisplay(AdjustEventIAP)}
         - AdsConfigsDefault (by platform): {SafePreview(AdsConfigsDefault, PreviewLength)}
         - CustomConfigsDefault (by platform): {SafePreview(CustomConfigsDefault, PreviewLength)}
         - AdCoreConfigsDefault (by platform):
        {FormatAdCore(AdCoreConfigsDefault, "    ")}
        {Rule}
        {"END OF REPORT         ",31}
        {Rule}

        """;
}
