namespace Skarnvel.Services.Ads;

/// <summary>The advertising service. No request is answered inside the call that makes it.</summary>
public interface IAdService
{
    IConsentService Consent { get; }

    /// <summary>Screen pixels to one of the density-independent units in which ad views are measured.</summary>
    float Density { get; }

    void SetRequestConfiguration(RequestConfiguration configuration);

    /// <summary>Starts the service. The answer is each mediation adapter's state, or null on failure.</summary>
    void Initialize(Action<InitializationStatus?> onComplete);

    /// <summary>Loads an interstitial, a rewarded video or an app-open ad. The answer is an ad or an error.</summary>
    void LoadFullScreen(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> onComplete);

    /// <summary>An empty view along the bottom edge, as wide as the screen.</summary>
    IAdView CreateBanner(string unitId);

    /// <summary>An empty medium rectangle with its top-left corner at the given place.</summary>
    IAdView CreateMrec(string unitId, int x, int y);

    /// <summary>Shows testers the latest requests and how each ended.</summary>
    void OpenInspector(Action<AdError?> onClosed);
}
