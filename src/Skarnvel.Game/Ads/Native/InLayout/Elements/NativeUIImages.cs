/*
 * Shows the first of the ad's pictures, or the slot's default when there is none. Setup keeps the
 * default in _defaultImg, from which SetDefaultWhenDestroy can restore it later.
 */
using Skarnvel.Services.Ads.Native;
using ZR_Library.Common;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>A native ad's main picture, in its own proportions. Its parent's mask crops it, clicks included.</summary>
public sealed class NativeUIImages : NativeUIBase
{
    private Texture? _defaultImg;

    public override void Setup(INativeAd ad, NativeUIManager slot)
    {
        _defaultImg = slot.defaultImage;
        // Matches only a list that is not null and has at least one picture; further pictures are
        // ignored.
        if (ad.Content.Images is [var first, ..])
        {
            Show(first);
            ad.Register(NativeAsset.Image, Node);
        }
        else
        {
            SetDefaultWhenDestroy();
        }
    }

    public override void SetDefaultWhenDestroy()
    {
        if (_defaultImg is not null)
        {
            Show(_defaultImg);
        }
    }

    private void Show(Texture picture)
    {
        Require<Image>().Sprite = new(picture);
        // Refitted for each picture, since the ad's and the default may differ in shape.
        var ratio = Require<KeepRatio>();
        ratio.sampleRatio = new(picture.Width, picture.Height);
        ratio.Resize();
    }
}
