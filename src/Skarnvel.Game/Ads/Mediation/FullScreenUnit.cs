using Skarnvel.Services.Ads;
using Verrow;
using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>Keeps one interstitial, rewarded or app-open ad loaded, and tries again when a load fails.</summary>
internal sealed class FullScreenUnit(AdKind kind, string id) : AdUnit(kind, id)
{
    private IFullScreenAd? ad;

    // Never reset: a unit that has often failed goes on retrying slowly.
    private int retryAttempt;

    public bool ReloadAfterShow { get; init; } = true;

    /// <summary>Runs on the main thread, before the hub hears of the close.</summary>
    public Action? Closed { get; init; }

    /// <summary>Runs on the main thread, before the hub hears of the failure.</summary>
    public Action? FailedToShow { get; init; }

    public bool IsReady => ad is { CanShow: true };

    public void Initialize(string logLine)
    {
        if (TryInitialize())
        {
            Load();
            Say(logLine);
        }
    }

    public void Show(Action<Reward>? onReward = null)
    {
        if (ad is not null)
        {
            ZR_Event.Common.FS_OnOpen?.Invoke();
            ad.Show(onReward);
        }
    }

    /// <summary>Drops the ad that is held, if any, and asks for a new one.</summary>
    public void Load()
    {
        ad?.Destroy();
        ad = null;
        Platform.Ads.LoadFullScreen(Kind.Format, Id, OnAnswer);
        ReportRequest();
    }

    protected override void OnLoadEnded(bool filled)
    {
        if (!filled)
        {
            // Real time, so that a video can turn up while a paused screen is offering one.
            Tween.Delay(AdRetry.DelaySeconds(++retryAttempt), Load).Unscaled().For(AdsManager.Ins);
        }
    }

    private void OnAnswer(IFullScreenAd? loaded, AdError? error)
    {
        if (error is not null || loaded is null)
        {
            ReportLoadFailed(error);
            return;
        }

        ad = loaded;
        Listen(loaded);
        loaded.Closed += () => EndShow(Kind.ClosedLine, () =>
        {
            Closed?.Invoke();
            AdsManager.Ins.LastTimeAd = Time.UnscaledNow;
            Kind.Hub.OnAdFullScreenContentClosed?.Invoke(Id);
            ZR_Event.Common.FS_OnClose?.Invoke();
        });
        loaded.FailedToShow += showError => EndShow(Kind.ShowFailedLine(showError), () =>
        {
            FailedToShow?.Invoke();
            Kind.Hub.OnAdFullScreenContentFailed?.Invoke(Id, showError);
        });
        ReportLoaded(loaded);
    }

    private void EndShow(string line, Action bookkeeping)
    {
        Say(line);
        if (ReloadAfterShow)
        {
            Load();
        }

        Post(bookkeeping);
    }
}
