namespace Skarnvel.Services.Ads.Native;

/// <summary>The plugin that draws full-screen native ads, each with a count-down and perhaps an end card.</summary>
public interface INativePlugin
{
    /// <summary>Starts the plugin. False when it cannot run here.</summary>
    bool Initialize();

    INativePluginAd CreateFullScreen(NativeUnit main, NativeUnit? endCard, IAdCloseListener closeListener);
}

/// <summary>One page of a full-screen native ad: its unit, who hears of it, and how long it must stay.</summary>
public sealed record NativeUnit(string Id, IAdCallbackListener Listener, int CountdownSeconds);
