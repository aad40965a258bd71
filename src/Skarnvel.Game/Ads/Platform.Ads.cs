using Skarnvel.Services.Ads;
using Skarnvel.Services.RemoteSettings;

namespace Verrow;

public static partial class Platform
{
    public static IAdService Ads { get; private set; } = null!;

    public static IRemoteSettings RemoteSettings { get; private set; } = null!;

    private static void StartAds(string dataFolder)
    {
        var service = new LocalAdService();
        Ads = service;
        StartNativeAds(service);
        RemoteSettings = new FileRemoteSettings(dataFolder, AdsContent.ShippedRemoteTexts());
    }
}
