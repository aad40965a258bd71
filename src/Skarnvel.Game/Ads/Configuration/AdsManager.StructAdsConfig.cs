/*
 * Holds the settings from which AdsManager picks its core and decides which formats may run. Each
 * format's property turns a null into a fresh settings object, whose IsEnable is false, so the
 * format counts as off and callers need no null checks.
 */
using System.Text.Json.Serialization;

namespace ZR_Library.NET;

public sealed partial class AdsManager
{
    /// <summary>The remote text "ads_config": which formats are on, and where. A null format is off.</summary>
    public sealed class StructAdsConfig
    {
        /// <summary>
        /// Matched against the numbers of AdCoreType; left out of the text it stays 0, which
        /// selects Core0.
        /// </summary>
        [JsonPropertyName("typeMediation")]
        public int TypeMediation { get; init; }

        [JsonPropertyName("interstitial")]
        public InterstitialInfor Interstitial { get; init => field = value ?? new(); } = new();

        [JsonPropertyName("rewarded")]
        public RewardedInfor Rewarded { get; init => field = value ?? new(); } = new();

        [JsonPropertyName("banner")]
        public BannerInfor Banner { get; init => field = value ?? new(); } = new();

        [JsonPropertyName("openApp")]
        public AppOpenInfor OpenApp { get; init => field = value ?? new(); } = new();

        [JsonPropertyName("mrec")]
        public MrecInfor Mrec { get; init => field = value ?? new(); } = new();

        [JsonPropertyName("native")]
        public NativeInfor Native { get; init => field = value ?? new(); } = new();

        /// <summary>A template to start a new text from.</summary>
        public static StructAdsConfig CreateDefault() => new()
        {
            Interstitial = InterstitialInfor.CreateDefault(),
            Mrec = MrecInfor.CreateDefault(),
            Native = NativeInfor.CreateDefault(),
        };
    }
}
