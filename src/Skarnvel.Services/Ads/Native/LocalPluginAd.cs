/*
 * Shows a main page and, if one is loaded, an end card after it. Loading stores the fills; Show
 * uses them up and opens the main page, whose leave button closes the screen or turns to the end
 * card. The screen keeps calling the same Play, which works on whichever page the showing field
 * holds and reports to that page's own listener.
 */
namespace Skarnvel.Services.Ads.Native;

/// <summary>A house advert over the whole window, and then its end card. Each waits out its own count-down.</summary>
internal sealed class LocalPluginAd(
    LocalAdService service, NativeUnit main, NativeUnit? endCard, IAdCloseListener closeListener) : INativePluginAd
{
    private const int EstimatedPrecision = 1;

    private AdFill? mainFill;
    private AdFill? endCardFill;
    /// <summary>
    /// Null while nothing is up. Each page gets a new one, so its clock and its first-frame reports
    /// start afresh.
    /// </summary>
    private Showing? showing;

    public bool UsesEndCard { get; set; } = endCard is not null;

    public bool ShowsNextButton { get; set; }

    public void Load() => Load(main, fill => mainFill = fill);

    public void LoadEndCard()
    {
        if (endCard is not null)
        {
            Load(endCard, fill => endCardFill = fill);
        }
    }

    public void Show()
    {
        // The first reason that applies is the one reported, so a Show without a fill says NoFill
        // even when the service is down.
        AdError? refusal = mainFill is null ? AdError.NoFill
            : service.Health != ServiceHealth.Working ? AdError.Unreachable
            : service.Screen.IsOpen ? AdError.ScreenBusy
            : null;
        if (refusal is null)
        {
            // Must run before the fills are cleared below, since Open reads endCardFill. They are
            // cleared after a refusal too, so each Show needs its own Load.
            Open(mainFill!);
        }
        else
        {
            StandIn.Notify(() => main.Listener.OnAdDisplayedFailed(main.Id, refusal.Message));
        }

        (mainFill, endCardFill) = (null, null);
    }

    public void Close()
    {
        if (showing is not null)
        {
            // Cleared first, so that a second Close does nothing and the listener hears of one
            // closing only once.
            showing = null;
            service.Screen.Close(closeListener.OnAdClosed);
        }
    }

    private static Showing Present(
        NativeUnit unit, AdFill fill, Func<NativePage.Actions, NativePage> build, Action leave)
    {
        IAdCallbackListener listener = unit.Listener;
        NativePage page = build(
            new(() => listener.OnAdClicked(unit.Id), () => listener.OnAdSwipeGestureClicked(unit.Id), leave));
        // Sets the dial and hides the leave button before the first frame is played. With a
        // count-down of 5, the page appears with a full dial and the digit 5.
        page.CountDown(unit.CountdownSeconds, unit.CountdownSeconds);
        return new(unit, fill, page);
    }

    private void Load(NativeUnit unit, Action<AdFill> keep) => service.Request(
        AdFormat.Native,
        unit.Id,
        fill =>
        {
            keep(fill);
            unit.Listener.OnAdLoaded(unit.Id);
        },
        error => unit.Listener.OnAdFailedToLoad(unit.Id, error.Message));

    private void Open(AdFill fill)
    {
        // Settled when the main page opens; an end card that loads later waits for the next Show.
        AdFill? next = UsesEndCard ? endCardFill : null;
        showing = Present(
            main,
            fill,
            actions => NativePage.Main(fill.Advert, actions, leadsOn: next is not null && ShowsNextButton),
            leave: next is null ? Close : () => TurnToEndCard(next));
        service.Screen.TryOpen(showing.Page.Root, Play);
    }

    private void TurnToEndCard(AdFill fill)
    {
        // The end card's unit can't be null here, because LoadEndCard stores a fill only when
        // there is one.
        showing = Present(endCard!, fill, actions => NativePage.EndCard(fill.Advert, actions), Close);
        service.Screen.Replace(showing.Page.Root);
    }

    private void Play(float seconds)
    {
        // Frames without time are skipped, so that Seconds is 0 just once for each page and its
        // opening is reported once.
        if (showing is not var (unit, fill, page) || seconds <= 0)
        {
            return;
        }

        bool isFirstFrame = showing.Seconds == 0;
        // Adds the frame before counting: with a count-down of 5, a first frame of 0.1 leaves 4.9,
        // still shown as 5.
        page.CountDown(unit.CountdownSeconds - (showing.Seconds += seconds), unit.CountdownSeconds);
        if (isFirstFrame)
        {
            unit.Listener.OnAdOpened(unit.Id);
            unit.Listener.OnAdDisplayed(unit.Id);
            unit.Listener.OnPaidAdImpression(
                unit.Id, fill.Value.Micros, fill.Value.CurrencyCode, EstimatedPrecision, AdInventory.AdapterName);
        }
    }

    private sealed record Showing(NativeUnit Unit, AdFill Fill, NativePage Page)
    {
        public float Seconds { get; set; }
    }
}
