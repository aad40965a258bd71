/*
 * Gives NativeUIText.Setup the advertiser's name, with the slot's defaultAdvertiserText for an ad
 * that names none.
 */
using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>Whose native ad it is.</summary>
public sealed class NativeUIAdvertiser() : NativeUIText(NativeAsset.Advertiser)
{
    protected override (string?, string) Pick(NativeContent content, NativeUIManager slot) =>
        (content.Advertiser, slot.defaultAdvertiserText);
}
