/*
 * Lays out the two formats that sit beside the game, and the credit pill that the full-screen
 * pages use too. Each format is a single button over its whole area, so the call to action is a
 * mere tag and a click anywhere on the advert runs the same callback.
 */
using Skarnvel.Art.Theme;

namespace Skarnvel.Services.Ads;

/// <summary>The small formats of an advert, and the mark that every format carries.</summary>
public static class AdvertViews
{
    /// <summary>Says that this is an ad, and whose.</summary>
    public static Widget Credit(Advert advert) =>
        Kit.Pill(Kit.Tag("Ad", Palette.Accent), Kit.Caption(advert.Advertiser).Tinted(Palette.Text)).Pad(14, 8);

    public static Button Banner(Advert advert, Action onClick) => Kit.Clickable(Kit.Row(
            Credit(advert),
            Kit.Icon(advert.Icon, 60),
            Kit.Heading(advert.Headline),
            Kit.Body(advert.Body),
            Kit.Tag(advert.CallToAction, Palette.Accent)))
        .With(new Image { Color = Palette.Night }).Fill().OnClick(onClick);

    /// <summary>
    /// The scrim comes after the photo and before the words, so that it darkens the picture but not
    /// the text on it.
    /// </summary>
    public static Button Rectangle(Advert advert, Action onClick) => Kit.Clickable(Kit.Layers(
            Kit.Photo(advert.Picture).Fill(),
            Kit.Scrim().Dock(Anchor.Bottom, 220),
            Credit(advert).Pin(Anchor.TopLeft, Kit.Gap, Kit.Gap),
            Kit.Column(Kit.Heading(advert.Headline), Kit.Tag(advert.CallToAction, Palette.Accent))
                .Aligned(Anchor.Left).Spaced(4).Pin(Anchor.BottomLeft, Kit.Gap, Kit.Gap)))
        .With(new Image { Color = Palette.Night }).Fill().OnClick(onClick);
}
