using Skarnvel.Services.Ads;
using Skarnvel.Services.RemoteSettings;

namespace Verrow;

public static partial class Platform
{
    public static IAdService Ads { get; private set; } = null!;

    public static IRemoteSettings RemoteSettings { get; private set; } = null!;

    /// <param name="shippedTexts">What the remote settings hold until a file of the player's says otherwise.</param>
    private static void StartAds(string dataFolder, string shippedTexts)
    {
        var service = new LocalAdService();
        Ads = service;
        StartNativeAds(service);
        RemoteSettings = new FileRemoteSettings(dataFolder, shippedTexts);
    }
}
