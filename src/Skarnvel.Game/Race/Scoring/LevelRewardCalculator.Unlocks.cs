// What a race opens up, and the records that only the older screens keep.
public sealed partial class LevelRewardCalculator
{
    public void UpdateHighestScore() => level.HighestScore = Math.Max(level.HighestScore, (int)ingameCal.score);

    public void UpdateProfileNums()
    {
        Player.totalRideTime += (int)ingameCal.timePlayed;
        Player.totalNearMiss += ingameCal.totalNearMissCount;
    }

    public void CheckUnlockNextLevel(bool isWin) => Data.GetLevel(level.ID + 1)?.Unlock |= isWin;
}
