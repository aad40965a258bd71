/*
 * Shows the ad's icon and registers it with the ad, or shows the slot's default without
 * registering it. Setup keeps that default in _defaultIcon, from which SetDefaultWhenDestroy can
 * restore it later.
 */
using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>A native ad's icon; hidden when neither the ad nor the slot has one.</summary>
public sealed class NativeUIIcon : NativeUIBase
{
    private Texture? _defaultIcon;

    public override void Setup(INativeAd ad, NativeUIManager slot)
    {
        _defaultIcon = slot.defaultIcon;
        if (ad.Content.Icon is { } icon)
        {
            SetActive(true);
            Require<Image>().Sprite = new(icon);
            ad.Register(NativeAsset.Icon, Node);
        }
        else if (_defaultIcon is null)
        {
            SetActive(false);
        }
        else
        {
            SetDefaultWhenDestroy();
        }
    }

    public override void SetDefaultWhenDestroy()
    {
        // Without a default, or before Setup has run, the sprite is left as it is.
        if (_defaultIcon is not null)
        {
            Require<Image>().Sprite = new(_defaultIcon);
        }
    }
}
