/*
 * Shows the remote configuration texts and marks those that equal the built-in ones.
 * RefreshRemoteTexts fills the labels of the remote page, while RefreshAfterFetch fills the two
 * copies on the attribution page, the self-check and the network name. Both rely on
 * CheckRemoteConfig, which picks the colour and has Indent lay out the text.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using ZR_Library.NET;
using LibraryConfig = ZR_Library.NET.RemoteConfig;

namespace ZR_Library.DEBUG;

// The remote texts, each held against the default that it replaces.
public sealed partial class DebugManager
{
    private static readonly JsonSerializerOptions Indented =
        new() { WriteIndented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static LibraryConfig Remote => LibraryConfig.Ins;

    /// <summary>Shows a remote text, in green when it is the default to the letter.</summary>
    public static void CheckRemoteConfig(string? remoteSt, string? defaultSt, Label displayText)
    {
        // Compares the raw texts, before any indenting. {"a":1} against { "a": 1 } therefore stays
        // white, although both would look the same on screen. Two nulls count as equal and show
        // the notice in green.
        displayText.Color = remoteSt == defaultSt ? Green : Color.White;
        displayText.Text = string.IsNullOrWhiteSpace(remoteSt) ? "⚠️ No remote config available" : Indent(remoteSt);
    }

    /// <summary>
    /// Compares content and not spelling: spacing and the order of properties make no difference,
    /// so {"a":1,"b":2} equals {"b":2,"a":1}. The order of array items does count, and a text that
    /// is not JSON throws.
    /// </summary>
    public static bool CompareJsonStrings(string json1, string json2) =>
        JsonNode.DeepEquals(JsonNode.Parse(json1), JsonNode.Parse(json2));

    private static string Indent(string text)
    {
        try
        {
            // A text that does not parse is shown as it came, so a broken remote value can still
            // be read on the panel.
            using var document = JsonDocument.Parse(text);
            return JsonSerializer.Serialize(document, Indented);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return text;
        }
    }

    /// <summary>Each network's variant is held against the one default of its family.</summary>
    private void RefreshRemoteTexts()
    {
        var (ads, custom) = (NetConfigsSO.Ins.adsConfigsAndroid, NetConfigsSO.Ins.customConfigsAndroid);
        var (cores, builtInCores) = (Remote.ad_core_configs, NetConfigsSO.Ins.adCoreConfigsAndroid);
        (Label View, string Remote, string Default)[] views =
        [
            (adsConfigText, Remote.ads_config, ads),
            (adsConfigGGText, Remote.ads_config_google, ads),
            (adsConfigApplovinText, Remote.ads_config_applovin, ads),
            (adsConfigMtgText, Remote.ads_config_mtg, ads),
            (adsConfigVelloqText, Remote.ads_config_velloq, ads),
            (customConfigText, Remote.custom_config, custom),
            (customConfigGGText, Remote.custom_config_google, custom),
            (customConfigApplovinText, Remote.custom_config_applovin, custom),
            (customConfigMtgText, Remote.custom_config_mtg, custom),
            (customConfigVelloqText, Remote.custom_config_velloq, custom),
            (adCore0Text, cores.AdConfigCore0, builtInCores.AdConfigCore0),
            (adCore1Text, cores.AdConfigCore1, builtInCores.AdConfigCore1),
            (adCore2Text, cores.AdConfigCore2, builtInCores.AdConfigCore2),
            (adCore3Text, cores.AdConfigCore3, builtInCores.AdConfigCore3),
            (admobNativeText, cores.AdmobNative, builtInCores.AdmobNative),
        ];
        // A new remote text needs a row in this table as well as a label on the remote page; a
        // label without a row keeps its placeholder.
        foreach (var (view, remote, builtIn) in views)
        {
            CheckRemoteConfig(remote, builtIn, view);
        }
    }

    private void RefreshAfterFetch()
    {
        CheckRemoteConfig(Remote.ads_config, NetConfigsSO.Ins.adsConfigsAndroid, adjustAdsConfig);
        CheckRemoteConfig(Remote.custom_config, NetConfigsSO.Ins.customConfigsAndroid, adjustCustomConfig);
        adCoreDebug.Text = RecheckOverviewWithMediation();
        adjustSourceNormalNetwork.Text = AdjustManager.Ins.NetworkName;
    }
}
