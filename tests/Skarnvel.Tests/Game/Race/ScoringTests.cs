/*
 * Checks what a ride earns: points and times, near misses, the pay for a finished level, and the
 * pickups of an endless race. The helpers of RaceTest set up the road and move the bike, and the
 * tests then read the counters in Score and the player's purse. That state carries over from step
 * to step, so it is zeroed where earlier riding would spoil a figure, and the order of the steps
 * matters.
 */
namespace Skarnvel.Tests.Game.Race;

public sealed class ScoringTests : RaceTest
{
    private static LevelRewardCalculator Rewards => LevelRewardCalculator.Instance;

    /// <summary>
    /// The points fit half the speed above 50 for one second: (99.4 - 50) / 2 = 24.7 and (150 - 50)
    /// / 2 = 50. Time on the left half counts as oncoming only on the two-lane road.
    /// </summary>
    [Theory]
    [InlineData(50, ROAD_TYPE.ONE_LANE, 0, 0, 0)]
    [InlineData(99.4f, ROAD_TYPE.TWO_LANE, 24.7f, 0, 1)]
    [InlineData(150, ROAD_TYPE.ONE_LANE, 50, 1, 0)]
    public void ASecondOnTheLeftHalfCounts(float speed, ROAD_TYPE road, float points, float highSpeed, float oncoming)
    {
        StartOnEmptyRoad(new(MODE_TYPE.TIME_TRIAL) { Road = road });
        Game.FramesPerSecond = 50;
        PutBike(-3, speed);
        Cruise(speed, seconds: 2);
        Score.score = Score.totalTimeHighSpeed = Score.totalTimeOppoLane = 0;
        // At 50 frames a second 0.99 s is 49.5 frames, and the totals expected are those of 50, a
        // whole second.
        Cruise(speed, seconds: 0.99f);
        Assert.Equal(points, Score.score, 0.1f);
        Assert.Equal(highSpeed, Score.totalTimeHighSpeed, 0.001f);
        Assert.Equal(oncoming, Score.totalTimeOppoLane, 0.001f);
    }

    /// <summary>
    /// The 2800 fits a chain that pays 100 more each time up to 600: 100 + 200 + 300 + 400 + 500 +
    /// 600 + 600, then 100 again after the gap of 4.1 s.
    /// </summary>
    [Theory]
    [InlineData(MODE_TYPE.ENDLESS, 8, 2800)]
    [InlineData(MODE_TYPE.CAREER, 8, 0)]
    [InlineData(MODE_TYPE.RELAX, 0, 0)]
    public void AChainOfNearMissesGrowsToItsCapAndLapses(MODE_TYPE mode, int count, float points)
    {
        StartOnEmptyRoad(new(mode));
        foreach (float gap in new[] { 0, 3, 3, 3, 3, 3, 3, 4.1f })
        {
            Game.Wait(gap);
            Score.NearMissAdd(1);
        }

        Assert.Equal((count, points), (Score.totalNearMissCount, Score.score));
    }

    [Fact]
    public void ALossPaysOnlyExperienceAndOnlyTheFirstWinPaysInFull()
    {
        Game.JumpToRace(new() { Level = 2 });
        var (level, player) = (Game.Race.level, Game.Player);
        (int Cash, int Gold, int Exp) Settle(bool isWin)
        {
            (player.currentCash, player.currentGold, player.playerExp, player.playerExpLv) = (0, 0, 0, 1);
            (Score.distanceCur, Score.totalNearMissCount, Score.totalTimeHighSpeed, Score.score) = (2, 3, 10, 1999);
            Rewards.CalculateReward(isWin);
            return (player.currentCash, player.currentGold, player.playerExp);
        }

        // 15.5 and 27.5 go to their even neighbours.
        const int RideCash = 16 + 28 + 38;
        var next = DataManager.Instance.CurrentCampaign!.GetLevel(3)!;
        Assert.Equal((0, 0, 19), Settle(isWin: false));
        Assert.False(level.Compeleted || next.Unlock);
        Assert.Equal((RideCash + level.BaseCash, level.BonusGold, 19 + level.BaseExp), Settle(isWin: true));
        Assert.True(level.Compeleted && next.Unlock);
        // The win before this one completed the level, so BaseCashLvPass replaces BaseCash, and
        // the gold and BaseExp fall away.
        Assert.Equal((RideCash + level.BaseCashLvPass, 0, 19), Settle(isWin: true));
    }

    [Fact]
    public void PickupsGiveTheirGiftsAndLettersSpellAWord()
    {
        const int Lane = 3, FarLane = 1;
        StartOnEmptyRoad(new(MODE_TYPE.ENDLESS));
        var (pickups, letters) = (ELItemSpawnController.Instance, LetterManager.Instance);
        pickups.timeSpawn = float.MaxValue;
        void Pass(ELItemType type, int lane, float speed = 200)
        {
            pickups.Place(type, lane);
            Cruise(speed, until: () => !pickups.ItemHolder.Children.Any(item => item.IsActive));
        }

        Pass(ELItemType.Cash, FarLane);
        Pass(ELItemType.Text, FarLane);
        Assert.Equal((0, 0, false), (Score.cashEndless, letters.CurProgress, letters.isSpawn));

        Pass(ELItemType.Magnet, Lane);
        Pass(ELItemType.Cash, FarLane, speed: 120);
        Pass(ELItemType.Gold, Lane);
        Pass(ELItemType.Shield, Lane);
        Assert.InRange(Score.cashEndless, 20, 50);
        Assert.InRange(Score.goldEndless, 1, 2);
        Assert.True(Bike.isActiveShield);

        var word = letters.curWord;
        foreach (char _ in word.Name)
        {
            // With the one that Pass places, two letters lie in the lane each round, yet the end
            // expected, a claimed word and no progress on the next, fits one counted per round.
            pickups.Place(ELItemType.Text, Lane);
            Pass(ELItemType.Text, Lane);
        }

        Assert.True(word.IsClaim && letters.curWord != word);
        Assert.Equal(0, letters.CurProgress);
        Assert.False(Bike.isActiveShield || Bike.isActiveMagnet);
    }
}
