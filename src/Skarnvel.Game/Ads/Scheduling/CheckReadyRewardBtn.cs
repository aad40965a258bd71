namespace ZR_Library.NET;

/// <summary>Tells a button whether there is a video to offer: once when enabled, then on each change.</summary>
public sealed class CheckReadyRewardBtn : Component
{
    public Action? onReadyAds;
    public Action? onNotReadyAds;

    /// <summary>Real seconds between checks.</summary>
    public float refreshTime = 0.5f;

    public bool debuggable;

    private Routine? watcher;

    public void DoWhenReadyAds() => Enter(ready: true);

    public void DoWhenNotReadyAds() => Enter(ready: false);

    /// <summary>The watcher while no video is ready: it takes the ready path once one is.</summary>
    public IEnumerator<Wait> CheckReadyCorou() => WatchForChange(ready: false);

    /// <summary>The watcher while a video is ready: it takes the not-ready path once there is none.</summary>
    public IEnumerator<Wait> CheckNotReadyCorou() => WatchForChange(ready: true);

    protected override void OnEnable() => Enter(AdsManager.IsRewardedReady());

    protected override void OnDisable() => watcher?.Stop();

    private void Enter(bool ready)
    {
        if (debuggable)
        {
            Log.Info(ready ? "On ready RW" : "On not ready RW");
        }

        (ready ? onReadyAds : onNotReadyAds)?.Invoke();
        watcher?.Stop();
        watcher = StartRoutine(ready ? CheckNotReadyCorou() : CheckReadyCorou());
    }

    private IEnumerator<Wait> WatchForChange(bool ready)
    {
        do
        {
            yield return Wait.RealSeconds(refreshTime);
        }
        while (AdsManager.IsRewardedReady() == ready);

        Enter(!ready);
    }
}
