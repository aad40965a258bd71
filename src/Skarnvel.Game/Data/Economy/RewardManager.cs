using Verrow;

/// <summary>Grants prizes: those of the older screens, and the spin's.</summary>
public sealed class RewardManager : Component
{
    public static RewardManager Instance { get; private set; } = null!;

    /// <summary>Grants a bike, or cash or gold times <paramref name="xFactor"/>, and saves.</summary>
    public void Reward(RewardModel reward, int xFactor)
    {
        Grant(reward, xFactor);
        CurrencyManager.Changed.Raise();
        DataManager.Instance.Save();
    }

    /// <summary>
    /// Grants as <see cref="Reward"/> does, but neither saves nor shows the new balance: the caller saves, and shows it
    /// with the prize.
    /// </summary>
    public void Grant(RewardModel reward, int xFactor)
    {
        switch (reward.Type)
        {
            case REWARD_TYPE.BIKE:
                DataManager.Instance.UnlockBike(reward.TargetID);
                break;
            case REWARD_TYPE.GOLD:
                CurrencyManager.Instance.Credit(CURRENCY_TYPE.GOLD, xFactor * reward.Value);
                break;
            case REWARD_TYPE.CASH:
                CurrencyManager.Instance.Credit(CURRENCY_TYPE.CASH, xFactor * reward.Value);
                break;
        }
    }

    protected override void OnCreate() => Instance = this;
}
