using System.Text.Json.Nodes;
using Skarnvel.Services.RemoteSettings;
using ZR_Library.NET;

namespace Skarnvel.Playtest.Driving;

public sealed partial class GameDriver
{
    private const float AdLoadSeconds = 0.5f;

    public string RemoteFile => Path.Combine(DataFolder, FileRemoteSettings.FileName);

    /// <summary>Starts again with the remote texts changed, as after an edit of their file.</summary>
    public void RestartWithRemote(Action<JsonNode> edit)
    {
        JsonNode texts = JsonNode.Parse(AdsContent.ShippedRemoteTexts())!;
        edit(texts);
        File.WriteAllText(RemoteFile, texts.ToJsonString());
        Restart();
    }

    /// <summary>Sets every "isEnable", "isShow" and "isUse" of the remote texts, with no wait between ads.</summary>
    public static void SwitchEveryAdOn(JsonNode texts)
    {
        JsonNode ads = texts["ads_config"]!;
        string[] formats = ["banner", "openApp", "mrec", "native"];
        formats.ForEach(format => ads[format]!["isEnable"] = true);
        ads["interstitial"]!["breakAd"]!["isUse"] = true;
        ads["interstitial"]!["minTimeInterstitialShow"] = 0;
        foreach (JsonNode? placement in ads["interstitial"]!["posInfos"]!.AsArray())
        {
            (placement!["isShow"], placement["timeShow"]) = (true, 0);
        }
    }

    /// <summary>Waits for mediation to start and for its first ads to load.</summary>
    public void UntilAdsLoaded()
    {
        Until(() => AdmobMediation.IsInitComplete);
        Wait(AdLoadSeconds);
    }

    /// <summary>Sits through the ad that is about to cover the game, or only its start, and closes it.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        const float LongestAdSeconds = 5.2f;
        Until(() => World.IsSuspended, what: "an ad");
        Wait(toTheEnd ? LongestAdSeconds : 1);
        Click("CloseAd");
        Step();
    }
}
