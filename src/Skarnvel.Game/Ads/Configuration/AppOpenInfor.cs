using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>The settings of the ads shown at launch and on returning to the game. Times are in seconds.</summary>
public sealed class AppOpenInfor : AdFormatInfor
{
    [JsonPropertyName("isShowWhenLaunch")]
    public bool IsShowWhenLaunch { get; init; }

    [JsonPropertyName("isShowWhenResume")]
    public bool IsShowWhenResume { get; init; }

    [JsonPropertyName("ignoreFirstTimeLaunch")]
    public bool IgnoreFirstTimeLaunch { get; init; }

    [JsonConverter(typeof(FiniteNumber))]
    [JsonPropertyName("waitTimeMin")]
    public float WaitTimeMin { get; init; }

    [JsonConverter(typeof(FiniteNumber))]
    [JsonPropertyName("waitTimeOut")]
    public float WaitTimeOut { get; init; }

    [JsonConverter(typeof(FiniteNumber))]
    [JsonPropertyName("delayAfterResume")]
    public float DelayAfterResume { get; init; }
}
