using System.Runtime.CompilerServices;
using ZR_Library.Common;
using ZR_Library.NET;

namespace Verrow;

/// <summary>The assets that code asks for by name.</summary>
internal static class NamedAssets
{
    /// <summary>
    /// Lends the library's loader these assets as soon as the game's code is loaded, before anything can ask: the
    /// tween presets are asked for outside any boot.
    /// </summary>
#pragma warning disable CA2255 // The game's start-up is this assembly's, whichever host loads it.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void LendToLoader() => LoadSource.Assets = Create;

    /// <summary>A fresh copy of the asset, or null when there is none of that name.</summary>
    public static object? Create(string name) => name switch
    {
        TweenManager.AssetName => new TweenManager(),
        NetConfigsSO.AssetName => AdsContent.SetUp(),
        LoadSceneManager.CanvasAssetName => Canvas.Create(name).Add(new LoadSceneManager()),
        LoadSceneSettings.AssetName => new LoadSceneSettings(OrderInLayer: 100, AnimLoadSceneDemo.Create()),
        _ => null,
    };
}
