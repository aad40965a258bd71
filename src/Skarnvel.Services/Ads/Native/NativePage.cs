using Skarnvel.Art.Theme;

namespace Skarnvel.Services.Ads.Native;

/// <summary>A page of a full-screen native ad, with a count-down in its corner that gives way to a button.</summary>
internal sealed class NativePage
{
    private const float SideWidth = 640;

    private readonly Image dial;
    private readonly Label digit;
    private readonly Button leave;

    private NativePage(Advert advert, Actions actions, Button leave, params Entity[] body)
    {
        this.leave = leave.Named("CloseAd").OnClick(actions.Leave);
        Root = Kit.Layers(
        [
            Kit.Dim(strength: 1),
            .. body,
            AdvertViews.Credit(advert).Pin(Anchor.TopLeft, Kit.Margin, Kit.Margin),
            Kit.Row(dial = Kit.Dial(68).With(digit = Kit.Figure()), leave).Pin(Anchor.TopRight, Kit.Margin, Kit.Margin),
        ]).Named("NativeAdvert").Fill().With(new Swipe(actions.Swipe));
    }

    public Widget Root { get; }

    /// <summary>The picture, with the advert's words beside it.</summary>
    /// <param name="leadsOn">Its button says that there is more to come.</param>
    public static NativePage Main(Advert advert, Actions actions, bool leadsOn) => new(
        advert,
        actions,
        leadsOn ? Kit.Button("Next", Icons.Forward).WithKey(Key.Escape) : Kit.CloseButton(),
        Kit.Photo(advert.Picture).Fill(0, 0, SideWidth, 0),
        Kit.Column(Pitch(advert, actions, SideWidth - 2 * Kit.Margin)).Spaced(28).Dock(Anchor.Right, SideWidth));

    /// <summary>The advert's words on a card, over its dimmed picture.</summary>
    public static NativePage EndCard(Advert advert, Actions actions) => new(
        advert,
        actions,
        Kit.CloseButton(),
        Kit.Photo(advert.Picture).Fill(),
        Kit.Dim(strength: 0.55f),
        Kit.Panel(Pitch(advert, actions, SideWidth)).Pad(2 * Kit.Margin, Kit.Margin).Spaced(28).Named("EndCard"));

    public void CountDown(float secondsLeft, float length)
    {
        dial.SetActive(secondsLeft > 0);
        dial.FillAmount = secondsLeft / length;
        digit.Format($"{MathF.Ceiling(secondsLeft)}");
        leave.SetActive(secondsLeft <= 0);
    }

    private static Entity[] Pitch(Advert advert, Actions actions, float width) =>
    [
        Kit.Icon(advert.Icon, 180),
        Kit.Title(advert.Headline).Wide(width),
        StarRating.Row(size: 44, out _, advert.Rating),
        Kit.Paragraph(advert.Body, width),
        Kit.PrimaryButton(advert.CallToAction).Named("AdAction").OnClick(actions.Click),
    ];

    /// <summary>What a viewer can do with a page.</summary>
    public sealed record Actions(Action Click, Action Swipe, Action Leave);

    private sealed class Swipe(Action onSwipe) : Component, IDragHandler
    {
        public void OnEndDrag(PointerEvent pointer) => onSwipe();
    }
}
