/*
 * Keeps one frame on the system layer for the view's whole life and swaps the advert inside it at
 * each fill. Every fill owes one impression, which is reported as soon as the frame is active:
 * right after loading, or at a later Show if the view was hidden.
 */
namespace Skarnvel.Services.Ads;

/// <summary>A house banner or medium rectangle, on the system layer.</summary>
internal sealed class LocalAdView : LocalAd, IAdView
{
    private readonly LocalAdService service;
    private readonly AdFormat format;
    private readonly string unitId;
    private readonly Widget frame;
    /// <summary>
    /// True from a fill until its impression is reported. A new fill that arrives while the view is
    /// hidden takes the place of the old one, which then never reports.
    /// </summary>
    private bool owesImpression;

    public LocalAdView(LocalAdService service, AdFormat format, string unitId)
    {
        (this.service, this.format, this.unitId) = (service, format, unitId);
        var size = AdSizes.Mrec * AdSizes.CanvasUnitsPerUnit;
        frame = format == AdFormat.Banner
            ? new Widget("Banner").Dock(Anchor.Bottom, AdSizes.BannerHeight * AdSizes.CanvasUnitsPerUnit)
            : new Widget("Mrec").Sized(size.X, size.Y);

        // Under any full-screen page.
        frame.SetParent(World.Current.UI.SystemLayer.Root);
        frame.SiblingIndex = 0;
    }

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public void Load(AdRequest request) => service.Request(format, unitId, Present, Fail);

    public void Show()
    {
        frame.SetActive(true);
        // The frame is checked again when the notice runs, so a view hidden before then still owes
        // its impression.
        StandIn.Notify(ReportIfSeen);
    }

    public void Hide() => frame.SetActive(false);

    public void SetPosition(int x, int y) =>
        frame.Pin(Anchor.TopLeft, x * AdSizes.CanvasUnitsPerUnit, y * AdSizes.CanvasUnitsPerUnit);

    public override void Destroy()
    {
        base.Destroy();
        frame.Destroy();
    }

    private void Present(AdFill fill)
    {
        // An answer can arrive after Destroy, when the frame is gone.
        if (IsDestroyed)
        {
            return;
        }

        // Set before Loaded is raised, so that its handlers read the Response of this fill.
        Fill = fill;
        frame.DestroyChildren();
        frame.With(format == AdFormat.Banner
            ? AdvertViews.Banner(fill.Advert, RaiseClicked)
            : AdvertViews.Rectangle(fill.Advert, RaiseClicked));
        owesImpression = true;
        Loaded?.Invoke();
        // Comes after Loaded, so a handler that hides the view there puts off the impression.
        ReportIfSeen();
    }

    private void Fail(AdError error)
    {
        if (!IsDestroyed)
        {
            LoadFailed?.Invoke(error);
        }
    }

    // An ad that loaded while its view was hidden has earned nothing yet.
    private void ReportIfSeen()
    {
        if (owesImpression && frame.IsActive)
        {
            // Cleared first, so that a handler that shows the view again can't cause a second
            // report.
            owesImpression = false;
            RaiseImpression(Fill!);
        }
    }
}
