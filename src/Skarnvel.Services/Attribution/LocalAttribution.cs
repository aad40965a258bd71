/*
 * Answers attribution requests from an optional settings file and writes revenue to the journal.
 * The two questions with callbacks go through the base class's Answer, so they are answered in a
 * later frame, and the service's health decides which answer is given, if any. The properties and
 * the tracking calls bypass it and act at once, whatever the health.
 */
using System.Text.Json;
using Skarnvel.Services.Analytics;

namespace Skarnvel.Services.Attribution;

/// <summary>
/// An install is organic unless <c>attribution.json</c> in the data folder says otherwise, as in
/// <c>{ "network": "Velloq", "campaign": "spring" }</c>. Revenue goes to the journal.
/// </summary>
public sealed class LocalAttribution(Journal journal, string dataFolder) : StandIn, IAttribution
{
    public const string FileName = "attribution.json";

    /// <summary>A real one is a line or two.</summary>
    public const int LargestFile = 64 * 1024;

    private const string DeviceIdKey = "device_id";
    private const string Organic = "Organic";

    public string EnvironmentName => "Sandbox";

    public string AppToken => "local";

    public bool StartsManually => false;

    public string DeviceId
    {
        get
        {
            // The first read creates the identifier and stores it in the preferences; later reads
            // find it there.
            if (Prefs.Current.GetString(DeviceIdKey) == "")
            {
                Prefs.Current.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            }

            return Prefs.Current.GetString(DeviceIdKey);
        }
    }

    public void IsEnabled(Action<bool> answer) => Answer(() => answer(true), () => answer(false));

    /// <summary>
    /// The file is read when the answer is delivered, not when it is asked for. A failing service
    /// gives an empty record, whose network is null, and not the organic one.
    /// </summary>
    public void GetAttribution(Action<AttributionRecord> answer) =>
        Answer(() => answer(ReadSetting()), () => answer(new AttributionRecord()));

    public void TrackAdRevenue(AdRevenue revenue) => journal.Write("ad_revenue", revenue.Source,
    [
        new("revenue", revenue.Amount),
        new("currency", revenue.Currency),
        new("network", revenue.Network),
        new("unit", revenue.Unit),
        new("placement", revenue.Placement),
    ]);

    public void TrackEvent(string eventToken, double revenue, string currency) =>
        journal.Write("purchase_revenue", eventToken, [new("revenue", revenue), new("currency", currency)]);

    private AttributionRecord ReadSetting()
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            var stored = StoredFile.Read(path, LargestFile);
            // A missing file matches neither branch, so it becomes an organic install without a
            // warning.
            if (stored.Kind is StoredKind.TooLarge or StoredKind.Unreadable)
            {
                Log.Warning($"{FileName} cannot be read: {stored.Problem}");
            }
            else if (stored.Kind == StoredKind.Read
                && JsonSerializer.Deserialize<AttributionRecord>(stored.Bytes, JsonSerializerOptions.Web) is { } record)
            {
                /// <summary>
                /// An empty JSON object is returned as a record of nulls; only the JSON literal
                /// null falls through to organic.
                /// </summary>
                return record;
            }
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileError(exception))
        {
            Log.Warning($"{FileName} cannot be read: {exception.Message}");
        }

        // Malformed JSON and file errors also end here after their warning, so the caller still
        // gets a record.
        return new() { Network = Organic, TrackerName = Organic };
    }
}
