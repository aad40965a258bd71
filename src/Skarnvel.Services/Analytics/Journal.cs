using System.Text.Json;

namespace Skarnvel.Services.Analytics;

/// <summary>The file of everything that a phone would have uploaded, one JSON object a line, newest last.</summary>
public sealed class Journal(string dataFolder, int maxBytes = Journal.DefaultMaxBytes)
{
    public const string FileName = "analytics.jsonl";

    private const int DefaultMaxBytes = 1024 * 1024;
    private const byte LineEnd = (byte)'\n';

    private readonly string path = Path.Combine(dataFolder, FileName);
    private bool isFailing;

    /// <summary>Adds a line. One that cannot be written is lost; the game goes on.</summary>
    public void Write(string kind, string name, IReadOnlyList<Parameter> parameters)
    {
        try
        {
            long length;
            using (var stream = StoredFile.OpenToAppend(path))
            {
                stream.Write(Line(kind, name, parameters));
                length = stream.Length;
            }

            if (length > maxBytes)
            {
                DropOlderHalf();
            }

            isFailing = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            // A full disk fails every event; once is enough to say so.
            if (!isFailing)
            {
                Log.Warning($"Cannot write {FileName}: {exception.Message}");
            }

            isFailing = true;
        }
    }

    private static byte[] Line(string kind, string name, IReadOnlyList<Parameter> parameters)
    {
        using var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow);
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (Parameter parameter in parameters)
            {
                // JSON has no spelling for infinity or not-a-number, so those go as text.
                if (parameter.Value is double number && double.IsFinite(number))
                {
                    json.WriteNumber(parameter.Name, number);
                }
                else
                {
                    json.WriteString(parameter.Name, parameter.Value.ToString());
                }
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte(LineEnd);
        return line.ToArray();
    }

    /// <summary>
    /// Through the atomic write, so that a kill while trimming leaves the whole journal or its newer half. One grown
    /// far past its size by something else is started again.
    /// </summary>
    private void DropOlderHalf()
    {
        var stored = StoredFile.Read(path, 2 * maxBytes);
        byte[] all = stored.Bytes;
        ReadOnlySpan<byte> newer = all.AsSpan()[Math.Max(0, all.Length - maxBytes / 2)..];
        if (stored.Kind != StoredKind.Unreadable)
        {
            AtomicFile.Write(path, newer[(newer.IndexOf(LineEnd) + 1)..]);
        }
    }
}
