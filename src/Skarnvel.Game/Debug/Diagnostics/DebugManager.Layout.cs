using Skarnvel.Services.Attribution;
using Verrow;
using ZR_Library.Common;
using ZR_Library.NET;
using static Verrow.DebugKit;

namespace ZR_Library.DEBUG;

public sealed partial class DebugManager
{
    private const string Loading = "LOADING ...";
    private const float FloatingButtonSize = 76;

    /// <summary>Left of the middle, in the top bar's gap.</summary>
    private const float FloatingButtonX = -330;

    private Widget debugPanel = null!;
    private Label versionText = null!, firebaseText = null!, removeAdsText = null!;
    private Label adCoreDebug = null!, configsSOText = null!;
    private Label adjustStatusText = null!, adjustIDText = null!, adjustStartType = null!, adjustNote = null!;
    private Label adjustSourceNormalNetwork = null!, adjustAdsConfig = null!, adjustCustomConfig = null!;
    private Button[] sourceButtons = [];

    /// <summary>The panel, closed, on a canvas of its own with the floating button and the game's cheats.</summary>
    public static Widget Create()
    {
        var canvas = Canvas.Create("Diagnostics", PanelOrder);
        canvas.Add(new DebugManager()).BuildLayout(canvas.Add(new global::DebugManager { isDebug = true }));
        return canvas.With(new DebugToggle());
    }

    private void BuildLayout(global::DebugManager cheats)
    {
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

        var floating = Kit.Card(Kit.Icon(Icons.Bug).Tinted(Palette.Accent)).Named("OpenDiagnostics").Pad(0).Blocking()
            .Sized(FloatingButtonSize, FloatingButtonSize).Pin(Anchor.Top, FloatingButtonX, FloatingButtonSize / 2)
            .With(new DragNetBtn { dragArea = this.Widget, debugPanel = debugPanel });
        floating.Pivot = Anchor.Center;
        Node.With(floating, debugPanel);
    }

    private void Close() => debugPanel.SetActive(false);

    private Widget OverviewPage()
    {
        var breakAds = new BreakAdToggle();
        var breakButton = Command("", breakAds.Callback_OnClick).Named("BreakAds").With(breakAds);
        breakAds.text = breakButton.Label;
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
            toggle.Value = true;
            return toggle;
        }
    }

    private Widget RemotePage()
    {
        var (ads, custom) = (NetConfigsSO.Ins.adsConfigsAndroid, NetConfigsSO.Ins.customConfigsAndroid);
        var cores = NetConfigsSO.Ins.adCoreConfigsAndroid;
        return Tabs(
            beside: true,
            Variant("Default", () => Remote.ads_config, () => Remote.custom_config, Loading),
            Variant("Google", () => Remote.ads_config_google, () => Remote.custom_config_google),
            Variant("Applovin", () => Remote.ads_config_applovin, () => Remote.custom_config_applovin),
            Variant("Mtg", () => Remote.ads_config_mtg, () => Remote.custom_config_mtg),
            Variant("Velloq", () => Remote.ads_config_velloq, () => Remote.custom_config_velloq),
            ("Cores 0, 1", Beside(Core(AdCoreType.Core0), Core(AdCoreType.Core1))),
            ("Cores 2, 3", Beside(Core(AdCoreType.Core2), Core(AdCoreType.Core3))),
            ("Native units", View("Native units", () => Remote.ad_core_configs.AdmobNative, cores.AdmobNative)));

        // Only the default custom configuration waits with a placeholder; the network variants start blank.
        (string, Widget) Variant(string network, Func<string> adsText, Func<string> customText, string waiting = "") =>
            (network, Beside(View("Ads config", adsText, ads), View("Custom config", customText, custom, waiting)));

        Widget Core(AdCoreType type) => View($"{type}", () => Remote.ad_core_configs.TextOf(type), cores.TextOf(type));

        Widget View(string title, Func<string> remote, string builtIn, string waiting = Loading)
        {
            remoteViews.Add((Kit.Report(waiting).As(out var view), remote, builtIn));
            return Section(title, Kit.Caption("Green when it is the built-in text"), Scrolled(view));
        }
    }

    private Widget AttributionPage()
    {
        sourceButtons = [.. Sources.Select((source, order) =>
            Kit.SecondaryButton(source).Tall(64).Pad(0).Grow().OnClick(() => Adjust_OnClickUserSource(order)))];
        return Beside(
            Section(
                "Install",
                adjustStatusText = Kit.Report(),
                Reading("App token", out adjustIDText),
                Reading("Starts manually", out adjustStartType),
                Kit.Divider(),
                adjustNote = Kit.Report(),
                Detail("Tracker token", record => record.TrackerToken),
                Detail("Tracker name", record => record.TrackerName),
                Detail("Network", record => record.Network),
                Detail("Campaign", record => record.Campaign),
                Detail("Ad group", record => record.Adgroup),
                Detail("Creative", record => record.Creative),
                Detail("Click label", record => record.ClickLabel),
                Detail("Cost type", record => record.CostType),
                Detail("Cost amount", record => record.CostAmount?.ToString()),
                Detail("Cost currency", record => record.CostCurrency),
                Detail("Install referrer", record => record.InstallReferrer)),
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

        Widget Detail(string name, Func<AttributionRecord, string?> read)
        {
            var row = Reading(name, out var view);
            attributionViews.Add((view, read));
            return row;
        }
    }
}
