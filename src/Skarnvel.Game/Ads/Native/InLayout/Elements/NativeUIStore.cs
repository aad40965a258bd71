using Skarnvel.Services.Ads.Native;

namespace ZR_Library.NET.Native_custom.Elements;

/// <summary>Where to get what a native ad offers.</summary>
public sealed class NativeUIStore() : NativeUIText(NativeAsset.Store)
{
    protected override (string?, string) Pick(NativeContent content, NativeUIManager slot) =>
        (content.Store, slot.defaultStore);
}
