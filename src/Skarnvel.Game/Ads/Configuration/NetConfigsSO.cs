using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>The ads set-up that is fixed at build time, with the texts that hold until a fetch succeeds.</summary>
public sealed partial class NetConfigsSO
{
    public const string AssetName = "Configs SO";

    private static NetConfigsSO? ins;

    public bool firebaseDebuggable;
    public AdjustVersion adjustVersion = AdjustVersion.Adjust_v5;
    public string adjustEventIAPAndroid = "";
    public string adjustEventIAPIOS = "";
    public InitNetType SetupAdType;
    public bool IsMediationManually;
    public bool IsInitAOManually;
    public bool IsInitARManually;
    public bool IsInitFAManually;
    public bool IsInitRWManually;
    public bool IsInitBNManually;
    public bool IsInitMRECManually;
    public bool breakAdsIgnoreTimeScale = true;
    public bool isUseCollapByDefault = true;
    public string adsConfigsAndroid = "";
    public string adsConfigsIOS = "";
    public AdCoreConfigs adCoreConfigsAndroid = AdCoreConfigs.Empty;
    public AdCoreConfigs adCoreConfigsIOS = AdCoreConfigs.Empty;
    public string customConfigsAndroid = "";
    public string customConfigsIOS = "";

    public static NetConfigsSO Ins => ins ??= LoadSource.LoadObject<NetConfigsSO>(AssetName)
        ?? throw new InvalidOperationException($"The resource '{AssetName}' is missing.");

    public string AdjustEventIAP => adjustEventIAPAndroid;

    public string AdsConfigsDefault => adsConfigsAndroid;

    public AdCoreConfigs AdCoreConfigsDefault => adCoreConfigsAndroid;

    public string CustomConfigsDefault => customConfigsAndroid;
}

/// <summary>When ad mediation starts: at once, after the remote fetch, or after attribution.</summary>
public enum InitNetType
{
    Awake,
    RemoteConfigs,
    MMP,
}

/// <summary>The generation of the attribution service that ad revenue is addressed to.</summary>
public enum AdjustVersion
{
    Adjust_v4,
    Adjust_v5,
}
