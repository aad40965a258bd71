using System.Text;

namespace ZR_Library.Common;

/// <summary>Maps JSON texts onto records and back, and lays them out for people to read.</summary>
public static class JsonTool
{
    private const string INDENT_STRING = "    ";

    /// <summary>The empty text maps to nothing; a malformed one throws a JsonException.</summary>
    public static T? DeserializeObject<T>(string? st) => string.IsNullOrWhiteSpace(st) ? default : Json.Read<T>(st);

    public static string SerializeObject(object? obj) => FormatJson(Json.Write(obj));

    /// <summary>Puts each member and element on an indented line of its own. It does not check the text.</summary>
    public static string FormatJson(string str)
    {
        var text = new StringBuilder();
        int level = 0;
        bool inString = false;
        bool escaped = false;
        foreach (char c in str)
        {
            _ = c switch
            {
                _ when inString => text.Append(c),
                '{' or '[' => NewLine(text.Append(c), ++level),
                '}' or ']' => NewLine(text, level = Math.Max(level - 1, 0)).Append(c),
                ',' => NewLine(text.Append(c), level),
                ':' => text.Append(": "),
                _ => text.Append(c),
            };
            inString ^= c == '"' && !escaped;
            escaped = c == '\\' && !escaped;
        }

        return text.ToString();
    }

    /// <inheritdoc cref="SaveJson"/>
    public static void CreateJsonFile(string path, string jsonString) => SaveJson(path, jsonString);

    /// <summary>Writes the whole of <paramref name="path"/>.json in the data folder. File errors pass on.</summary>
    public static void SaveJson(string path, string jsonString) =>
        File.WriteAllText(Path.Join(World.Current.DataFolder, path + ".json"), jsonString);

    private static StringBuilder NewLine(StringBuilder text, int level) =>
        text.Append('\n').Insert(text.Length, INDENT_STRING, level);
}
