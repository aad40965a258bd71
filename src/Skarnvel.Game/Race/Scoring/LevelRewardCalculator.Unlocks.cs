using Verrow;

// What a race opens up, and the records that only the older screens keep.
public sealed partial class LevelRewardCalculator
{
    /// <summary>Offers the bike, if any, that the player's new level has opened.</summary>
    public void CheckUnlockBike()
    {
        if (Player.playerExpLv > 1 && Data.GetBikeList.Find(b => b.UserLevelRequire == Player.playerExpLv) is { } bike)
        {
            UIManager.Instance.GetUI<UnlockBikeUI>().SetUpBike(bike);
            UIManager.Instance.ShowPopup<UnlockBikeUI>(hideAll: false);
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
