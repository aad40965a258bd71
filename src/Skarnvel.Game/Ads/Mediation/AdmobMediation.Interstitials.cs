/*
 * Manages interstitials in groups, each with its own ad unit and the placements it serves.
 * Starting goes by group name, while showing and readiness go by placement: GroupServing finds the
 * group, and its InterstitialControl passes the call to a FullScreenUnit that loads, shows and
 * retries.
 */
namespace ZR_Library.NET;

public sealed partial class AdmobMediation
{
    private readonly InterstitialControl[] listFA;

    /// <summary>True when there is such a group, even one that cannot be started.</summary>
    public bool InitializeInterstitial(string? groupName)
    {
        InterstitialControl? group = GetInterstitialByGroup(groupName);
        group?.InitializeInterstitial();
        return group is not null;
    }

    /// <summary>
    /// A placement with no group gives null, which the comparison turns into false.
    /// </summary>
    public bool IsInterstitialReady(string placement) =>
        GroupServing(placement, "IsInterstitialReady: No interstitial found")?.IsInterstitialReady() == true;

    /// <summary>
    /// The error is logged only when no group serves the placement; a group that holds no ad does
    /// nothing, without a word.
    /// </summary>
    public void ShowInterstitial(string placement) =>
        GroupServing(placement, "ShowInterstitial: No interstitial available to show")?.ShowInterstitial();

    public InterstitialControl? GetInterstitialByGroup(string? groupName) =>
        AdGroupInfo.ByName(listFA, group => group.Info, groupName);

    public InterstitialControl? GetInterstitialByPos(string placement) =>
        AdGroupInfo.ByPlacement(listFA, group => group.Info, placement);

    private InterstitialControl? GroupServing(string placement, string complaint)
    {
        InterstitialControl? group = GetInterstitialByPos(placement);
        if (group is null)
        {
            Log.Error($"[FA Admob] {complaint} for position '{placement}'");
        }

        return group;
    }

    /// <summary>One interstitial unit and the placements that it serves.</summary>
    public sealed class InterstitialControl(InterstitialInfo info)
    {
        /// <summary>
        /// With ReloadAfterShow false, a shown ad is not replaced until LoadInterstitial is called.
        /// Closed sets the flag before the hub's listeners hear of the close.
        /// </summary>
        private readonly FullScreenUnit unit = new(AdKind.Interstitial, info.Id)
        {
            ReloadAfterShow = info.ReloadAfterShow,
            Closed = () => AdsManager.Ins.isFAHidden = true,
        };

        public InterstitialInfo Info => info;

        public string GroupName => info.GroupName;

        public string[] Pos => info.Pos;

        public void InitializeInterstitial()
        {
            // A group without placements could not be found by GroupServing, so no ad is requested
            // for it.
            if (Pos.Length > 0)
            {
                unit.Initialize($"Initialize Interstitial: {string.Join(", ", Pos)}");
            }
        }

        /// <summary>Asks for the group's next ad, in place of the one that it holds.</summary>
        public void LoadInterstitial() => unit.Load();

        public bool IsInterstitialReady() => unit.IsReady;

        public void ShowInterstitial() => unit.Show();
    }
}
