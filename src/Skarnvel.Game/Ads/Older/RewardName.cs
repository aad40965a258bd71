namespace Verrow;

/// <summary>The older controller's rewarded slots.</summary>
public enum RewardName
{
    None,
    Reward_Default,
}
