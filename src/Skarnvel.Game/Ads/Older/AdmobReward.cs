/*
 * Answers a rewarded request by running the success callback at once, provided that rewards are
 * allowed, and resets the retry count when asked to load.
 */
namespace Verrow;

/// <summary>A rewarded slot of the older ads controller. No ad ever fills it.</summary>
public sealed class AdmobReward : ControllerSlot
{
    public RewardName rewardName;
    public bool preload;
    public string currentPlacement = "start";
    public int rewardRetry;
    public bool isLoading;

    public string Reward_name => rewardName.ToString();

    public bool UseAdmobReward => Controller.UseAdmobReward;

    public bool IsReady() => false;

    public void ShowAdmobReward(Action? OnSuccess, string? place)
    {
        // A refusal leaves both the placement and OnSuccess untouched, whereas AdmobInter runs its
        // callback either way.
        if (AdsController.Instance.RewardAllowed)
        {
            currentPlacement = string.IsNullOrEmpty(place) ? Reward_name : place;
            OnSuccess?.Invoke();
        }
    }

    public void LoadAdmobReward(bool reset)
    {
        if (reset && AdsController.Instance.RewardAllowed)
        {
            rewardRetry = 0;
        }
    }
}
