/*
 * Gives NativeUIText.Setup the ad's call to action, with the slot's defaultButtonText for when it
 * is null or empty.
 */
using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>A native ad's button.</summary>
public sealed class NativeUIActionToCall() : NativeUIText(NativeAsset.CallToAction)
{
    protected override (string?, string) Pick(NativeContent content, NativeUIManager slot) =>
        (content.CallToAction, slot.defaultButtonText);
}
