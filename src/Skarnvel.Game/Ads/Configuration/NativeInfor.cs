using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>The settings of the ads that are drawn into the game's own layouts.</summary>
public sealed class NativeInfor : AdFormatInfor
{
    /// <summary>Null when the text has no list, which the self-check reports.</summary>
    [JsonPropertyName("posInfos")]
    public PosInfo[]? PosInfos { get; init => field = value is null ? null : RemoteText.Entries(value); }

    public static NativeInfor CreateDefault() => new() { PosInfos = [new PosInfo(TemplatePlacement)] };

    /// <summary>One layout that has a slot for an ad.</summary>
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

        /// <summary>Seconds after which a shown ad is replaced.</summary>
        [JsonConverter(typeof(FiniteNumber))]
        [JsonPropertyName("reloadTime")]
        public float ReloadTime { get; init; }
    }
}
