using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>
/// Reads a number of seconds, or a number in a text, as the other settings are read, but refuses one that is not
/// finite: an interval of "NaN" compares false with every time and so lets ads through back to back, and 1e308 is
/// infinite once it is narrowed.
/// </summary>
public sealed class FiniteNumber : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        double read = reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetDouble(out double number) => number,
            JsonTokenType.String when double.TryParse(
                reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double parsed) => parsed,
            _ => throw new JsonException($"{Encoding.UTF8.GetString(reader.ValueSpan)} is not a finite number."),
        };
        float value = (float)read;
        return float.IsFinite(value) ? value : throw new JsonException($"{read} is not a finite number.");
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
