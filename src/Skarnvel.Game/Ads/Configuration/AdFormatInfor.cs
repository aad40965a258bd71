using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>What the settings of every ad format have in common.</summary>
public abstract class AdFormatInfor
{
    protected const string TemplatePlacement = "temp";

    [JsonPropertyName("isEnable")]
    public bool IsEnable { get; init; }
}

/// <summary>The settings of rewarded videos.</summary>
public sealed class RewardedInfor : AdFormatInfor;
