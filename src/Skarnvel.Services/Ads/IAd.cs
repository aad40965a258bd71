namespace Skarnvel.Services.Ads;

/// <summary>What every ad reports, whatever its format.</summary>
public interface IAd
{
    event Action<AdValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    /// <summary>Something of the ad has covered the game.</summary>
    event Action? Opened;

    event Action? Closed;

    /// <summary>Who filled the latest request. It stays readable after <see cref="Destroy"/>.</summary>
    ResponseInfo? Response { get; }

    void Destroy();
}
