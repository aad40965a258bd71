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

    private readonly List<(Label View, Func<string> Remote, string Default)> remoteViews = [];

    private static LibraryConfig Remote => LibraryConfig.Ins;

    /// <summary>Shows a remote text, in green when it is the default to the letter.</summary>
    public static void CheckRemoteConfig(string? remoteSt, string? defaultSt, Label displayText)
    {
        displayText.Color = remoteSt == defaultSt ? Green : Color.White;
        displayText.Text = string.IsNullOrWhiteSpace(remoteSt) ? "⚠️ No remote config available" : Indent(remoteSt);
    }

    public static bool CompareJsonStrings(string json1, string json2) =>
        JsonNode.DeepEquals(JsonNode.Parse(json1), JsonNode.Parse(json2));

    private static string Indent(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return JsonSerializer.Serialize(document, Indented);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return text;
        }
    }

    private void RefreshRemoteTexts() =>
        remoteViews.ForEach(entry => CheckRemoteConfig(entry.Remote(), entry.Default, entry.View));

    private void RefreshAfterFetch()
    {
        CheckRemoteConfig(Remote.ads_config, NetConfigsSO.Ins.adsConfigsAndroid, adjustAdsConfig);
        CheckRemoteConfig(Remote.custom_config, NetConfigsSO.Ins.customConfigsAndroid, adjustCustomConfig);
        adCoreDebug.Text = RecheckOverviewWithMediation();
        adjustSourceNormalNetwork.Text = AdjustManager.Ins.NetworkName;
    }
}
