using Skarnvel.Services.Ads;
using ZR_Library.Common;

namespace ZR_Library.NET;

/// <summary>
/// One ad unit of any format: it times its loads and passes on what its ads report to the log, the format's hub and
/// analytics. All but the logging goes through the dispatcher, as a service may call from a thread of its own.
/// </summary>
internal abstract class AdUnit(AdKind kind, string id)
{
    private const string Mediation = AdjustConst.admob_sdk;
    private const int MillisecondsPerSecond = 1000;

    private bool isInit;
    private double startLoadTime;

    public string Id => id;

    public bool IsInit => isInit;

    /// <summary>The real time at which the last load was asked for.</summary>
    public double StartLoadTime => startLoadTime;

    /// <summary>How long, in milliseconds, the last load that ended took.</summary>
    public int LoadTime { get; private set; }

    protected AdKind Kind => kind;

    private int LoadTimeMs => (int)((Time.UnscaledNow - startLoadTime) * MillisecondsPerSecond);

    /// <summary>True the first time that it is asked of a unit that has an id.</summary>
    public bool TryInitialize()
    {
        if (isInit || id == "")
        {
            return false;
        }

        isInit = true;
        return true;
    }

    public void Say(string line) => Log.Info(kind.Tag + line);

    protected static void Post(Action action) => MainThreadDispatcher.EnqueueCallback(action);

    protected void ReportRequest() => Post(() =>
    {
        startLoadTime = Time.UnscaledNow;
        kind.Hub.OnAdRequest?.Invoke(id);
    });

    protected void ReportLoaded(IAd ad)
    {
        Say(kind.LoadedLine + ad.Response);
        Post(() =>
        {
            LoadTime = LoadTimeMs;
            OnLoadEnded(filled: true);
            kind.Hub.OnAdLoaded?.Invoke(id, ad.Response);
            FirebaseEvent.LogEventAdRequest(kind.Name, Mediation, SourceOf(ad), id, true, LoadTime);
        });
    }

    protected void ReportLoadFailed(AdError? error)
    {
        Log.Error(kind.Tag + kind.LoadFailedLine + error);
        Post(() =>
        {
            LoadTime = LoadTimeMs;
            OnLoadEnded(filled: false);
            kind.Hub.OnAdLoadFailed?.Invoke(id, error);
            FirebaseEvent.LogEventAdRequest(kind.Name, Mediation, "", id, false, LoadTime);
        });
    }

    /// <summary>Runs on the main thread, before anyone else hears of the result.</summary>
    protected abstract void OnLoadEnded(bool filled);

    protected void Listen(IAd ad)
    {
        ad.Paid += value => Post(() =>
        {
            FirebaseEvent.LogEventAdImpression(
                kind.Name, Mediation, SourceOf(ad), id, kind.Placement(), true, value.Amount, value.CurrencyCode);
            Say(kind.PaidLine + value.Amount);
            kind.Hub.OnAdPaid?.Invoke(id, value);
        });
        ad.ImpressionRecorded += () => Relay(kind.ImpressionLine, () => kind.Hub.OnAdImpressionRecorded?.Invoke(id));
        ad.Clicked += () => Relay(kind.ClickLine, () =>
        {
            FirebaseEvent.LogEventAdClick(kind.Name, Mediation, SourceOf(ad), id, kind.Placement());
            kind.Hub.OnAdClicked?.Invoke(id);
        });
        ad.Opened += () => Relay(kind.OpenedLine, () => kind.Hub.OnAdFullScreenContentOpened?.Invoke(id));
    }

    protected void Relay(string line, Action onMainThread)
    {
        Say(line);
        Post(onMainThread);
    }

    private static string SourceOf(IAd ad) => ad.Response?.AdSourceName ?? "";
}
