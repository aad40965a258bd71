namespace ZR_Library.NET;

/// <summary>Serves interstitial placements with full-screen native ads, one control for each group.</summary>
public sealed partial class AndroidMediation
{
    private const string Tag = "[FSNA Android] ";

    private readonly FSNAControl[] listFSNA;

    public AndroidMediation(IEnumerable<FSNAInfo>? groups)
    {
        Ins = this;
        listFSNA = [.. (groups ?? []).Select(info => new FSNAControl(info))];
        NativeAdManager.InitializeSdk();
    }

    public static AndroidMediation? Ins { get; private set; }

    /// <summary>Takes the banner down for as long as a full-screen native ad shows.</summary>
    public static bool AutoHideBanner { get; set; }

    /// <summary>Starts the group, and answers whether there is one. The empty name means the first group.</summary>
    public bool InitializeInterstitial(string groupName)
    {
        FSNAControl? control = GetFSNAByGroup(groupName);
        control?.Initialize();
        return control is not null;
    }

    public bool IsInterstitialReady(string pos)
    {
        FSNAControl? control = GetFSNAByPos(pos);
        if (control is null)
        {
            Log.Error($"{Tag}IsInterstitialReady: No interstitial found for position '{pos}'");
        }

        return control is { IsInterstitialReady: true };
    }

    public void ShowInterstitial(string pos)
    {
        if (GetFSNAByPos(pos) is { } control)
        {
            control.Show();
        }
        else
        {
            Log.Error($"{Tag}ShowInterstitial: No interstitial available to show for position '{pos}'");
        }
    }

    public FSNAControl? GetFSNAByGroup(string groupName) =>
        AdGroupInfo.ByName(listFSNA, control => control.Info, groupName);

    public FSNAControl? GetFSNAByPos(string pos) => AdGroupInfo.ByPlacement(listFSNA, control => control.Info, pos);
}
