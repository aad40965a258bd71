namespace Skarnvel.Services.Ads.Native;

/// <summary>Native ads of both kinds. They share the local advertising service's adverts and its health.</summary>
public sealed class LocalNativeAds(LocalAdService service) : INativeAdService, INativePlugin
{
    /// <summary>When false, the plugin refuses to start.</summary>
    public bool HasPlugin { get; set; } = true;

    public void Load(string unitId, Action<INativeAd> onLoaded, Action<AdError> onFailed) =>
        service.Request(AdFormat.Native, unitId, fill => onLoaded(new LocalNativeAd(fill)), onFailed);

    public bool Initialize() => HasPlugin;

    public INativePluginAd CreateFullScreen(NativeUnit main, NativeUnit? endCard, IAdCloseListener closeListener) =>
        new LocalPluginAd(service, main, endCard, closeListener);
}
