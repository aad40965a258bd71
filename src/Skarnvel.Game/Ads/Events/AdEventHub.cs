using Skarnvel.Services.Ads;

namespace ZR_Library.Common;

/// <summary>The events of one ad format, each with the ad unit's id. A format raises those that apply to it.</summary>
public sealed class AdEventHub
{
    public Action<string>? UpdateStatus;
    public Action<string>? OnAdRequest;
    public Action<string, ResponseInfo?>? OnAdLoaded;
    public Action<string, AdError?>? OnAdLoadFailed;
    public Action<string, AdValue>? OnAdPaid;
    public Action<string>? OnAdImpressionRecorded;
    public Action<string>? OnAdClicked;
    public Action<string>? OnAdFullScreenContentOpened;
    public Action<string>? OnAdFullScreenContentClosed;
    public Action<string, AdError>? OnAdFullScreenContentFailed;
    public Action<string, Reward>? OnPlayerReceivedReward;
}
