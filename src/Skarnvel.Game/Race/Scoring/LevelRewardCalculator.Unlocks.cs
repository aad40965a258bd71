using Verrow;

// What a race opens up, and the records that only the older screens keep.
public sealed partial class LevelRewardCalculator
{
    /// <summary>
    /// Offers each bike that the levels gained in the race have opened, one after another. A race can cross several.
    /// </summary>
    public void CheckUnlockBike()
    {
        // A level the race did not raise has nothing new; level 1's own bike is owned from the start.
        int from = Math.Max(Math.Min(playerLv, Player.playerExpLv - 1), 1);
        var opened = Data.GetBikeList
            .Where(bike => bike.UserLevelRequire > from && bike.UserLevelRequire <= Player.playerExpLv)
            .ToList();
        if (opened.Count > 0)
        {
            RaceView.Screens.ShowUnlockedBikes(opened);
        }
    }

    public void UpdateHighestScore() => level.HighestScore = Math.Max(level.HighestScore, (int)ingameCal.score);

    public void UpdateProfileNums()
    {
        Player.totalRideTime += (int)ingameCal.timePlayed;
        Player.totalNearMiss += ingameCal.totalNearMissCount;
    }

    public void CheckUnlockNextLevel(bool isWin) => Data.GetLevel(level.ID + 1)?.Unlock |= isWin;
}
