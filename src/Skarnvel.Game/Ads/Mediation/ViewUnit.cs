using Skarnvel.Services.Ads;

namespace ZR_Library.NET;

/// <summary>The one view of the banner or the medium rectangle. A failed load is not retried.</summary>
/// <param name="viewTag">The log tag of the view's creation, hiding and destruction.</param>
/// <param name="noun">What the log calls the view.</param>
internal sealed class ViewUnit(AdKind kind, string id, string viewTag, string noun) : AdUnit(kind, id)
{
    public IAdView? View { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool IsHiding { get; private set; }

    public void Create(Func<IAdView> makeView)
    {
        Log.Info($"{viewTag}Creating {noun} view");
        Destroy();
        IAdView view = makeView();
        View = view;
        Listen(view);
        view.Loaded += () => ReportLoaded(view);
        view.LoadFailed += ReportLoadFailed;
        view.Closed += () => Relay(Kind.ClosedLine, () => Kind.Hub.OnAdFullScreenContentClosed?.Invoke(Id));
    }

    /// <summary>Brings a hidden view back as it was; in any other case the view, where it is, gets a new ad.</summary>
    public void Show(Func<IAdView> makeView, AdRequest request)
    {
        if (IsHiding && View is not null)
        {
            IsHiding = false;
            View.Show();
            return;
        }

        if (View is null)
        {
            Create(makeView);
        }

        Say($"Loading {noun} ad.");
        View!.Load(request);
        ReportRequest();
    }

    public void Hide()
    {
        if (View is not null)
        {
            IsHiding = true;
            Log.Info($"{viewTag}Hide {noun} view.");
            View.Hide();
        }
    }

    public void Destroy()
    {
        if (View is not null)
        {
            IsLoaded = IsHiding = false;
            Log.Info($"{viewTag}Destroying {noun} view.");
            View.Destroy();
            View = null;
        }
    }

    // A view that was hidden while it loaded counts as shown again once its ad is in, though it is not.
    protected override void OnLoadEnded(bool filled)
    {
        if (filled)
        {
            IsLoaded = true;
            IsHiding = false;
        }
    }
}
