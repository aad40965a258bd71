namespace Skarnvel.Services.Ads;

/// <summary>A filled request: what to show, who supplied it and what showing it will pay.</summary>
public sealed record AdFill(Advert Advert, ResponseInfo Response, AdValue Value);

/// <summary>Fills requests of every format with the house adverts, each in its turn.</summary>
public sealed class AdInventory
{
    public const string AdapterName = "HouseAdapter";
    public const float LatencySeconds = 0.2f;

    private int served;

    public AdFill Fill(AdFormat format, string unitId)
    {
        Advert advert = Adverts.All[served++ % Adverts.All.Count];
        var adapter = new AdapterResponse(
            AdapterName,
            AdSourceId: "house",
            AdSourceName: "House Ads",
            AdSourceInstanceId: $"house-{format}",
            AdSourceInstanceName: advert.Advertiser,
            AdUnitMapping: new Dictionary<string, string> { ["unit"] = unitId },
            LatencyMillis: (long)(LatencySeconds * 1000),
            AdError: null);
        var response = new ResponseInfo($"response-{served}", adapter);
        return new AdFill(advert, response, new AdValue(MicrosOf(format), "USD"));
    }

    private static long MicrosOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => 12_000,
        AdFormat.Interstitial => 8_000,
        AdFormat.AppOpen => 5_000,
        AdFormat.Banner => 400,
        _ => 1_500,
    };
}
