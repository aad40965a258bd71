using System.Text;
using System.Text.Json;

namespace Skarnvel.Services.RemoteSettings;

/// <summary>Remote configuration whose server is a file in the data folder, for a person to edit.</summary>
/// <param name="shippedDocument">What the file is given when there is none.</param>
public sealed class FileRemoteSettings(string dataFolder, string shippedDocument) : StandIn, IRemoteSettings
{
    public const string FileName = "remote-config.json";

    /// <summary>The shipped file is a few kilobytes; a person's edits never come near this.</summary>
    public const int LargestFile = 1 << 20;

    public const string UnusedNotice = $"{FileName} can't be used, so the game's own settings apply.";

    private static readonly FileNotice Unused = new("remote-settings.unused", UnusedNotice);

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
            // Only a file that is not there is given the shipped one: anything else in its place is the player's.
            var stored = StoredFile.Read(path, LargestFile);
            if (stored.Kind == StoredKind.Missing)
            {
                AtomicFile.Write(path, Encoding.UTF8.GetBytes(shippedDocument));
                stored = new(StoredKind.Read, Encoding.UTF8.GetBytes(shippedDocument), "");
            }

            fetched = stored.Kind == StoredKind.Read
                ? SettingsDocument.Parse(Encoding.UTF8.GetString(stored.Bytes).TrimStart('\uFEFF'))
                : throw new IOException(stored.Problem);
            FileNotices.Clear(Unused);
            return new FetchInfo(FetchStatus.Success, FetchTime: Time.UtcNow);
        }
        catch (Exception error)
            when (AtomicFile.IsFileError(error) || error is JsonException or InvalidOperationException)
        {
            Log.Warning($"{FileName} cannot be read: {error.Message}");
            FileNotices.Tell(Unused);
            return new FetchInfo(FetchStatus.Failure, FetchFailureReason.Error);
        }
    }
}
