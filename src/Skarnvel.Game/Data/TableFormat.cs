/*
 * Reads the tables' JSON into objects and copies tables by writing them out and reading them back.
 * Both directions share one set of options, so a copy passes the same strict checks as a file. The
 * options call KeepOnlyFields to narrow each type to its fields, and HexColorConverter to turn
 * colours into strings and back.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Verrow;

/// <summary>The tables' JSON, read strictly: an unknown or repeated key, a null or a numbered enum is an error.</summary>
public static class TableFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new HexColorConverter() },
    };

    public static T Read<T>(Stream json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"The {typeof(T).Name} is empty.");

    /// <summary>A copy that shares nothing with the table, for a run to change.</summary>
    public static T Copy<T>(T table) => Read<T>(new MemoryStream(JsonSerializer.SerializeToUtf8Bytes(table, Options)));

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        // Without its property a key of that name is unmapped, and so an error. The list is made
        // first because removing while enumerating the same collection would throw.
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
        {
            type.Properties.Remove(member);
        }
    }

    private sealed class HexColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

        /// <summary>
        /// Copy reads this text back, so it must stay a form that Read accepts. The packed value's
        /// top byte follows the hex as two digits: 10 becomes 0A.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{value.ToHex()}{value.Pack() >> 24:X2}");
    }
}
