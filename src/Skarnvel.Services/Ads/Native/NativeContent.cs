namespace Skarnvel.Services.Ads.Native;

/// <summary>What a native ad has to show. Any piece may be missing.</summary>
public sealed record NativeContent
{
    public string? Headline { get; init; }

    public string? Body { get; init; }

    public string? CallToAction { get; init; }

    public string? Advertiser { get; init; }

    public string? Price { get; init; }

    public string? Store { get; init; }

    /// <summary>Out of five; 0 when unrated.</summary>
    public double StarRating { get; init; }

    public Texture? Icon { get; init; }

    public Texture? AdChoicesLogo { get; init; }

    public IReadOnlyList<Texture> Images { get; init; } = [];
}
