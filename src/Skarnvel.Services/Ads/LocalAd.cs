namespace Skarnvel.Services.Ads;

/// <summary>What the local full-screen ads and views have in common: the events of being seen and clicked.</summary>
internal abstract class LocalAd : IAd
{
    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public ResponseInfo? Response => Fill?.Response;

    protected AdFill? Fill { get; set; }

    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    protected void RaiseImpression(AdFill shown)
    {
        Log.Guard(ImpressionRecorded);
        Log.Guard(shown.Value, Paid);
    }

    protected void RaiseClicked() => Log.Guard(Clicked);

    protected void RaiseOpened() => Log.Guard(Opened);

    protected void RaiseClosed() => Log.Guard(Closed);
}
