/*
 * Answers requests for ads of every format from one inventory. Views, full-screen ads and native
 * ads all pass through Request, which picks an advert, notes the outcome for the inspector and
 * calls back. Full-screen ads and the inspector share one Screen, so only one of them can be up at
 * a time.
 */
namespace Skarnvel.Services.Ads;

/// <summary>An advertising service that serves the game's own adverts and draws them in its window.</summary>
public sealed class LocalAdService : StandIn, IAdService
{
    private const int RememberedRequests = 12;

    /// <summary>
    /// Oldest first, with failures as well as fills.
    /// </summary>
    private readonly Queue<string> history = [];
    private RequestConfiguration configuration = new([]);

    /// <summary>
    /// Consent answers through this service, so it succeeds and fails along with it.
    /// </summary>
    public LocalAdService() => Consent = new LocalConsent(this);

    public IConsentService Consent { get; }

    /// <summary>
    /// Canvas units to an ad unit, times the canvas scale, gives pixels. LocalAdView places its
    /// frame by the first factor alone, because it works in canvas units.
    /// </summary>
    public float Density => AdSizes.CanvasUnitsPerUnit * Canvas.Scale;

    public AdInventory Inventory { get; } = new();

    public AdScreen Screen { get; } = new();

    public void SetRequestConfiguration(RequestConfiguration configuration) => this.configuration = configuration;

    public void Initialize(Action<InitializationStatus?> onComplete) => Answer(
        () => onComplete(new(new Dictionary<string, AdapterState> { [AdInventory.AdapterName] = AdapterState.Ready })),
        () => onComplete(null));

    public void LoadFullScreen(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> onComplete) => Request(
        format,
        unitId,
        fill => onComplete(new LocalFullScreenAd(this, format, fill), null),
        error => onComplete(null, error));

    public IAdView CreateBanner(string unitId) => new LocalAdView(this, AdFormat.Banner, unitId);

    public IAdView CreateMrec(string unitId, int x, int y)
    {
        var view = new LocalAdView(this, AdFormat.Mrec, unitId);
        view.SetPosition(x, y);
        return view;
    }

    public void OpenInspector(Action<AdError?> onClosed)
    {
        // The history is copied here, so requests answered while the page is open don't appear on
        // it.
        string[] lines = [$"Test devices: {string.Join(", ", configuration.TestDeviceIds)}", .. history];
        if (!Screen.TryOpen(InspectorPage.Build(lines, () => Screen.Close(() => onClosed(null)))))
        {
            // The caller hears back even when the page can't open, here with an error and
            // otherwise with null once it is closed.
            Notify(() => onClosed(AdError.ScreenBusy));
        }
    }

    /// <summary>The road of every request for an ad, whatever its format.</summary>
    public void Request(AdFormat format, string unitId, Action<AdFill> onFilled, Action<AdError> onFailed)
    {
        Answer(unitId == "" ? Fail : Fill, Fail, AdInventory.LatencySeconds);

        void Fill()
        {
            // The advert is picked when the answer comes, not when the request is made. The
            // outcome is noted before the callback, so it stays in the history even if the
            // callback throws.
            AdFill fill = Inventory.Fill(format, unitId);
            Remember(fill.Advert.Advertiser);
            onFilled(fill);
        }

        void Fail()
        {
            Remember(AdError.NoFill.Message);
            onFailed(AdError.NoFill);
        }

        void Remember(string outcome)
        {
            history.Enqueue($"{Time.UnscaledNow:0.0} s   {format}   {unitId}   {outcome}");
            // The thirteenth entry pushes out the first.
            if (history.Count > RememberedRequests)
            {
                history.Dequeue();
            }
        }
    }
}
