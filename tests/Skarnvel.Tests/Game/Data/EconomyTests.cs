/*
 * Checks currency, experience, upgrades, rewards and passive income through the managers that the
 * game itself calls, on a fresh DataRig for each test. A test sets fields or calls a manager, then
 * often calls rig.Restart, so that the assertions see the saved profile and not the one in memory.
 * Player and rig.Data look up the current instance at each use, but a local such as bike still
 * points into the old profile after a restart.
 */
namespace Skarnvel.Tests.Game.Data;

public sealed class EconomyTests : IDisposable
{
    private readonly DataRig rig = new();

    private PlayerModel Player => rig.Player;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyIncomeCountsAsCollectedAndOnlyASavedChangeLasts()
    {
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, 800, save: false);
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.CASH, -500, save: true);
        // Comes after the last save, so the restart loses it. The unsaved 800 above does last,
        // because the spending after it saved the whole profile: 800 - 500 = 300 held, 800
        // collected.
        CurrencyManager.Instance.ChangeCur(CURRENCY_TYPE.GOLD, 10, save: false);
        Assert.True(CurrencyManager.Instance.CheckCur(CURRENCY_TYPE.GOLD, 10));
        Assert.False(CurrencyManager.Instance.CheckCur(CURRENCY_TYPE.CASH, 301));
        rig.Restart();

        Assert.Equal((300, 800, 0), (Player.currentCash, Player.totalCashCollected, Player.currentGold));
    }

    /// <summary>
    /// Exactly 160 experience is still level 1 and 161 is level 2. Below the first threshold the
    /// row is 0, yet the player's level stays at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(100, 0, 1)]
    [InlineData(160, 1, 1)]
    [InlineData(161, 2, 2)]
    [InlineData(50_000, 49, 49)]
    public void AThresholdMustBePassedAndNobodyFallsBelowLevelOne(int exp, int row, int level)
    {
        ExpPlayerManager.Instance.PlusExp(exp);
        rig.Restart();

        Assert.Equal((row, level), (ExpPlayerManager.Instance.LvWithExp(exp), Player.playerExpLv));
    }

    /// <summary>
    /// Level one is 160 wide, so 40 fills a quarter and 160 fills the bar. Past that the bar starts
    /// again: 190 is 30 into the next level and fills half.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 0.25f)]
    [InlineData(160, 1)]
    [InlineData(190, 0.5f)]
    public void TheBarFillsFromTheFirstExperienceOfLevelOneOn(int exp, float fill)
    {
        ExpPlayerManager.Instance.PlusExp(exp);
        Assert.Equal(fill, ExpPlayerManager.Instance.CurExpFill(), 0.0001f);
    }

    [Fact]
    public void APlayerLevelOpensWhatAsksForItButNothingThatIsSold()
    {
        ExpPlayerManager.Instance.PlusExp(190);
        Assert.Equal(0.5f, ExpPlayerManager.Instance.CurExpFill());
        Assert.Equal([true, false, true, false], rig.Data.GetListMode.Select(mode => mode.Unlock));

        // Enough for the last level, so whatever is still locked is locked by its CASH price
        // alone.
        ExpPlayerManager.Instance.PlusExp(50_000);
        Assert.All(rig.Data.GetMapList, map => Assert.Equal(map.UnlockType != CURRENCY_TYPE.CASH, map.Unlock));
        Assert.All(
            rig.Data.GetMapList.SelectMany(map => map.Times),
            time => Assert.Equal(time.UnlockType != CURRENCY_TYPE.CASH, time.Unlock));
    }

    [Fact]
    public void TopSpeedFollowsThePowerLevelUpToTheLastOne()
    {
        // Five rounds stop at the limit of 3, and the speed is 200 + 3 × 5 = 215. The 9 per speed
        // level must not show, as the MaxSpeed upgrades leave CurLvSpeed at 0.
        var bike = rig.Data.CurrentBike;
        (bike.SpeedBase, bike.PowerUpPerLv, bike.SpeedUpPerLv, bike.MaxLvUpgrade) = (200, 5, 9, 3);
        for (int i = 0; i < 5; i++)
        {
            rig.Data.UpgradeBike(UPGRADE_TYPE.Power);
            rig.Data.UpgradeBike(UPGRADE_TYPE.MaxSpeed);
        }

        Assert.Equal((3, 0), (bike.CurLvPower, bike.CurLvSpeed));
        Assert.Equal(215, UpgradeBikeManager.Instance.CurBikeFactor(bike, UPGRADE_TYPE.MaxSpeed));
    }

    [Fact]
    public void TheOlderScreensPayMoreForEachLevel()
    {
        // The price rises by half the base per level: 1000 + 1500 + 2000 = 4500, which leaves 100.
        // Compounding would ask 4750, more than the player has.
        var bike = rig.Data.CurrentBike;
        (bike.PriceUpBase, bike.PriceUpPerLvFactor, Player.currentCash) = (1000, 0.5f, 4600);
        for (int i = 0; i < 3; i++)
        {
            UpgradeBikeManager.Instance.Upgrade(bike, UPGRADE_TYPE.Handling);
        }

        rig.Restart();
        Assert.Equal((3, 100), (rig.Data.CurrentBike.CurLvHandling, Player.currentCash));
    }

    [Fact]
    public void TheLastUpgradeAndTheDaysLastVideoAreRefusedWithAToast()
    {
        // The toast has to be spawned before the refusals, since its label is where they are read.
        var toast = PopupBase.Create<UIToast>();
        Canvas.Create("UI").With(toast).Spawn();
        var bike = rig.Data.CurrentBike;
        (bike.CurLvBrake, Player.currentCash) = (bike.MaxLvUpgrade, 50_000);
        UpgradeBikeManager.Instance.Upgrade(bike, UPGRADE_TYPE.Brake);
        Assert.Equal(("Max upgrade !", 50_000), (toast.GetInChildren<Label>()!.Text, Player.currentCash));

        // The first call pays the last video of the day, 2,000 cash and 2 gold; WatchAds then
        // meets the limit and pays nothing.
        Player.adsPassiveIncomeCount = 9;
        PassiveIncome.Instance.OnRewardAds(ADTYPE.FREE_PASSIVE_INCOME);
        PassiveIncome.Instance.WatchAds();
        Assert.Equal((52_000, 2), (Player.currentCash, Player.currentGold));
        Assert.Contains("ad reward limit", toast.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void RewardsAreMultipliedAndSaved()
    {
        RewardManager.Instance.Reward(new RewardModel { Type = REWARD_TYPE.CASH }, 2);
        RewardManager.Instance.Reward(new RewardModel { Type = REWARD_TYPE.BIKE, TargetID = 4 }, 2);
        rig.Restart();

        Assert.Equal((200, 2), (Player.currentCash, rig.Data.BikeOwnCount()));
    }

    /// <summary>
    /// Whole minutes pay 12 each: 30.9 gives 30 × 12 = 360. The cap is 240 minutes, so 300 gives
    /// 2880, and a clock set back gives 0.
    /// </summary>
    [Theory]
    [InlineData(30.9, 360)]
    [InlineData(300, 2880)]
    [InlineData(-10, 0)]
    public void PassiveIncomeGrowsByTheMinuteUpToItsCapAndPaysOnce(double minutes, int cash)
    {
        PassiveIncome.Instance.StartCount();
        rig.Now += TimeSpan.FromMinutes(minutes);
        rig.Play(0.4f);
        PassiveIncome.Instance.Claim();
        PassiveIncome.Instance.Claim();

        Assert.Equal(cash, Player.currentCash);
    }
}
