using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>A group served by full-screen native ads. Times are in seconds.</summary>
public sealed class FSNAInfo : AdGroupInfo
{
    [JsonPropertyName("idFSNA")]
    public string IdFSNA { get; init => field = value ?? ""; } = "";

    /// <summary>The unit of the end card.</summary>
    [JsonPropertyName("idFSNA2")]
    public string IdFSNA2 { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("useEndCard")]
    public bool UseEndCard { get; init; }

    [JsonPropertyName("adTime")]
    public int AdTime { get; init; }

    [JsonPropertyName("endCardTime")]
    public int EndCardTime { get; init; }

    public static FSNAInfo CreateDefault() =>
        new() { Pos = ["test"], UseEndCard = true, ReloadAfterShow = true, AdTime = 5, EndCardTime = 3 };
}
