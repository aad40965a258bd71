using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>A group served by full-screen native ads. Times are in seconds.</summary>
public sealed class FSNAInfo : AdGroupInfo
{
    /// <summary>
    /// The longest count-down that an ad or its end card may have. The close waits for it, so a hand-edited day would
    /// cover the screen for a day; a real one runs for seconds.
    /// </summary>
    public const int MaxSeconds = 30;

    [JsonPropertyName("idFSNA")]
    public string IdFSNA { get; init => field = value ?? ""; } = "";

    /// <summary>The unit of the end card.</summary>
    [JsonPropertyName("idFSNA2")]
    public string IdFSNA2 { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("useEndCard")]
    public bool UseEndCard { get; init; }

    [JsonPropertyName("adTime")]
    public int AdTime { get; init => field = Bounded("adTime", value); }

    [JsonPropertyName("endCardTime")]
    public int EndCardTime { get; init => field = Bounded("endCardTime", value); }

    public static FSNAInfo CreateDefault() =>
        new() { Pos = ["test"], UseEndCard = true, ReloadAfterShow = true, AdTime = 5, EndCardTime = 3 };

    private static int Bounded(string member, int seconds)
    {
        int bounded = Math.Clamp(seconds, 0, MaxSeconds);
        if (bounded != seconds)
        {
            Log.Refused($"[ZR AD] fsna_infos: {member} {seconds} s is not a length that an ad can have; {bounded} s is used.");
        }

        return bounded;
    }
}
