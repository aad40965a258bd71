/*
 * Wraps the given ad service in one LocalNativeAds and publishes that same object as both
 * NativeAds and NativePlugin, which are null until StartNativeAds runs.
 */
using Skarnvel.Services.Ads;
using Skarnvel.Services.Ads.Native;

namespace Verrow;

public static partial class Platform
{
    public static INativeAdService NativeAds { get; internal set; } = null!;

    public static INativePlugin NativePlugin { get; internal set; } = null!;

    private static void StartNativeAds(LocalAdService service)
    {
        var native = new LocalNativeAds(service);
        (NativeAds, NativePlugin) = (native, native);
    }
}
