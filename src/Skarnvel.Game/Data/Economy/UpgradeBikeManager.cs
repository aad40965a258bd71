using Verrow;

/// <summary>Works out a bike's ride stats, and sells upgrades at the older screens' rising price.</summary>
/// <remarks>Only the older screens sell upgrades this way, so the selling lives beside them.</remarks>
public sealed partial class UpgradeBikeManager : Component
{
    public static UpgradeBikeManager Instance { get; private set; } = null!;

    /// <summary>Top speed follows the power level, by the gain in power.</summary>
    public int CurBikeFactor(BikeModel bike, UPGRADE_TYPE type) => type switch
    {
        UPGRADE_TYPE.MaxSpeed => bike.SpeedBase + bike.CurLvPower * bike.PowerUpPerLv,
        UPGRADE_TYPE.Power => bike.PowerBase + bike.CurLvPower * bike.PowerUpPerLv,
        UPGRADE_TYPE.Handling => bike.HandlingBase + bike.CurLvHandling * bike.HandlingUpPerLv,
        UPGRADE_TYPE.Brake => bike.BrakeBase + bike.CurLvBrake * bike.BrakeUpPerLv,
        _ => 0,
    };

    public int MaxBikeFactor(BikeModel bike, UPGRADE_TYPE type) => type switch
    {
        UPGRADE_TYPE.MaxSpeed => bike.SpeedBase + bike.MaxLvUpgrade * bike.SpeedUpPerLv,
        UPGRADE_TYPE.Power => bike.PowerBase + bike.MaxLvUpgrade * bike.PowerUpPerLv,
        UPGRADE_TYPE.Handling => bike.HandlingBase + bike.MaxLvUpgrade * bike.HandlingUpPerLv,
        UPGRADE_TYPE.Brake => bike.BrakeBase + bike.MaxLvUpgrade * bike.BrakeUpPerLv,
        _ => 0,
    };

    protected override void OnCreate() => Instance = this;
}
