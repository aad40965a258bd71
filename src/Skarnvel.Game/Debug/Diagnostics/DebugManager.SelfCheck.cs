/*
 * Checks the ads configuration and the list of ad cores, and turns the result into one text
 * report. RecheckOverviewWithMediation gathers the sections in order: general settings, a core for
 * the chosen mediation type, duplicated types, the chosen core's own check, then the native Admob
 * check. The helpers return findings as plain strings, and the marks inside those strings later
 * decide the headline, so wording and verdict are tied together. Settings are read through
 * AdsManager.Ins at each access, and no result is kept between runs.
 */
using ZR_Library.NET;

namespace ZR_Library.DEBUG;

// The report on the ads configuration. Every finding is a line of text; none stops the game.
public sealed partial class DebugManager
{
    private const float ShortestIntervalSeconds = 3;
    /// <summary>
    /// The finding in NativeFindings spells out 30s in its text, so a change here must be made
    /// there too.
    /// </summary>
    private const float ShortestReloadSeconds = 30;

    private static AdsManager.StructAdsConfig Config => AdsManager.Ins.AdsConfig;

    private static AdCoreType ChosenType => (AdCoreType)Config.TypeMediation;

    private static IEnumerable<AdsCore> Cores => AdsManager.Ins.listAvailableAdCore.Where(core => core.Exists());

    public static string RecheckOverviewWithMediation()
    {
        string report = Lines(
        [
            "🧠 **Tổng quan AdsConfig:**",
            CheckBasicConfig(),
            CheckMediationCorePresence(),
            "\n🔍 **Kiểm tra logic của tất cả AdsCore:**",
            .. Cores.CountBy(core => core.Type).Where(type => type.Value > 1)
                .Select(type => $"❌ Có nhiều hơn 1 AdsCore với Type `{type.Key}`. Số lượng: {type.Value}"),
            CheckChosenCore(),
            "\n🔍 **Kiểm tra Native Admob**",
            AdmobNativeConfigs.Ins.DebugRecheckNativeConfigs(),
        ]);
        // The verdict is a text search: a ❌ or ⚠️ anywhere, also in lines from the core or the
        // native check, brings the alarm headline. A new finding without either mark would leave
        // the all-clear at the end.
        return report.Contains("❌") || report.Contains("⚠️")
            ? $"🚨 Phát hiện một số lỗi hoặc cảnh báo trong cấu hình:\n\n{report}"
            : $"{report}\n✅ Không có lỗi nào được phát hiện.\n";
    }

    /// <summary>
    /// The first entry gives a line either way, while the others spread to nothing when they have
    /// no finding. Native places are walked only if their list is not null.
    /// </summary>
    public static string CheckBasicConfig() => Lines(
    [
        Enum.IsDefined(ChosenType)
            ? $"✅ TypeMediation = {Config.TypeMediation}"
            : "❌ TypeMediation không hợp lệ. Giá trị phải trong khoảng [0..3].",
        .. Config.Interstitial.IsEnable ? InterstitialFindings(Config.Interstitial) : [],
        .. When(!Config.Rewarded.IsEnable, "⚠️ Rewarded Ads bị tắt."),
        .. When(Config.Banner is { IsEnable: true, IsAutoShow: false }, "⚠️ Banner bật nhưng isAutoShow = false."),
        .. When(
            Config.OpenApp is { IsEnable: true, IsShowWhenLaunch: false, IsShowWhenResume: false },
            "⚠️ Open App bật nhưng không cấu hình show khi launch/resume."),
        .. When(
            Config.Mrec.IsEnable && !Config.Mrec.PosInfos.Any(place => place.IsEnable),
            "⚠️ MREC bật nhưng không có pos nào được enable."),
        .. Config.Native is { IsEnable: true, PosInfos: { } places } ? places.SelectMany(NativeFindings) : [],
    ]);

    /// <summary>
    /// The first arm looks at the raw list and the second at existing cores only, so a list that
    /// holds nothing but dead entries ends in the ❌ line, not in the first warning.
    /// </summary>
    public static string CheckMediationCorePresence() => AdsManager.Ins.listAvailableAdCore switch
    {
        [] => "⚠️ Không có ListAvailableAdCore nào được thiết lập.",
        _ when Cores.Any(core => core.Type == ChosenType) => $"✅ Có AdsCore phù hợp: `{ChosenType}`.",
        _ => $"❌ Không tìm thấy AdsCore.Type = `{ChosenType}` trong ListAvailableAdCore.",
    };

    private static string CheckChosenCore()
    {
        AdsCore[] matching = [.. Cores.Where(core => core.Type == ChosenType)];
        // Only the first match is asked. With no match this stays null, and the arm for 0 does not
        // use it.
        string? findings = matching.FirstOrDefault()?.DebugRecheckLogic();
        return matching.Length switch
        {
            0 => $"⚠️ AdsCore `{ChosenType}` chưa được khởi tạo (null).",
            1 when string.IsNullOrWhiteSpace(findings) => $"✅ AdsCore `{ChosenType}` không có lỗi cấu hình.",
            1 => $"\n🔸 **AdsCore `{ChosenType}` báo lỗi:**\n{findings}",
            int count => $"\n⚠️ Có {count} AdsCore với Type `{ChosenType}`, chỉ lấy logic của phần tử đầu:\n{findings}",
        };
    }

    /// <summary>
    /// Covers only places that are shown. A TimeShow of -1 gives the ❌ line, 2 gives the ⚠️ line
    /// with "2s", and 3 gives none.
    /// </summary>
    private static IEnumerable<string> InterstitialFindings(InterstitialInfor settings) =>
    [
        .. settings.PosInfos.Where(place => place.IsShow && place.TimeShow < ShortestIntervalSeconds)
            .Select(place => place.TimeShow < 0
                ? $"❌ Interstitial `{place.Pos}` có timeShow âm."
                : $"⚠️ Interstitial `{place.Pos}` có timeShow quá ngắn ({place.TimeShow}s)."),
        .. When(settings.MinTimeInterstitialShow < 0, "❌ minTimeInterstitialShow < 0."),
        .. When(settings.DecreaseInterTPI < 0, "❌ decreaseInterTPI < 0."),
        .. When(
            settings.BreakAd is { IsUse: true, BreakTime: <= 0 },
            "❌ breakAd được bật nhưng breakTime không hợp lệ."),
    ];

    /// <summary>
    /// One place can give two lines: disabled with a ReloadTime of 10 yields both, while enabled
    /// with exactly 30 yields none.
    /// </summary>
    private static IEnumerable<string> NativeFindings(NativeInfor.PosInfo place) =>
    [
        .. When(!place.IsEnable, $"⚠️ Native `{place.Pos}` bị tắt trong khi Native bật."),
        .. When(place.ReloadTime < ShortestReloadSeconds, $"⚠️ Native `{place.Pos}` có reloadTime < 30s."),
    ];

    /// <summary>
    /// The empty array lets a caller spread the result without a branch. The finding's text is
    /// built before the call, even when it is then dropped.
    /// </summary>
    private static string[] When(bool found, string finding) => found ? [finding] : [];

    /// <summary>
    /// The closing line break means that a section built here and nested in another report is
    /// followed by a blank line.
    /// </summary>
    private static string Lines(string[] lines) => string.Join('\n', lines) + '\n';
}
