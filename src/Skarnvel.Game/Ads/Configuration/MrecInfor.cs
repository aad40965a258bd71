/*
 * Holds the screens that may carry the medium rectangle; a null list, a null entry or a null
 * screen name from JSON is dropped or made empty as it is set, so readers need no null checks.
 */
using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>The settings of the medium rectangle.</summary>
public sealed class MrecInfor : AdFormatInfor
{
    [JsonPropertyName("posInfos")]
    public PosInfo[] PosInfos { get; init => field = RemoteText.Entries(value); } = [];

    public static MrecInfor CreateDefault() => new() { PosInfos = [new PosInfo(TemplatePlacement)] };

    /// <summary>One screen that carries the rectangle.</summary>
    public sealed class PosInfo
    {
        public PosInfo()
        {
        }

        public PosInfo(string pos) => Pos = pos;

        [JsonPropertyName("isEnable")]
        public bool IsEnable { get; init; }

        [JsonPropertyName("pos")]
        public string Pos { get; init => field = value ?? ""; } = "";
    }
}
