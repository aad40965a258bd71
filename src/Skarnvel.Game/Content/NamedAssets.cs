using ZR_Library.Common;
using ZR_Library.NET;

namespace Verrow;

/// <summary>The assets that code asks for by name.</summary>
internal static class NamedAssets
{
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
