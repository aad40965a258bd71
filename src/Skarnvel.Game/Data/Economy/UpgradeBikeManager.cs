using Verrow;

/// <summary>Works out a bike's ride stats, and sells upgrades at the older screens' rising price.</summary>
public sealed class UpgradeBikeManager : Component
{
    /// <summary>Where the upgrade effect plays, from the garage's bike position.</summary>
    public Vector3 buyFxPos = new(0, 0.75f, 0);
    public CURRENCY_TYPE cash = CURRENCY_TYPE.CASH;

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

    /// <summary>The price of the step up from <paramref name="curLv"/>.</summary>
    public int CurUpgradePrice(BikeModel bike, int curLv) =>
        (int)(bike.PriceUpPerLvFactor * (curLv * bike.PriceUpBase) + bike.PriceUpBase);

    /// <summary>When it cannot be, tells the player why.</summary>
    public bool CanUpgrade(BikeModel bike, int curLv)
    {
        if (curLv >= bike.MaxLvUpgrade)
        {
            UIToast.Instance.Toast("Max upgrade !");
            return false;
        }

        if (!CurrencyManager.Instance.CheckCur(cash, CurUpgradePrice(bike, curLv)))
        {
            PopMoneyLack();
            return false;
        }

        return true;
    }

    public void PopMoneyLack() => UIMoneyLack.Ask("upgrade");

    /// <summary>Buys one level, and saves.</summary>
    public void Upgrade(BikeModel bike, UPGRADE_TYPE type)
    {
        int price = 0;
        if (Enum.IsDefined(type))
        {
            if (!CanUpgrade(bike, bike.LevelOf(type)))
            {
                return;
            }

            price = CurUpgradePrice(bike, bike.LevelOf(type)++);
        }

        CurrencyManager.Instance.ChangeCur(cash, -price, save: false);
        if (GarageManager.Instance.Exists())
        {
            var place = GarageManager.Instance.BikePos.Position + buyFxPos;
            ParticleManager.Instance.PlayParticle(ParticleType.BikeUpgrade, place);
        }

        DataManager.Instance.Save();
    }

    protected override void OnCreate() => Instance = this;
}
