/*
 * Converts colours between JSON strings and Color values, and rejects text that does not parse.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Verrow;

/// <summary>Lets a table give a colour as "#RRGGBB".</summary>
internal sealed class HexColorConverter : JsonConverter<Color>
{
    /// <summary>
    /// The exception carries no message, so the serializer supplies one that gives the JSON path.
    /// </summary>
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{value.ToHex()}");
}
