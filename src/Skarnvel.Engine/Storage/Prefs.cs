using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarnvel.Engine.Storage;

/// <summary>The preference store: texts and integers by key. The world saves it on pause and on quit.</summary>
public sealed class Prefs
{
    public const string FileName = "preferences.json";

    private readonly string path;
    private readonly JsonObject values;
    private bool changed;

    internal Prefs(string path)
    {
        this.path = path;
        values = Read(path);
    }

    public static Prefs Current => World.Current.Prefs;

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

    /// <summary>A failure is logged, and the next save tries again.</summary>
    public void Save()
    {
        try
        {
            if (changed)
            {
                AtomicFile.Write(path, Encoding.UTF8.GetBytes(values.ToJsonString()));
                changed = false;
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.FileFailure($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static JsonObject Read(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return [];
            }

            if (Parse(File.ReadAllText(path)) is { } stored)
            {
                return stored;
            }

            Log.FileFailure($"The preferences were damaged, and are kept as {AtomicFile.SetAside(path)}.");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.FileFailure($"The preferences could not be read: {exception.Message}");
        }

        return [];
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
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
