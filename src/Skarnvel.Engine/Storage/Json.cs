using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarnvel.Engine.Storage;

/// <summary>Maps JSON onto public fields and properties of the same name. Bad text throws a JsonException.</summary>
public static class Json
{
    /// <summary>For texts from outside: unknown keys are passed over and missing ones keep their defaults.</summary>
    private static readonly JsonSerializerOptions Lenient = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>For our own tables: a misspelt or repeated key is a mistake.</summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Lenient);

    public static T ReadStrictly<T>(Stream stream) =>
        JsonSerializer.Deserialize<T>(stream, Strict) ?? throw new JsonException("The text is null.");

    /// <summary>Compact, on one line.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Lenient);
}
