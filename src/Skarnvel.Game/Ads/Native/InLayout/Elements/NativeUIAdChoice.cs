using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>The logo that leads to a native ad's privacy choices; hidden when the ad has none.</summary>
public sealed class NativeUIAdChoice : NativeUIBase
{
    public override void Setup(INativeAd ad, NativeUIManager slot)
    {
        SetActive(ad.Content.AdChoicesLogo is not null);
        if (ad.Content.AdChoicesLogo is { } logo)
        {
            Require<Image>().Sprite = new(logo);
            ad.Register(NativeAsset.AdChoices, Node);
        }
    }
}
