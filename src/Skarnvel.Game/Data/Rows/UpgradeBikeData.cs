namespace Verrow;

/// <summary>A preset of stats and of their gains per level.</summary>
public sealed class UpgradeBikeModel
{
    public int MaxUpgradeTime;
    public int PowerBase;
    public int HandlingBase;
    public int BrakeBase;
    public int PowerUpPerLv;
    public int HandlingUpPerLv;
    public int BrakeUpPerLv;
}

/// <summary>A table of upgrade presets. The game ships none: each bike row carries its own values.</summary>
public sealed class UpgradeBikeData
{
    public List<UpgradeBikeModel> listUpgrades = [];
}
