namespace Skarnvel.Services.Ads;

/// <summary>A banner or medium rectangle above the game's UI. It is seen once loaded, unless it is hidden.</summary>
public interface IAdView : IAd
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    void Load(AdRequest request);

    void Show();

    void Hide();

    /// <summary>Moves the top-left corner, in density-independent units from the screen's top-left corner.</summary>
    void SetPosition(int x, int y);
}
