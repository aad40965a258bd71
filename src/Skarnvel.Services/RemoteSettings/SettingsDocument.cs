using System.Text.Json;

namespace Skarnvel.Services.RemoteSettings;

/// <summary>The form of the remote settings file: one JSON object with a member for each key.</summary>
public static class SettingsDocument
{
    /// <summary>
    /// The text of each key. A string is the text itself; any other value stands for its own JSON, which spares a
    /// person from escaping quotes.
    /// </summary>
    /// <exception cref="JsonException">The document is not a JSON object.</exception>
    public static Dictionary<string, string> Parse(string document) =>
        (Json.Read<Dictionary<string, JsonElement>>(document) ?? throw new JsonException("The settings are null."))
        .ToDictionary(member => member.Key, member => TextOf(member.Value));

    // Compact, so that a text does not change with the way that the file is laid out.
    private static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : Json.Write(value);
}
