/*
 * Moves the remote texts between the settings service, the fields of this class and the local
 * preferences. BuildDefaults collects the defaults for the service, ReadTexts copies the service's
 * answers into the fields, and SaveData writes the fields to the preferences under the same keys.
 * BuildDefaults has to run before ReadTexts, because it sets adCoreLength, and ReadTexts before
 * ReadLevelConfig, which parses the custom_config just read. UnitTexts decides which core texts
 * take part in both the defaults and the saving.
 */
using System.Text.Json;

namespace ZR_Library.NET;

public sealed partial class RemoteConfig
{
    public const string NativeKey = "admob_native_config";

    // Each of these is named after its remote key.
    public string ads_config = "";
    public string ads_config_google = "";
    public string ads_config_applovin = "";
    public string ads_config_mtg = "";
    public string ads_config_velloq = "";
    public string custom_config = "";
    public string custom_config_google = "";
    public string custom_config_applovin = "";
    public string custom_config_mtg = "";
    public string custom_config_velloq = "";

    public AdCoreConfigs ad_core_configs = AdCoreConfigs.Empty;

    /// <summary>What is added to a level's hardness, by level id.</summary>
    public Dictionary<int, float> level_config = [];

    /// <summary>How many ad cores the facade lists; only their texts are read.</summary>
    public int adCoreLength;

    /// <summary>
    /// Evaluated anew at each use, so it follows the facade's current list and needs AdsManager.Ins
    /// to exist.
    /// </summary>
    private static IEnumerable<AdCoreType> ListedCores => AdsManager.Ins.ListAvailableAdCore.Select(core => core.Type);

    private static bool UsesNativeTable => AdmobNativeConfigs.Ins.IsAble;

    /// <summary>
    /// The key is built from the enum's number, so a type of value 2 gives "ad_core_config_2";
    /// renumbering the enum would point cores at other texts.
    /// </summary>
    public static string CoreKey(AdCoreType type) => $"ad_core_config_{(int)type}";

    /// <summary>Keeps the texts as the defaults of the next start, which may have no network.</summary>
    public void SaveData()
    {
        // The field's name is the stored key as well as the remote one, so renaming a field cuts
        // it off from both.
        Prefs.Current.SetString(nameof(ads_config), ads_config);
        Prefs.Current.SetString(nameof(ads_config_google), ads_config_google);
        Prefs.Current.SetString(nameof(ads_config_applovin), ads_config_applovin);
        Prefs.Current.SetString(nameof(ads_config_mtg), ads_config_mtg);
        Prefs.Current.SetString(nameof(ads_config_velloq), ads_config_velloq);
        Prefs.Current.SetString(nameof(custom_config), custom_config);
        Prefs.Current.SetString(nameof(custom_config_google), custom_config_google);
        Prefs.Current.SetString(nameof(custom_config_applovin), custom_config_applovin);
        Prefs.Current.SetString(nameof(custom_config_mtg), custom_config_mtg);
        Prefs.Current.SetString(nameof(custom_config_velloq), custom_config_velloq);
        adCoreLength = AdsManager.Ins.ListAvailableAdCore.Length;
        // An empty unit text is not written, so a text saved earlier under that key stays as the
        // next default.
        foreach ((string key, string text) in UnitTexts(ad_core_configs).Where(unit => unit.Text != ""))
        {
            Prefs.Current.SetString(key, text);
        }

        Prefs.Current.Save();
    }

    private Dictionary<string, string> BuildDefaults()
    {
        // CoreText reads no more cores than this count, so while it is zero every core text comes
        // back empty.
        adCoreLength = AdsManager.Ins.ListAvailableAdCore.Length;
        NetConfigsSO setUp = NetConfigsSO.Ins;
        // This only warns: the undefined type still goes through UnitTexts below and gets an
        // entry.
        foreach (AdCoreType type in ListedCores.Where(type => !Enum.IsDefined(type)))
        {
            Log.Warning($"No default config found for {type}");
        }

        (string Key, string Text)[] shipped =
        [
            (nameof(ads_config), setUp.AdsConfigsDefault),
            (nameof(custom_config), setUp.CustomConfigsDefault),
            .. UnitTexts(setUp.AdCoreConfigsDefault),
        ];
        // A text saved by an earlier run wins over the shipped one, which serves only as the
        // fallback. ToDictionary throws on a repeated key.
        return shipped.ToDictionary(entry => entry.Key, entry => Prefs.Current.GetString(entry.Key, entry.Text));
    }

    /// <summary>The texts that this build uses, with their keys: the native table's and each listed core's.</summary>
    private static IEnumerable<(string Key, string Text)> UnitTexts(AdCoreConfigs texts)
    {
        // Two listed cores of one type would give the same key twice and make BuildDefaults throw,
        // hence Distinct.
        var cores = ListedCores.Distinct().Select(type => (CoreKey(type), texts.TextOf(type)));
        return UsesNativeTable ? cores.Prepend((NativeKey, texts.AdmobNative)) : cores;
    }

    /// <summary>
    /// A type that is not among the counted cores gets an empty text without the service being
    /// asked.
    /// </summary>
    private string CoreText(AdCoreType type) =>
        ListedCores.Take(adCoreLength).Contains(type) ? Service.GetText(CoreKey(type)) : "";

    /// <summary>
    /// The member may be the table itself, or a text that holds it. A table with one value that is not a finite
    /// number is refused whole, as one with a value of the wrong kind is: a level whose hardness is not a number
    /// would get no traffic at all.
    /// </summary>
    private static Dictionary<int, float>? ParseLevelConfig(string customConfig)
    {
        // The tests run in order, and the first that fails gives null. Parse logs a refusal, while
        // a blank text or a missing member passes without one. ToString yields the content of a
        // JSON string and the raw text of an object, so {"3":0.5} is read alike in either form.
        if (string.IsNullOrWhiteSpace(customConfig)
            || Parse<Dictionary<string, JsonElement>>(customConfig, "its text") is not { } members
            || !members.TryGetValue(nameof(level_config), out JsonElement table)
            || Parse<Dictionary<int, float>>(table.ToString(), nameof(level_config)) is not { } levels)
        {
            return null;
        }

        // A number too large for a float, such as 1e39, can leave the parser as infinity without
        // an exception.
        foreach ((int level, float hardness) in levels)
        {
            if (!float.IsFinite(hardness))
            {
                RefuseCustom($"{nameof(level_config)}.{level}", $"{hardness} is not a finite number.");
                return null;
            }
        }

        return levels;

        static T? Parse<T>(string text, string what)
            where T : class
        {
            try
            {
                return Json.Read<T>(text);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                // The path's leading "$" is cut off, so "$.3" is logged as "level_config.3"; a
                // bare "$", or an error without a path, adds nothing.
                string path = (error as JsonException)?.Path is { Length: > 1 } inner ? inner[1..] : "";
                RefuseCustom(what + path, error.Message);
                return null;
            }
        }

        static void RefuseCustom(string member, string reason) => RemoteText.Refuse(nameof(custom_config), member, reason);
    }

    private void ReadTexts()
    {
        ads_config = Service.GetText(nameof(ads_config));
        ads_config_google = Service.GetText(nameof(ads_config_google));
        ads_config_applovin = Service.GetText(nameof(ads_config_applovin));
        ads_config_mtg = Service.GetText(nameof(ads_config_mtg));
        ads_config_velloq = Service.GetText(nameof(ads_config_velloq));
        custom_config = Service.GetText(nameof(custom_config));
        custom_config_google = Service.GetText(nameof(custom_config_google));
        custom_config_applovin = Service.GetText(nameof(custom_config_applovin));
        custom_config_mtg = Service.GetText(nameof(custom_config_mtg));
        custom_config_velloq = Service.GetText(nameof(custom_config_velloq));
        // The arguments are positional and all strings, so a swapped pair would still compile.
        ad_core_configs = new AdCoreConfigs(
            CoreText(AdCoreType.Core0),
            CoreText(AdCoreType.Core1),
            CoreText(AdCoreType.Core2),
            CoreText(AdCoreType.Core3),
            UsesNativeTable ? Service.GetText(NativeKey) : "");
    }

    private void ReadLevelConfig()
    {
        // When there is no usable table, level_config keeps what it held before; a valid but empty
        // table does replace it.
        if (ParseLevelConfig(custom_config) is { } table)
        {
            level_config = table;
        }
        else
        {
            Log.Info("'level_config' Not found!");
        }
    }
}
