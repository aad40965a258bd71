/*
 * Hands out an advert's texts and pictures for the game to lay out, and makes each registered
 * widget a click target. The widgets remain the game's own: Destroy takes only the targets off
 * them.
 */
using Skarnvel.Art.Theme;

namespace Skarnvel.Services.Ads.Native;

/// <summary>A house advert in pieces.</summary>
internal sealed class LocalNativeAd(AdFill fill) : INativeAd
{
    private readonly List<ClickTarget> targets = [];

    public event Action<AdValue>? Paid;

    public event Action? Clicked;

    public ResponseInfo Response => fill.Response;

    public NativeContent Content { get; } = new()
    {
        Headline = fill.Advert.Headline,
        Body = fill.Advert.Body,
        CallToAction = fill.Advert.CallToAction,
        Advertiser = fill.Advert.Advertiser,
        Price = "Out now",
        Store = "In game",
        StarRating = fill.Advert.Rating,
        Icon = fill.Advert.Icon.Texture,
        AdChoicesLogo = Icons.Info.Texture,
        Images = [fill.Advert.Picture.Texture],
    };

    public void Register(NativeAsset asset, Node widget)
    {
        // Only the first widget earns the payment. The list isn't emptied by Destroy, so
        // registering again doesn't pay twice.
        if (targets.Count == 0)
        {
            StandIn.Notify(() => Paid?.Invoke(fill.Value));
        }

        // Clicked is read at the click, so handlers added after Register are heard too.
        targets.Add(widget.Blocking().Add(new ClickTarget(() => Clicked?.Invoke())));
    }

    public void Destroy()
    {
        // The game may have destroyed some widgets already, and their targets with them.
        foreach (ClickTarget target in targets.Where(target => target.Exists()))
        {
            target.Remove();
        }
    }

    private sealed class ClickTarget(Action onClick) : Component, IPressHandler
    {
        public void OnPointerClick(PointerEvent pointer) => onClick();
    }
}
