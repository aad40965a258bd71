namespace Skarnvel.Services.Ads;

/// <summary>Settings that hold for every later request. A treatment that is null is unspecified.</summary>
public sealed record RequestConfiguration(
    IReadOnlyList<string> TestDeviceIds,
    AdContentRating? MaxContentRating = null,
    bool? ChildDirected = null,
    bool? UnderAgeOfConsent = null);

/// <summary>The audience that an ad is fit for: general, parental guidance, teen or mature.</summary>
public enum AdContentRating
{
    G,
    PG,
    T,
    MA,
}

/// <summary>The state of each mediation adapter, by its name, once the service has started.</summary>
public sealed record InitializationStatus(IReadOnlyDictionary<string, AdapterState>? Adapters);

/// <summary>Whether a mediation adapter can fill requests.</summary>
public enum AdapterState
{
    NotReady,
    Ready,
}
