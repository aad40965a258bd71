using Verrow;

public sealed partial class UpgradeBikeManager
{
    /// <summary>Where the upgrade effect plays, from the garage's bike position.</summary>
    public Vector3 buyFxPos = new(0, 0.75f, 0);
    public CURRENCY_TYPE cash = CURRENCY_TYPE.CASH;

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
}
