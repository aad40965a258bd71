using System.Text;
using System.Text.Json;

namespace Skarnvel.Services.RemoteSettings;

/// <summary>Remote configuration whose server is a file in the data folder, for a person to edit.</summary>
/// <param name="shippedDocument">What the file is given when there is none.</param>
public sealed class FileRemoteSettings(string dataFolder, string shippedDocument) : StandIn, IRemoteSettings
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void CheckDependencies(Action<DependencyStatus> onComplete) =>
        Answer(() => onComplete(DependencyStatus.Available), () => onComplete(DependencyStatus.UnavailableOther));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public void Fetch(TimeSpan cacheAge, Action<bool> onComplete) => Answer(
        () =>
        {
            if (LastFetch.Status != FetchStatus.Success || Time.UtcNow - LastFetch.FetchTime >= cacheAge)
            {
                LastFetch = ReadFile();
            }

            onComplete(true);
        },
        () => onComplete(false));

    public void Activate(Action onComplete) => Answer(
        () =>
        {
            active = fetched;
            onComplete();
        },
        onComplete);

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private FetchInfo ReadFile()
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                AtomicFile.Write(path, Encoding.UTF8.GetBytes(shippedDocument));
            }

            fetched = SettingsDocument.Parse(File.ReadAllText(path));
            return new FetchInfo(FetchStatus.Success, FetchTime: Time.UtcNow);
        }
        catch (Exception error)
            when (AtomicFile.IsFileError(error) || error is JsonException or InvalidOperationException)
        {
            Log.Warning($"{FileName} cannot be read: {error.Message}");
            return new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error);
        }
    }
}
