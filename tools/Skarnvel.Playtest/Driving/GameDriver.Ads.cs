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

    /// <summary>Waits for mediation to start and for its first ads to load.</summary>
    public void UntilAdsLoaded()
    {
        Until(() => AdmobMediation.IsInitComplete);
        Wait(AdLoadSeconds);
    }

    /// <summary>Sits through the full-screen ad that is up, to the end of a video or of a count-down.</summary>
    public void WatchAd()
    {
        const float LongestAdSeconds = 5.1f;
        Wait(LongestAdSeconds);
        Click("CloseAd");
        Step();
    }
}
