namespace Skarnvel.Services.Ads.Native;

/// <summary>Loads ads that come as loose texts and pictures, for the game to lay out itself.</summary>
public interface INativeAdService
{
    /// <summary>At most one of the two answers comes, in a later frame.</summary>
    void Load(string unitId, Action<INativeAd> onLoaded, Action<AdError> onFailed);
}
