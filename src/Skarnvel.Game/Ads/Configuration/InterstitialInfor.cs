using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>The settings of interstitials. Times are in seconds.</summary>
public sealed class InterstitialInfor : AdFormatInfor
{
    /// <summary>The floor of every placement's interval.</summary>
    [JsonConverter(typeof(FiniteNumber))]
    [JsonPropertyName("minTimeInterstitialShow")]
    public float MinTimeInterstitialShow { get; init; }

    /// <summary>Taken off the interval for each interstitial counted so far.</summary>
    [JsonConverter(typeof(FiniteNumber))]
    [JsonPropertyName("decreaseInterTPI")]
    public float DecreaseInterTPI { get; init; }

    [JsonPropertyName("posInfos")]
    public PosInfo[] PosInfos { get; init => field = RemoteText.Entries(value); } = [];

    [JsonPropertyName("breakAd")]
    public BreakAdsFA BreakAd { get; init => field = value ?? new(); } = new();

    public static InterstitialInfor CreateDefault() => new() { PosInfos = [new PosInfo(TemplatePlacement)] };

    /// <summary>One place in the game that may ask for an interstitial.</summary>
    public sealed class PosInfo
    {
        public PosInfo()
        {
        }

        public PosInfo(string pos, bool isShow = true, float timeShow = 10) =>
            (Pos, IsShow, TimeShow) = (pos, isShow, timeShow);

        [JsonPropertyName("pos")]
        public string Pos { get; init => field = value ?? ""; } = "";

        [JsonPropertyName("isShow")]
        public bool IsShow { get; init; }

        /// <summary>The least time since the last full-screen ad closed.</summary>
        [JsonConverter(typeof(FiniteNumber))]
        [JsonPropertyName("timeShow")]
        public float TimeShow { get; init; }
    }
}

/// <summary>The settings of the interstitial that comes on a fixed period. Times are in seconds.</summary>
public sealed class BreakAdsFA
{
    [JsonPropertyName("isUse")]
    public bool IsUse { get; init; }

    [JsonPropertyName("notiTimeBeforeBreakAd")]
    public int NotiTimeBeforeBreakAd { get; init; }

    [JsonPropertyName("breakTime")]
    public int BreakTime { get; init; }
}
