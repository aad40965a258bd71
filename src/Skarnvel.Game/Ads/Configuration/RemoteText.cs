using System.Text.Json;
using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>Reads remote JSON texts, which people edit by hand and which must never stop the game.</summary>
public static class RemoteText
{
    /// <summary>The record that a text holds; the empty record when the text is empty or malformed.</summary>
    public static T Read<T>(string? text)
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
            Log.Error($"[ZR AD] Malformed {typeof(T).Name} text: {error.Message}");
            return new T();
        }
    }

    /// <summary>A list as JSON gave it, where the list itself and any entry may be null.</summary>
    public static T[] Entries<T>(T?[]? list)
        where T : class => [.. (list ?? []).OfType<T>()];
}
