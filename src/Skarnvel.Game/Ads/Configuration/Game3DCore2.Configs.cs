using System.Text.Json.Serialization;

namespace ZR_Library.NET;

public sealed partial class Game3DCore2
{
    /// <summary>The core's remote text: the ad units, and which of them serves each placement.</summary>
    public sealed class Configs
    {
        [JsonPropertyName("admob_idAO")]
        public string Admob_IdAO { get; init => field = value ?? ""; } = "";

        [JsonPropertyName("admob_idRW")]
        public string Admob_IdRW { get; init => field = value ?? ""; } = "";

        [JsonPropertyName("admob_idBN")]
        public string Admob_IdBN { get; init => field = value ?? ""; } = "";

        [JsonPropertyName("admob_idMREC")]
        public string Admob_IdMREC { get; init => field = value ?? ""; } = "";

        /// <summary>An interstitial group takes the place of the launch app-open ad.</summary>
        [JsonPropertyName("fa_launch")]
        public bool Fa_launch { get; init; }

        /// <summary>An interstitial group takes the place of the resume app-open ad.</summary>
        [JsonPropertyName("fa_resume")]
        public bool Fa_resume { get; init; }

        [JsonPropertyName("fsna_infos")]
        public FSNAInfo[] Fsna_Infos { get; init => field = RemoteText.Entries(value); } = [];

        [JsonPropertyName("interstitialInfos")]
        public InterstitialInfo[] InterstitialInfos { get; init => field = RemoteText.Entries(value); } = [];

        public static Configs CreateDefault() =>
            new() { Fsna_Infos = [FSNAInfo.CreateDefault()], InterstitialInfos = [InterstitialInfo.CreateDefault()] };
    }
}
