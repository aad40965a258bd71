/*
 * Supplies the ads library with its settings and its component tree. The settings come from a text
 * resource embedded in this assembly, which SetUp parses into the defaults that NamedAssets hands
 * to the library's loader by name. Library yields its entities one at a time, the set-up node with
 * the ads components beneath it first, and adds a debug manager only in debug builds.
 */
using Skarnvel.Services.RemoteSettings;
using ZR_Library.Common;
using ZR_Library.NET;
using LibraryConfig = ZR_Library.NET.RemoteConfig;

namespace Verrow;

/// <summary>How this game sets up the ads library.</summary>
internal static class AdsContent
{
    /// <summary>The remote texts as shipped: the set-up's defaults, and what the editable file starts with.</summary>
    public static string ShippedRemoteTexts()
    {
        // The resource must be embedded under exactly this name: the lookup gives null otherwise,
        // and the reader's constructor throws.
        using var reader = new StreamReader(
            typeof(AdsContent).Assembly.GetManifestResourceStream(FileRemoteSettings.FileName)!);
        return reader.ReadToEnd();
    }

    /// <summary>The library's objects, which outlive the splash. The set-up must exist before its readers.</summary>
    public static IEnumerable<Entity> Library()
    {
        bool debug = Platform.IsDebug;
        var core = new Game3DCore2();
        var setUp = Node.For(new ZR_SETUP
        {
            isDebugRunTime = debug,
            isHack = debug,
            useAdmobTestID = debug,
            startLogConsole = LogConsole.Start,
        });
        // The same core object is both listed in the manager and attached to the node, so the
        // manager works with the copy that lives in the scene.
        yield return setUp.With(new Node("Ads").With(
            new AdsManager { listAvailableAdCore = [core] },
            core,
            new AdmobNativeConfigs(),
            new AdjustManager(),
            new LibraryConfig(),
            new AppOpenCaller(),
            new BreakAdsInterstitial()));
        yield return Node.For(new AdEventCaller());
        if (debug)
        {
            yield return ZR_Library.DEBUG.DebugManager.Create();
        }
    }

    public static NetConfigsSO SetUp()
    {
        // The keys looked up below must all be in the shipped text, since a missing one throws
        // here and not later in the library.
        Dictionary<string, string> texts = SettingsDocument.Parse(ShippedRemoteTexts());
        return new NetConfigsSO
        {
            SetupAdType = InitNetType.RemoteConfigs,
            firebaseDebuggable = Platform.IsDebug,
            adsConfigsAndroid = texts[nameof(LibraryConfig.ads_config)],
            customConfigsAndroid = texts[nameof(LibraryConfig.custom_config)],
            adCoreConfigsAndroid = AdCoreConfigs.Empty with
            {
                AdConfigCore0 = texts[LibraryConfig.CoreKey(AdCoreType.Core0)],
                AdmobNative = texts[LibraryConfig.NativeKey],
            },
        };
    }
}
