using System.Text.Json.Serialization;

namespace ZR_Library.NET;

/// <summary>The settings of the banner.</summary>
public sealed class BannerInfor : AdFormatInfor
{
    [JsonPropertyName("isAutoShow")]
    public bool IsAutoShow { get; init; }

    [JsonPropertyName("pos")]
    public BannerPosition Pos { get; init; } = BannerPosition.BottomCenter;
}

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
