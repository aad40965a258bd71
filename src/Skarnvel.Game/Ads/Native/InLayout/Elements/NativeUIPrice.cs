using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>The price of what a native ad offers.</summary>
public sealed class NativeUIPrice() : NativeUIText(NativeAsset.Price)
{
    protected override (string?, string) Pick(NativeContent content, NativeUIManager slot) =>
        (content.Price, slot.defaultPrice);
}
