using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarnvel.Engine.Storage;

/// <summary>The preference store: texts and integers by key. The world saves it on pause and on quit.</summary>
public sealed class Prefs
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// Far beyond what the game stores itself, as the remote texts are copied in to be the next start's defaults: a
    /// remote-config at its own bound, whose every character an earlier build wrote here as six bytes, and the copy
    /// of the purchase record still read back, so that a purchase waiting here is never lost for the file's size.
    /// </summary>
    public const int LargestFile = 16 << 20;

    public const string UnreadableNotice =
        "Your settings can't be read right now. They are left as they are, and changes won't be saved.";

    public const string DamagedNotice = "Your settings were damaged. They are kept aside, and the defaults apply.";

    public const string UnsavedNotice = "Your settings could not be saved. The game will keep trying.";

    private static readonly KeptFileKind Kind = new(
        "The preferences",
        LargestFile,
        new("preferences.damaged", DamagedNotice),
        new("preferences.unreadable", UnreadableNotice),
        new("preferences.unsaved", UnsavedNotice));

    /// <summary>
    /// May hold the player's settings and the store's unconfirmed purchases: when it cannot be read, this run never
    /// writes over it.
    /// </summary>
    private readonly KeptFile file;
    private readonly JsonObject values;
    private bool changed;

    internal Prefs(string path)
    {
        file = new KeptFile(path, Kind);
        values = file.Read(Parse) ?? [];
    }

    public static Prefs Current => World.Current.Prefs;

    /// <summary>Whether every change is on the disk.</summary>
    public bool IsSaved => !changed;

    /// <summary>Whether the file could not be read at the start, and so may hold more than this run knows.</summary>
    public bool IsKeptUnread => file.IsKeptUnread;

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
        if (!changed || file.IsKeptUnread)
        {
            return;
        }

        try
        {
            file.Write(Encode(values));
            changed = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // Logged and told as it failed; the values stay changed, so the next save tries again.
        }
    }

    /// <summary>
    /// With only the escapes that JSON asks for, so that no text takes more room here than it took in the file it
    /// was read from: the usual writer makes six bytes of every '&lt;' and of every letter beyond ASCII.
    /// </summary>
    private static byte[] Encode(JsonObject values)
    {
        var text = new StringBuilder();
        Append(text, values);
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    private static void Append(StringBuilder text, JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                text.Append('{');
                string comma = "";
                foreach (var (key, value) in members)
                {
                    text.Append(comma);
                    comma = ",";
                    AppendString(text, key);
                    text.Append(':');
                    Append(text, value);
                }

                text.Append('}');
                break;
            case JsonArray items:
                text.Append('[');
                for (int index = 0; index < items.Count; index++)
                {
                    text.Append(index == 0 ? "" : ",");
                    Append(text, items[index]);
                }

                text.Append(']');
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                AppendString(text, value.GetValue<string>());
                break;
            case null:
                text.Append("null");
                break;
            default:
                // A number, true or false: plain ASCII as it stands.
                text.Append(node.ToJsonString());
                break;
        }
    }

    private static void AppendString(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (char character in value)
        {
            string? escaped = character switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                < ' ' => $"\\u{(int)character:x4}",
                _ => null,
            };
            _ = escaped is null ? text.Append(character) : text.Append(escaped);
        }

        text.Append('"');
    }

    /// <summary>Null, or a JSON error, unless the bytes are one object without repeated keys.</summary>
    private static JsonObject? Parse(byte[] bytes)
    {
        var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
        string text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        var stored = JsonNode.Parse(text, documentOptions: options) as JsonObject;

        // Texts are decoded on first use; a broken one must show now.
        _ = stored?.ToJsonString();
        return stored;
    }

    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue value && value.TryGetValue(out T? stored) ? stored : fallback;
}
