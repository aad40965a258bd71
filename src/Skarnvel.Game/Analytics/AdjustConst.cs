namespace ZR_Library.Common;

/// <summary>Revenue sources and preference keys of the attribution client.</summary>
public static class AdjustConst
{
    public const string admob_sdk = "admob_sdk";
    public const string applovin_max_sdk = "applovin_max_sdk";

    /// <summary>The preference in which a tester forces a network for the next start.</summary>
    public const string DebugNetworkPath = "debug_source_path";
}
