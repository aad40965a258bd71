using System.Text.Json;
using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>Reads remote JSON texts, which people edit by hand and which must never stop the game.</summary>
public static class RemoteText
{
    /// <summary>
    /// The record that the text of <paramref name="key"/> holds; the empty record when the text is empty or has a
    /// member that cannot be taken, which the log names in every build.
    /// </summary>
    public static T Read<T>(string key, string? text)
        where T : class, new()
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return new T();
        }

        try
        {
            return JsonTool.DeserializeObject<T>(text) ?? new T();
        }
        catch (JsonException error)
        {
            Refuse(key, error.Path is { Length: > 2 } path ? path[2..] : null, error.Message);
            return new T();
        }
    }

    /// <summary>Says that the whole of a key's text was set aside because of one member.</summary>
    public static void Refuse(string key, string? member, string reason) =>
        Log.Refused($"[ZR AD] '{key}' is not used, because of {member ?? "its text"}: {reason}");

    /// <summary>A list as JSON gave it, where the list itself and any entry may be null.</summary>
    public static T[] Entries<T>(T?[]? list)
        where T : class => [.. (list ?? []).OfType<T>()];
}
