namespace Skarnvel.Services.Ads.Native;

/// <summary>A loaded native ad. It earns once a widget of it has been registered, and counts clicks on those.</summary>
public interface INativeAd
{
    event Action<AdValue>? Paid;

    event Action? Clicked;

    NativeContent Content { get; }

    /// <summary>Who filled the request. It stays readable after <see cref="Destroy"/>.</summary>
    ResponseInfo Response { get; }

    /// <summary>Tells the service which widget shows an asset.</summary>
    void Register(NativeAsset asset, Node widget);

    void Destroy();
}

/// <summary>The pieces of a native ad whose widgets the service watches.</summary>
public enum NativeAsset
{
    Headline,
    Body,
    CallToAction,
    Advertiser,
    Price,
    Store,
    Icon,
    AdChoices,
    Image,
}
