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
    /// <summary>
    /// The shortest period that a break may have. The break ad passes by the spacing of the other interstitials, so
    /// a period of a second would cover a race with one ad after another; a real break is minutes apart.
    /// </summary>
    public const int MinSeconds = 30;

    [JsonPropertyName("isUse")]
    public bool IsUse { get; init; }

    [JsonPropertyName("notiTimeBeforeBreakAd")]
    public int NotiTimeBeforeBreakAd { get; init; }

    /// <summary>None or less turns break ads off.</summary>
    [JsonPropertyName("breakTime")]
    public int BreakTime { get; init => field = Bounded(value); }

    private static int Bounded(int seconds)
    {
        if (seconds is <= 0 or >= MinSeconds)
        {
            return seconds;
        }

        Log.Refused($"[ZR AD] 'ads_config': interstitial.breakAd.breakTime {seconds} s is too short a period for "
            + $"break ads; {MinSeconds} s is used.");
        return MinSeconds;
    }
}
