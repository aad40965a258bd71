/*
 * Builds the diagnostics panel with its floating button, and keeps the labels that the refresh
 * methods write to later. Create sets up the canvas and calls BuildLayout, which assembles the
 * window from its tabs and leaves it closed. The page methods assign the label fields as they
 * create the controls, so no refresh may run before BuildLayout is done.
 */
using Skarnvel.Services.Attribution;
using Verrow;
using ZR_Library.Common;
using ZR_Library.NET;
using static Verrow.DebugKit;

namespace ZR_Library.DEBUG;

public sealed partial class DebugManager
{
    /// <summary>
    /// Stays on a label until a refresh replaces it, which tells a text that has not arrived from
    /// one that is missing.
    /// </summary>
    private const string Loading = "LOADING ...";
    private const float FloatingButtonSize = 76;

    /// <summary>Left of the middle, in the top bar's gap.</summary>
    private const float FloatingButtonX = -330;

    /// <summary>
    /// Null until BuildLayout assigns it, as are the labels below. The null! silences the nullable
    /// check, so a label that no page creates would fail only at its first write.
    /// </summary>
    private Widget debugPanel = null!;
    private Label versionText = null!, firebaseText = null!, removeAdsText = null!;
    private Label adCoreDebug = null!, configsSOText = null!;
    private Label adjustStatusText = null!, adjustIDText = null!, adjustStartType = null!, adjustNote = null!;
    /// <summary>
    /// The two configuration labels here belong to the attribution page and are written by
    /// RefreshAfterFetch; adsConfigText and customConfigText show the same remote texts on the
    /// remote page.
    /// </summary>
    private Label adjustSourceNormalNetwork = null!, adjustAdsConfig = null!, adjustCustomConfig = null!;
    private Label adsConfigText = null!, adsConfigGGText = null!, adsConfigApplovinText = null!;
    private Label adsConfigMtgText = null!, adsConfigVelloqText = null!;
    private Label customConfigText = null!, customConfigGGText = null!, customConfigApplovinText = null!;
    private Label customConfigMtgText = null!, customConfigVelloqText = null!;
    private Label adCore0Text = null!, adCore1Text = null!, adCore2Text = null!, adCore3Text = null!;
    private Label admobNativeText = null!;
    private Label adjustTrackerToken = null!, adjustTrackerName = null!, adjustNetwork = null!, adjustCampaign = null!;
    private Label adjustAdgroup = null!, adjustCreative = null!, adjustClickLabel = null!, adjustCostType = null!;
    private Label adjustCostAmount = null!, adjustCostCurrency = null!, adjustFbInstallReferrer = null!;
    /// <summary>
    /// Runs parallel to adjustSourceTexts and Sources: SelectedAdjustSourceBtn uses one index for
    /// the image and its label.
    /// </summary>
    private Image[] adjustSourceImages = [];
    private Label[] adjustSourceTexts = [];
    private Canvas debugCanvas = null!;

    /// <summary>The panel, closed, on a canvas of its own with the floating button and the game's cheats.</summary>
    public static Widget Create()
    {
        var canvas = Canvas.Create("Diagnostics", PanelOrder);
        // The global:: prefix is needed because the plain name means this class inside the
        // namespace. This component is added first, then the cheats component, and only then does
        // BuildLayout run with it.
        canvas.Add(new DebugManager()).BuildLayout(canvas.Add(new global::DebugManager { isDebug = true }));
        return canvas.With(new DebugToggle());
    }

    private void BuildLayout(global::DebugManager cheats)
    {
        // Works only once the component sits on the canvas, which is why Create adds it before it
        // calls this method.
        debugCanvas = Require<Canvas>();
        // Building the tabs here is what fills the label fields. The cheats page receives Close as
        // a callback, so it can shut the panel without knowing the panel itself.
        debugPanel = Window(
            "Diagnostics",
            Tabs(
                beside: false,
                ("Overview", OverviewPage()),
                ("Ads", AdsPage()),
                ("Remote", RemotePage()),
                ("Attribution", AttributionPage()),
                ("Cheats", cheats.BuildPage(closePanel: Close))),
            versionText = Kit.Caption(),
            Command("Ads sample", SampleScene.Open),
            Kit.CloseButton().OnClick(Close)).Inactive();

        // Comes after the window because DragNetBtn is handed debugPanel, which would still be
        // null before. The vertical offset is half the button's size, 76 / 2 = 38.
        var floating = Kit.Card(Kit.Icon(Icons.Bug).Tinted(Palette.Accent)).Named("OpenDiagnostics").Pad(0).Blocking()
            .Sized(FloatingButtonSize, FloatingButtonSize).Pin(Anchor.Top, FloatingButtonX, FloatingButtonSize / 2)
            .With(new DragNetBtn { dragArea = this.Widget, debugPanel = debugPanel });
        floating.Pivot = Anchor.Center;
        // The button is a sibling of the panel and not its child, so closing the panel does not
        // hide the button too.
        Node.With(floating, debugPanel);
    }

    /// <summary>
    /// Only deactivates the panel: its controls stay in place, and the label fields remain valid
    /// for refreshes while it is closed.
    /// </summary>
    private void Close() => debugPanel.SetActive(false);

    private Widget OverviewPage()
    {
        // The two need each other: the button takes the callback from breakAds, and breakAds takes
        // its label from the button. So the component is made first and its text is filled in once
        // the button exists.
        var breakAds = new BreakAdToggle();
        var breakButton = Command("", breakAds.Callback_OnClick).Named("BreakAds").With(breakAds);
        breakAds.text = breakButton.Label;
        // Beside raises a section's share to at least 1, so with the others at 1 the set-up
        // section gets 1.8 of 3.8 parts of the width, about 47 percent, for its long text.
        return Beside(
            Section(
                "Status",
                firebaseText = Kit.Report(),
                Reading("Ads removed", out removeAdsText),
                Kit.Divider(),
                Kit.Entry(Icons.Monitor, "Interstitial", Switch(new ToggleFA())),
                Kit.Entry(Icons.Video, "Videos", Switch(new ToggleRW())),
                breakButton.Stretch(),
                Command("Toggle remove ads", ToggleRemoveAds).Stretch(),
                Kit.Spacer(),
                Command("Clear data", ClearData).Stretch()).Spaced(Kit.Gap),
            Section("Self-check", Scrolled(adCoreDebug = Kit.Report("CHECKING ..."))),
            Section("Set-up", Scrolled(configsSOText = Kit.Report())).Grow(1.8f));

        static Toggle Switch(Component effect)
        {
            var toggle = Kit.Toggle().Named(effect.GetType().Name).With(effect);
            // On means that ads run as usual: ToggleFA and ToggleRW store the inverse, so true
            // sets their ignore flag to false.
            toggle.Value = true;
            return toggle;
        }
    }

    /// <summary>
    /// Each entry assigns its label fields through out parameters while the tabs are being built.
    /// Another network needs its two fields, an entry here and two rows in RefreshRemoteTexts.
    /// </summary>
    private Widget RemotePage() => Tabs(
        beside: true,
        Variant("Default", out adsConfigText, out customConfigText, Loading),
        Variant("Google", out adsConfigGGText, out customConfigGGText),
        Variant("Applovin", out adsConfigApplovinText, out customConfigApplovinText),
        Variant("Mtg", out adsConfigMtgText, out customConfigMtgText),
        Variant("Velloq", out adsConfigVelloqText, out customConfigVelloqText),
        ("Cores 0, 1", Beside(View($"{AdCoreType.Core0}", out adCore0Text), View($"{AdCoreType.Core1}", out adCore1Text))),
        ("Cores 2, 3", Beside(View($"{AdCoreType.Core2}", out adCore2Text), View($"{AdCoreType.Core3}", out adCore3Text))),
        ("Native units", View("Native units", out admobNativeText)));

    // Only the default custom configuration waits with a placeholder; the network variants start blank.
    private static (string, Widget) Variant(string network, out Label ads, out Label custom, string waiting = "") =>
        (network, Beside(View("Ads config", out ads), View("Custom config", out custom, waiting)));

    /// <summary>
    /// The caption states the rule that CheckRemoteConfig applies to the label, so the two have to
    /// change together.
    /// </summary>
    private static Widget View(string title, out Label view, string waiting = Loading) => Section(
        title, Kit.Caption("Green when it is the built-in text"), Scrolled(view = Kit.Report(waiting)));

    private Widget AttributionPage()
    {
        // Collected into an array because the buttons are gone through three times: for the
        // images, for the labels and for the row. A lazy query would make new buttons on each
        // pass, and the repainted ones would not be those on the page. Each click sends the
        // button's own index, so "applovin" sends 2.
        Button[] sourceButtons = [.. Sources.Select((source, order) =>
            Kit.SecondaryButton(source).Tall(64).Pad(0).Grow().OnClick(() => Adjust_OnClickUserSource(order)))];
        (adjustSourceImages, adjustSourceTexts) =
            ([.. sourceButtons.Select(button => button.Require<Image>())], [.. sourceButtons.Select(button => button.Label)]);
        // The network reading beside the source buttons has two writers: RefreshAfterFetch puts
        // the current network there, and a click replaces it with the chosen source. "No override"
        // sends Sources.Length, the first order that names no source, so it keeps working when the
        // array grows.
        return Beside(
            Section(
                "Install",
                adjustStatusText = Kit.Report(),
                Reading("App token", out adjustIDText),
                Reading("Starts manually", out adjustStartType),
                Kit.Divider(),
                adjustNote = Kit.Report(),
                Reading("Tracker token", out adjustTrackerToken),
                Reading("Tracker name", out adjustTrackerName),
                Reading("Network", out adjustNetwork),
                Reading("Campaign", out adjustCampaign),
                Reading("Ad group", out adjustAdgroup),
                Reading("Creative", out adjustCreative),
                Reading("Click label", out adjustClickLabel),
                Reading("Cost type", out adjustCostType),
                Reading("Cost amount", out adjustCostAmount),
                Reading("Cost currency", out adjustCostCurrency),
                Reading("Install referrer", out adjustFbInstallReferrer)),
            Kit.Column(
                Section(
                    "Source for the next start",
                    Line(sourceButtons),
                    Line(
                        Reading("Network", out adjustSourceNormalNetwork).Grow(),
                        Command("No override", () => Adjust_OnClickUserSource(Sources.Length)))),
                Beside(
                    Section("Ads config", Scrolled(adjustAdsConfig = Kit.Report(Loading))),
                    Section("Custom config", Scrolled(adjustCustomConfig = Kit.Report(Loading)))).Grow()));
    }
}
