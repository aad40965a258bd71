namespace Skarnvel.Services.Ads;

/// <summary>A loaded ad that covers and suspends the game. It can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<AdError>? FailedToShow;

    bool CanShow { get; }

    /// <summary>Returns at once. A rewarded video that was watched to its end pays just before it closes.</summary>
    void Show(Action<Reward>? onReward = null);
}
