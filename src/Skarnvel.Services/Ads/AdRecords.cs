namespace Skarnvel.Services.Ads;

/// <summary>The shapes that an ad comes in.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    Mrec,
    Native,
}

/// <summary>Why a request of the advertising service failed.</summary>
public sealed record AdError(int Code, string Message)
{
    public static AdError NoFill { get; } = new(1, "No advert is available.");

    public static AdError Unreachable { get; } = new(2, "The service cannot be reached.");

    public static AdError AlreadyShown { get; } = new(3, "The advert has already been shown.");

    public static AdError ScreenBusy { get; } = new(4, "Another advert is on screen.");

    public override string ToString() => $"{Message} (code {Code})";
}

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public sealed record AdValue(long Micros, string CurrencyCode)
{
    private const float MicrosPerUnit = 1_000_000f;

    public float Amount => Micros / MicrosPerUnit;
}

/// <summary>What the service says that a watched video is worth.</summary>
public sealed record Reward(string Type, double Amount);

/// <summary>Wishes passed along with the request for a view's ad.</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}
