namespace Verrow;

/// <summary>One player level.</summary>
public sealed class ExpLevelModel
{
    public int Id;

    /// <summary>The total experience that must be passed, not just reached, for this level.</summary>
    public int BaseExp;

    /// <summary>Cash, then gold: paid on reaching the level after this one. Row 0 has none.</summary>
    public List<RewardModel> ListReward = [];
}

/// <summary>The experience table, in level order from level 0.</summary>
public sealed class PLayerExpData
{
    /// <summary>The experience between one level and the next.</summary>
    public const int ExpPerLevel = 60;

    private const int ExpOffset = 40;
    private const int CashPerLevel = 50;

    public List<ExpLevelModel> ListExpLv = [];
    public PictureKey IconCash = PictureKey.Coin;
    public PictureKey IconGold = PictureKey.Gem;

    /// <summary>Fills every row from its position.</summary>
    public void ForceData()
    {
        foreach (var (level, row) in ListExpLv.Index())
        {
            row.Id = level;
            row.BaseExp = level == 0 ? 0 : ExpOffset + ExpPerLevel * level;
            row.ListReward = level == 0 ? [] : [CashReward(level), GoldReward(level)];
        }
    }

    private RewardModel CashReward(int level)
    {
        var reward = new RewardModel { ID = 1, Type = REWARD_TYPE.CASH, Icon = IconCash };
        int growth = CashPerLevel * level;
        reward.Value = level switch
        {
            1 => 1000,
            < 10 => 1000 + growth,
            < 20 => 2000 + growth,
            <= 30 => 4000 + growth,
            < 40 => 8000 + growth,
            < 50 => 16000 + growth,
            _ => reward.Value,
        };
        return reward;
    }

    private RewardModel GoldReward(int level)
    {
        var reward = new RewardModel { ID = 2, Type = REWARD_TYPE.GOLD, Icon = IconGold };
        reward.Value = level switch
        {
            < 10 => 1,
            < 30 => 2,
            < 50 => 3,
            < 70 => 4,
            _ => reward.Value,
        };
        return reward;
    }
}
