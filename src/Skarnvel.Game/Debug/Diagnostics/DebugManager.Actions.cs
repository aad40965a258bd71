using System.Text.Json;
using System.Text.RegularExpressions;
using Skarnvel.Services.Analytics;
using Skarnvel.Services.Attribution;
using Skarnvel.Services.RemoteSettings;
using Verrow;
using ZR_Library.NET;
using ZR_Library.NET.Native_custom;

namespace ZR_Library.DEBUG;

// What a tester can set off from the panel.
public sealed partial class DebugManager
{
    public static void ToggleRemoveAds()
    {
        if (AdsManager.IAP_RemoveAds)
        {
            AdsManager.Ins.RevertPurchaseRemoveAds();
        }
        else
        {
            AdsManager.Ins.PurchaseRemoveAds();
        }
    }

    /// <summary>Kept for the panel's layout; the desktop build has no mediation debugger to open.</summary>
    public static void ShowMediationDebugger()
    {
    }

    /// <summary>Kept for the panel's layout; purchases are never ignored.</summary>
    public static void ToggleIgnoreIAP()
    {
    }

    /// <summary>Deletes the game's own files and no others: the folder may be shared. What is loaded stays.</summary>
    public static void ClearData()
    {
        Prefs.Current.DeleteAll();
        Prefs.Current.Save();
        try
        {
            Array.ForEach([.. Directory.GetFiles(World.Current.DataFolder).Where(IsOwnFile)], File.Delete);
            Log.Info("App data cleared!");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"The app data could not be cleared: {exception.Message}");
        }
    }

    private static bool IsOwnFile(string path)
    {
        string name = LeftOverSuffix().Replace(Path.GetFileName(path), "");
        return GhostFile().IsMatch(name) || name
            is Platform.ApplicationId + FileDataHelper.Extension
            or Prefs.FileName or PurchaseLedger.FileName or FileRemoteSettings.FileName or Journal.FileName
            or LocalAttribution.FileName;
    }

    [GeneratedRegex($@"({AtomicFile.TemporaryEnding}|\{AtomicFile.SetAsideSuffix}\d*)$")]
    private static partial Regex LeftOverSuffix();

    [GeneratedRegex(@"^Level\d+\.txt$")]
    private static partial Regex GhostFile();

    /// <summary>Turns on, until the game is closed, a format that the remote configuration has left off.</summary>
    private static void SwitchOn(string format, Action<AdsCore>? start = null)
    {
        var config = JsonSerializer.SerializeToNode(Config)!;
        if (AdsManager.Ins.AdsCoreIns is { } core && !(bool)config[format]!["isEnable"]!)
        {
            config[format]!["isEnable"] = true;
            AdsManager.InitAdsConfig(config.ToJsonString());
            start?.Invoke(core);
        }
    }

    private static IEnumerator<Wait> ShowNative(NativeUIManager slot, string pos)
    {
        // A slot keeps the settings of its first request, so it must not ask while the format is off.
        if (AdsManager.IsNativeAble())
        {
            slot.Request(pos);
            yield return Wait.Until(() => slot.Loaded);
            slot.Show();
        }
    }
}
