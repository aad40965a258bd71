using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>An element that shows one of the ad's texts, in the label on its widget or below it.</summary>
public abstract class NativeUIText(NativeAsset asset) : NativeUIBase
{
    protected Label Label => GetInChildren<Label>()!;

    public override void Setup(INativeAd ad, NativeUIManager slot)
    {
        (string? text, string fallback) = Pick(ad.Content, slot);
        Label.Text = string.IsNullOrEmpty(text) ? fallback : text;
        if (!string.IsNullOrEmpty(text))
        {
            ad.Register(asset, Node);
        }
    }

    protected abstract (string? Text, string Fallback) Pick(NativeContent content, NativeUIManager slot);
}
