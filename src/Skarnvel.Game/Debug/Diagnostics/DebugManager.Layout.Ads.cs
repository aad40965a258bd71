/*
 * Builds the ads page: a column of tabs, one for each format, with test buttons beside the card of
 * what the unit reports. FormatPage gives a view manager its labels and unit entries and attaches
 * it to the page. The buttons call AdsManager, the view's own show methods or, for native ads, a
 * routine that drives a slot.
 */
using ZR_Library.NET;
using ZR_Library.NET.Native_custom;
using static Verrow.DebugKit;

namespace ZR_Library.DEBUG;

// A page for each ad format: its test buttons beside what its unit reports.
public sealed partial class DebugManager
{
    /// <summary>
    /// These exist as soon as the component does, but their labels and unit entries are missing
    /// until AdsPage has run.
    /// </summary>
    private readonly AdFormatViewManager banner = new(), interstitial = new(), reward = new();
    private readonly AdFormatViewManager appOpen = new(), native = new(), mrec = new();

    /// <remarks>The first unit entry is kept out of sight: nothing but a reset ever writes it.</remarks>
    private static Widget FormatPage(AdFormatViewManager view, params IEnumerable<Entity> tests)
    {
        // Must come before Beside, which places both entries. The view reports to index 1, so that
        // one is visible.
        view.unit = [AdUnitView.Create(), AdUnitView.Create()];
        return Beside(
            Section("Test", [view.debugText = Kit.Report(), Kit.Divider(), .. tests]),
            view.unit[0].Inactive(),
            view.unit[1]).With(view);
    }

    /// <summary>
    /// The format has to be a key of the serialized ads configuration, because SwitchOn looks it up
    /// by name. The start action runs only when the format was off and the ads core exists.
    /// </summary>
    private static Button SwitchOnButton(string format, Action<AdsCore>? start = null) =>
        Command("Switch on", () => SwitchOn(format, start));

    private Widget AdsPage() => Tabs(
        beside: true,
        ("Interstitial", FormatPage(
            interstitial,
            Line(
                interstitial.inputPos = Placement(BreakAdsInterstitial.Placement),
                Command("Show", interstitial.ShowFAAd)),
            interstitial.showAdText = Kit.Report())),
        ("Rewarded", FormatPage(reward, Command("Show", reward.ShowRwAd), reward.showAdText = Kit.Report())),
        ("App open", FormatPage(appOpen, Line(
            SwitchOnButton("openApp", core => core.InitializeResumeAOAds()),
            Command("Show", () => AdsManager.ShowResumeAppOpen(delayTime: 0))))),
        ("Banner", FormatPage(banner, Line(
            SwitchOnButton("banner", core => core.InitializeBNAds()),
            Command("Show", AdsManager.ShowBanner),
            Command("Hide", AdsManager.HideBanner)))),
        ("MREC", MrecPage()),
        ("Native", NativePage()));

    private Widget MrecPage()
    {
        // One spacer serves twice: ShowMrec receives it as the place for the ad, and the page lays
        // it out below the buttons.
        var place = Kit.Spacer().Stretch();
        return FormatPage(
            mrec,
            Line(
                SwitchOnButton("mrec", core => core.InitializeMRECAds()),
                Command("Show", () => AdsManager.ShowMrec(place)),
                Command("Hide", AdsManager.HideMrec)),
            place);
    }

    private Widget NativePage()
    {
        var slot = NativeUIManager.CreateCard();
        // Both fields are set before the component joins the column, since its OnCreate writes to
        // debugText. The same placement field supplies the position for showing and for watching,
        // read at the moment of the click.
        var watch = new NADebugRealtime { nativePos = Placement("loading"), debugText = Kit.Report() };
        return Kit.Column(
            FormatPage(
                native,
                Line(watch.nativePos, SwitchOnButton("native")),
                Line(
                    Command("Show", () => StartRoutine(ShowNative(slot, watch.nativePos.Value))),
                    Command("Watch", watch.Callback_OnClickEnableDebugBtn),
                    Command("Stop watching", watch.Callback_OnClickDisableDebugBtn)),
                Scrolled(watch.debugText)).Grow(),
            slot.Stretch(),
            watch);
    }
}
