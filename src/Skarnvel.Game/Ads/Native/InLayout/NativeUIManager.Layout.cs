/*
 * Builds the widget tree of a native ad card and puts the slot component on it. Each widget that
 * shows a piece of the ad carries the matching element component, so the layout also decides which
 * pieces the slot can show.
 */
using Skarnvel.Services.Ads.Native;
using ZR_Library.Common;
using ZR_Library.NET.Native_custom.Elements;

namespace ZR_Library.NET.Native_custom;

public sealed partial class NativeUIManager
{
    /// <summary>A slot as a wide card: the picture, the words, then the rating and the button.</summary>
    public static NativeUIManager CreateCard()
    {
        // Kept in a variable because it plays two parts: its mask crops the photo inside it, and
        // KeepRatio takes it as sampleRect.
        var frame = Kit.Layers().Named("Frame").Sized(360, 200).With(new Mask());
        var card = Kit.Card(Kit.Row(
            frame.With(Kit.Photo(null).With(new KeepRatio { sampleRect = frame }, new NativeUIImages())),
            Kit.Column(
                Kit.Row(
                    Kit.Tag("Ad", Palette.Accent),
                    Kit.Caption().With(new NativeUIAdvertiser()),
                    Kit.Icon(null, 26).Tinted(Palette.Muted).With(new NativeUIAdChoice())).Spaced(12),
                Kit.Row(Kit.Icon(null, 68).With(new NativeUIIcon()), Kit.Heading().With(new NativeUIHeadLine())),
                Kit.Paragraph(width: 620).Aligned(Anchor.Left).With(new NativeUIBody()))
                .Aligned(Anchor.Left).Spaced(14),
            Kit.Column(
                StarRating.Row(size: 34, out Image[] stars).With(new NativeUIStar { starImgs = stars }),
                Kit.Row(Kit.Figure().With(new NativeUIPrice()), Kit.Caption().With(new NativeUIStore())),
                Kit.SecondaryButton("").Named("AdAction").Wide(300).With(new NativeUIActionToCall())).Spaced(14))
            .Spaced(32)).Pad(32, Kit.Gap);

        // With these two defaults, the icon and the picture have something to show when an ad
        // brings neither.
        NativeUIManager slot = card.Named("NativeAd").Add(
            new NativeUIManager { defaultIcon = Emblems.Star.Texture, defaultImage = Branding.Title.Texture });
        // Comes last, when the elements are in the card and the slot is attached to it.
        slot.GetElements();
        return slot;
    }
}
