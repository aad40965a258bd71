namespace Skarnvel.Services.Ads.Native;

/// <summary>A full-screen native ad of the plugin. It covers and suspends the game, once for each load.</summary>
public interface INativePluginAd
{
    /// <summary>The end card follows the ad, if it has loaded.</summary>
    bool UsesEndCard { get; set; }

    /// <summary>The button that leads on to the end card says "next" instead of looking like a way out.</summary>
    bool ShowsNextButton { get; set; }

    void Load();

    void LoadEndCard();

    void Show();

    void Close();
}
