/*
 * Gives NativeUIText.Setup the ad's headline, with the slot's defaultAdHeadLine for when it is
 * null or empty.
 */
using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>A native ad's headline.</summary>
public sealed class NativeUIHeadLine() : NativeUIText(NativeAsset.Headline)
{
    protected override (string?, string) Pick(NativeContent content, NativeUIManager slot) =>
        (content.Headline, slot.defaultAdHeadLine);
}
