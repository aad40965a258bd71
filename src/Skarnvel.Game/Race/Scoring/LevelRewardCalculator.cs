using Verrow;

/// <summary>
/// Settles a race: pays its cash, experience and bonus, and records the win, the medal and the best scores.
/// </summary>
public sealed partial class LevelRewardCalculator : Singleton<LevelRewardCalculator>
{
    private const int ScorePerExp = 100;
    private const int MostExpForScore = 20;

    // The parts of the last settlement. After a loss they are shown, but the total is 0.
    public int cashDistance;
    public int cashNearMiss;
    public int cashHighSpeed;
    public int cashOppoLane;
    public int cashMissAccom;
    public int cashTotal;

    // The player as the race found them.
    public int oldExp;
    public int bikeOwn;
    public int playerLv;

    public DataManager Data => DataManager.Instance;

    public LevelModel level => ingameCal.LevelCal;

    private static IngameCalculator ingameCal => IngameCalculator.Instance;

    private PlayerModel Player => Data._player;

    public void CalculateReward(bool isWin)
    {
        (bikeOwn, playerLv, oldExp) = (Data.BikeOwnCount(), Player.playerExpLv, Player.playerExp);
        cashDistance = Maths.RoundToInt(DistanceCash());
        cashNearMiss = Maths.RoundToInt(NearmissCash());
        cashHighSpeed = Maths.RoundToInt(HighSpeedCash());
        cashOppoLane = Maths.RoundToInt(OppositeLaneCash());
        cashMissAccom = MissionAccomplishCash(isWin);
        cashTotal = isWin ? cashDistance + cashNearMiss + cashHighSpeed + cashOppoLane + cashMissAccom : 0;
        Credit(CURRENCY_TYPE.CASH, cashTotal);

        // Before the win is recorded, for a first win is worth more.
        int exp = Exp(isWin);
        PayLevelsReached(exp);
        RecordRun();
        if (isWin)
        {
            RecordWin();
            CheckMedalFinish();
        }

        CheckMedalRide();

        // Last, for it saves: the whole result, with the new level and what the level pays, goes in one save, and a
        // game closed at any moment keeps all of it or none.
        ExpPlayerManager.Instance.PlusExp(exp);
    }

    public int Exp(bool isWin) => (int)Math.Clamp(ingameCal.score / ScorePerExp, 0, MostExpForScore)
        + (isWin && level.FirstCompeleted ? level.BaseExp : 0);

    public float DistanceCash() => level.Mode == MODE_TYPE.ENDLESS
        ? Cash(ingameCal.distanceCur, each: 10, perBike: 10, perLevel: 20)
        : Cash(ingameCal.distanceCur, each: 3.5f, perBike: 3.5f);

    public float NearmissCash() => FeatCash(ingameCal.totalNearMissCount, each: 4.5f, perBike: 9);

    public float HighSpeedCash() => FeatCash(ingameCal.totalTimeHighSpeed, each: 3, perBike: 3);

    public float OppositeLaneCash() => FeatCash(ingameCal.totalTimeOppoLane, each: 12, perBike: 24);

    public int MissionAccomplishCash(bool isWin) =>
        !isWin ? 0 : level.FirstCompeleted ? level.BaseCash : level.BaseCashLvPass;

    /// <summary>A free ride is never settled, so leaving it records its distance.</summary>
    public void UpdateFreeRideResult()
    {
        if (level.Mode == MODE_TYPE.FREE_RIDE)
        {
            RecordRun();
            Data.Save();
        }
    }

    /// <summary>Pays the rewards of each level that the experience will reach; the level-up popup only shows them.</summary>
    private void PayLevelsReached(int exp)
    {
        var expManager = ExpPlayerManager.Instance;
        var (from, to) = (expManager.PlayerLvWithExp(oldExp), expManager.PlayerLvWithExp(oldExp + exp));
        foreach (var reward in expManager.OtherRewardsOfLevels(from, to))
        {
            RewardManager.Instance.Grant(reward, 1);
        }

        var (cash, gold) = expManager.RewardsOfLevels(from, to);
        Credit(CURRENCY_TYPE.CASH, cash);
        Credit(CURRENCY_TYPE.GOLD, gold);
    }

    private static void Credit(CURRENCY_TYPE currency, int amount) =>
        CurrencyManager.Instance.ChangeCur(currency, amount, false);

    private static void Record(float result, out float last, ref float best) =>
        (last, best) = (result, MathF.Max(best, result));

    private float Cash(float amount, float each, float perBike, float perLevel = 5) =>
        amount * each + bikeOwn * perBike + playerLv * perLevel;

    private float FeatCash(float amount, float each, float perBike) => amount > 0 ? Cash(amount, each, perBike) : 0;

    private void RecordRun()
    {
        switch (level.Mode)
        {
            case MODE_TYPE.ENDLESS:
                Credit(CURRENCY_TYPE.CASH, ingameCal.cashEndless);
                Credit(CURRENCY_TYPE.GOLD, ingameCal.goldEndless);
                Record(ingameCal.score, out Player.lastEndlessScore, ref Player.bestEndlessScore);
                break;
            case MODE_TYPE.TIME_TRIAL:
                Record(ingameCal.score, out Player.lastTimeTrialScore, ref Player.bestTimeTrialScore);
                break;
            case MODE_TYPE.FREE_RIDE:
                Record(ingameCal.distanceCur, out Player.lastFreeRideDis, ref Player.bestFreeRideDis);
                break;
        }
    }

    private void RecordWin()
    {
        Player.completeCount++;
        (level.Compeleted, level.FirstCompeleted) = (true, false);
        if (level.Mode == MODE_TYPE.CAREER)
        {
            Player.currentGold += BonusGold();
            Data.GetLevelBeside(level, level.ID + 1)?.Unlock = true;
        }
    }

    /// <summary>Claims the gold for an early finish, which a level pays only once.</summary>
    private int BonusGold()
    {
        if (level.CompletedBonus || !level.FirstCompletedBonus || ingameCal.timeLeft < level.TimeEarlierBonus)
        {
            return 0;
        }

        (level.CompletedBonus, level.FirstCompletedBonus) = (true, false);
        return level.BonusGold;
    }

    private void CheckMedalFinish() =>
        level.Medal |= level.LevelType == LEVEL_TYPE.REACH_FINISH && ingameCal.timePlayed <= level.TargetFinishTime;

    private void CheckMedalRide() => level.Medal |= level.LevelType == LEVEL_TYPE.RIDE_IN_TIME
        && (int)ingameCal.distanceCur >= level.TargetRideDis
        && ingameCal.timePlayed <= level.TargetRideTime;
}
