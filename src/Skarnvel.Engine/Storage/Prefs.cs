using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarnvel.Engine.Storage;

/// <summary>The preference store: texts and integers by key. The world saves it on pause and on quit.</summary>
public sealed class Prefs
{
    public const string FileName = "preferences.json";

    /// <summary>Some thousand times what the game stores here.</summary>
    public const int LargestFile = 1 << 20;

    public const string UnreadableNotice =
        "Your settings can't be read right now. They are left as they are, and changes won't be saved.";

    public const string DamagedNotice = "Your settings were damaged. They are kept aside, and the defaults apply.";

    public const string UnsavedNotice = "Your settings could not be saved. The game will keep trying.";

    private readonly string path;
    private readonly JsonObject values;
    private bool changed;

    /// <summary>
    /// Set when the file could not be read: it may hold the player's settings and the store's unconfirmed purchases,
    /// so this run never writes over it.
    /// </summary>
    private bool keptUnread;

    internal Prefs(string path)
    {
        this.path = path;
        values = Read();
    }

    public static Prefs Current => World.Current.Prefs;

    /// <summary>Whether every change is on the disk.</summary>
    public bool IsSaved => !changed;

    /// <summary>Whether the file could not be read at the start, and so may hold more than this run knows.</summary>
    public bool IsKeptUnread => keptUnread;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => (values[key], changed) = (value, true);

    public void SetString(string key, string value) => (values[key], changed) = (value, true);

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>A failure is logged and told, and the next save tries again.</summary>
    public void Save()
    {
        if (!changed || keptUnread)
        {
            return;
        }

        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(values.ToJsonString()));
            changed = false;
            FileNotices.Clear(UnsavedNotice);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.FileFailure($"The preferences could not be saved: {exception.Message}");
            FileNotices.Tell(UnsavedNotice);
        }
    }

    private JsonObject Read()
    {
        var stored = StoredFile.Read(path, LargestFile);
        if (stored.Kind == StoredKind.Missing)
        {
            return [];
        }

        if (stored.Kind == StoredKind.Unreadable)
        {
            keptUnread = true;
            Log.FileFailure($"The preferences could not be read, and are left as they are: {stored.Problem}.");
            FileNotices.Tell(UnreadableNotice);
            return [];
        }

        if (stored.Kind == StoredKind.Read && Parse(stored.Bytes) is { } values)
        {
            return values;
        }

        try
        {
            Log.FileFailure($"The preferences were damaged, and are kept as {AtomicFile.SetAside(path)}.");
            FileNotices.Tell(DamagedNotice);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Kept where it is, then, and not written over.
            keptUnread = true;
            Log.FileFailure($"The preferences were damaged and could not be moved aside: {exception.Message}");
            FileNotices.Tell(UnreadableNotice);
        }

        return [];
    }

    private static JsonObject? Parse(byte[] bytes)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            string text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            var stored = JsonNode.Parse(text, documentOptions: options) as JsonObject;

            // Texts are decoded on first use; a broken one must show now.
            _ = stored?.ToJsonString();
            return stored;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue value && value.TryGetValue(out T? stored) ? stored : fallback;
}
