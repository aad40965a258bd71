using Verrow;

/// <summary>Grants the prizes of the older screens.</summary>
public sealed class RewardManager : Component
{
    public static RewardManager Instance { get; private set; } = null!;

    /// <summary>Grants a bike, or cash or gold times <paramref name="xFactor"/>, and saves.</summary>
    public void Reward(RewardModel reward, int xFactor)
    {
        switch (reward.Type)
        {
            case REWARD_TYPE.BIKE:
                DataManager.Instance.UnlockBike(reward.TargetID);
                break;
            case REWARD_TYPE.GOLD:
                CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.GOLD, xFactor * reward.Value, save: false);
                break;
            case REWARD_TYPE.CASH:
                CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, xFactor * reward.Value, save: false);
                break;
        }

        DataManager.Instance.Save();
    }

    protected override void OnCreate() => Instance = this;
}
