/*
 * Routes requests for a rewarded video by mediation and reports the results of the default slot.
 * ShowReward stores the type and its name first; the slot then gets the name as its placement, and
 * RewardShowSuccess passes the type to OnRewardComplete. Both are single fields shared by all
 * requests, so a newer request replaces what the completion of an older one would report.
 */
namespace Verrow;

public sealed partial class AdsController
{
    public List<AdmobReward> RewardAds = [];
    public ADTYPE currentAdType;
    public string rewardPlacement = "";

    public event Action? OnRewardLoaded;

    public event Action? OnRewardNotReady;

    public event Action? OnRewardLoadFail;

    public event Action<ADTYPE>? OnRewardComplete;

    public bool UseAdmobReward => Switches is { UseAdmobReward: true };

    public bool PreloadRewardDefault => Slot(RewardName.Reward_Default) is { preload: true };

    /// <summary>Removing ads leaves the videos that a player asks for.</summary>
    internal bool RewardAllowed => !DisabledAds && UseAdmobReward;

    public bool IsRewardReady() => Mediation == AD_MEDIATION.ADMOB && AdmobRewardReady(RewardName.Reward_Default);

    public bool AdmobRewardReady(RewardName name) => Slot(name)?.IsReady() ?? false;

    public void ShowReward(ADTYPE type, Action? OnSuccess = null)
    {
        currentAdType = type;
        rewardPlacement = type.ToString();
        // MAX succeeds at once and ADMOB goes through the default slot; under NONE or IRON nothing
        // happens and OnSuccess is not run.
        if (Mediation == AD_MEDIATION.MAX)
        {
            ShowMaxReward(OnSuccess);
        }
        else if (Mediation == AD_MEDIATION.ADMOB)
        {
            ShowAdmobReward(OnSuccess, RewardName.Reward_Default);
        }
    }

    public void ShowAdmobReward(Action? OnSuccess, RewardName name) =>
        Slot(name)?.ShowAdmobReward(OnSuccess, rewardPlacement);

    public void ShowMaxReward(Action? OnSuccess) => OnSuccess?.Invoke();

    public void ShowIrsReward(Action? OnSuccess) => OnSuccess?.Invoke();

    public void LoadAdmobReward(RewardName name)
    {
        // The pattern fails for a missing slot and for one that is already loading, so a load
        // under way keeps its retry count.
        if (Slot(name) is { isLoading: false } slot)
        {
            slot.LoadAdmobReward(reset: true);
        }
    }

    public void PreloadAdmobReward(RewardName name)
    {
        if (Slot(name) is { preload: true })
        {
            LoadAdmobReward(name);
        }
    }

    public void LoadRewardSuccess(RewardName name) => ReportDefaultSlot(name, OnRewardLoaded);

    public void LoadRewardFail(RewardName name) => ReportDefaultSlot(name, OnRewardLoadFail);

    public void RewardNotReady(RewardName name) => ReportDefaultSlot(name, OnRewardNotReady);

    /// <summary>
    /// The lambda fits the typed event to the plain Action that ReportDefaultSlot takes, and reads
    /// currentAdType only when it runs.
    /// </summary>
    public void RewardShowSuccess(RewardName name) =>
        ReportDefaultSlot(name, () => OnRewardComplete?.Invoke(currentAdType));

    /// <summary>
    /// Results of a slot other than the default are dropped without reaching a listener.
    /// </summary>
    private static void ReportDefaultSlot(RewardName name, Action? listeners)
    {
        if (name == RewardName.Reward_Default)
        {
            listeners?.Invoke();
        }
    }

    private AdmobReward? Slot(RewardName name) => RewardAds.Find(slot => slot.rewardName == name);
}
