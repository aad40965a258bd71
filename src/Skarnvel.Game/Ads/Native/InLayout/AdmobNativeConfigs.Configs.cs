namespace ZR_Library.NET;

public sealed partial class AdmobNativeConfigs
{
    /// <summary>The record of the remote key "admob_native_config".</summary>
    public sealed class Configs
    {
        public UnitInfo?[]? unitInfos;

        /// <summary>The entries, without the holes that a hand-edited text may have.</summary>
        public IEnumerable<UnitInfo> UnitInfos => unitInfos?.OfType<UnitInfo>() ?? [];

        public static Configs GetDefault() => new() { unitInfos = [new()] };

        /// <summary>The units of one placement, by price tier.</summary>
        public sealed class UnitInfo
        {
            public string? pos;
            public bool isUseAllPrice;
            public string? idAllPrice;
            public string? idMediumPrice;
            public string? idHighPrice;

            public string Pos => pos ?? "";

            /// <summary>Only the unit that takes every price is asked.</summary>
            public bool IsUseAllPrice => isUseAllPrice;

            public string IdAllPrice => idAllPrice ?? "";

            public string IdMediumPrice => idMediumPrice ?? "";

            public string IdHighPrice => idHighPrice ?? "";

            public static UnitInfo CreateDefault() =>
                new() { pos = "test", isUseAllPrice = true, idAllPrice = "", idMediumPrice = "", idHighPrice = "" };
        }
    }
}
