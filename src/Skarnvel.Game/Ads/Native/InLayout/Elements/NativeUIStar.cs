using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>A native ad's rating. An ad that is unrated, or nearly, shows the slot's default.</summary>
public sealed class NativeUIStar : NativeUIBase
{
    private const double LowestRating = 0.5;

    public Image[] starImgs = [];

    public override void Setup(INativeAd ad, NativeUIManager slot)
    {
        SetActive(true);
        StarRating.Show(starImgs, ad.Content.StarRating < LowestRating ? slot.defaultStar : ad.Content.StarRating);
    }
}
