/*
 * Reports progress from two sources, the profile's stored values and the live table rows, which
 * can differ until a save. The Unlock methods and UpgradeBike mostly change table rows in place,
 * found through the look-ups, and the caller must save afterwards for the change to last.
 */
namespace Verrow;

// What the player has reached, and the ways to give more. None of this saves.
public abstract partial class DataManagerBase
{
    public int TotalCar => GetBikeList.Count;

    public int TotalMode => GetListMode.Count;

    public int TotalLevel => levels.AllLevels.Count;

    public int TotalLevelUnlock => _player.completeCount;

    public bool VipUser => _player.VipUser || sessionVip;

    public bool UserOrganic => Remote.RemoteAds && _player.organic;

    /// <summary>
    /// Needs both the remote switch and the level count, whereas IsInterWin goes by its count
    /// alone. A threshold of 3 is met from the third completed level.
    /// </summary>
    public bool IsInterStart => Remote.InterStartLevel && _player.completeCount >= Remote.InterStartFromLevel;

    public bool IsInterWin => _player.completeCount >= Remote.InterCompletedFromLevel;

    /// <summary>
    /// True until both the language and the age have been chosen.
    /// </summary>
    public bool LoadAdsOpen() => !_player.chooseLang || !_player.chooseAge;

    /// <summary>As of the last save.</summary>
    public int BikeOwnCount() => _player.listBike.Count(bike => bike.Unlock);

    /// <summary>
    /// Counts flags in the tables, while TotalLevelUnlock reads a counter kept in the profile.
    /// </summary>
    public int LevelCompleteCount() => levels.AllLevels.Count(level => level.Compeleted);

    /// <summary>
    /// A base of 180 at level 3 with 5 per level counts as 195. DefaultIfEmpty makes an empty list
    /// give 0, where Max would throw.
    /// </summary>
    public int MaxSpeedAllBike() =>
        GetBikeList.Select(bike => bike.SpeedBase + bike.CurLvSpeed * bike.SpeedUpPerLv).DefaultIfEmpty().Max();

    /// <summary>As "1h2m".</summary>
    public string TotalTimeDrive()
    {
        // Whole hours come from TotalHours so that they run on past a day: 93,780 seconds give
        // "26h3m", not "2h3m".
        var time = TimeSpan.FromSeconds(_player.totalRideTime);
        return $"{(int)time.TotalHours}h{time.Minutes}m";
    }

    /// <summary>
    /// An unknown id does nothing.
    /// </summary>
    public void UnlockBike(int carId) => GetBikeList.FindBy(bike => bike.ID, carId)?.Unlock = true;

    public void UnlockAllBike() => GetBikeList.ForEach(bike => bike.Unlock = true);

    public void UnlockAllLevel() => levels.AllLevels.ForEach(level => level.Unlock = true);

    public void UnlockGlove(int id) => GetGlove(id)?.Unlock = true;

    /// <summary>
    /// Opens the item in the current bike's own ownership list, so other bikes stay as they were.
    /// </summary>
    public void UnlockColor(int id) => FindItem(CurrentBike.color, id)?.Unlock = true;

    public void UnlockDecal(int id) => FindItem(CurrentBike.decal, id)?.Unlock = true;

    public void UnlockKeychain(int id) => FindItem(CurrentBike.keychain, id)?.Unlock = true;

    public void UnlockAll()
    {
        UnlockAllBike();
        UnlockAllLevel();
        GetGloveList.ForEach(glove => glove.Unlock = true);
        GetListMode.ForEach(mode => mode.Unlock = true);
        foreach (var map in GetMapList)
        {
            map.Unlock = true;
            map.Times.ForEach(time => time.Unlock = true);
        }

        foreach (var campaign in GetListMode.SelectMany(mode => mode.campaigns))
        {
            campaign.Unlock = true;
            campaign.levels.ForEach(level => level.Unlock = true);
        }
    }

    /// <summary>For testers: the top level and a fortune.</summary>
    public void UnlockPlayer()
    {
        _player.playerExpLv = Tables.TopPlayerLevel;
        // The level is set but the money is added, so every call pays out again.
        _player.currentCash += 1_000_000;
        _player.currentGold += 1000;
    }

    /// <summary>Raises a stat of the current bike, if it can rise. Top speed follows the power level instead.</summary>
    public void UpgradeBike(UPGRADE_TYPE type)
    {
        var bike = CurrentBike;
        if (type is UPGRADE_TYPE.Power or UPGRADE_TYPE.Handling or UPGRADE_TYPE.Brake
            && bike.LevelOf(type) < bike.MaxLvUpgrade)
        {
            // LevelOf returns a reference, so this raises the bike's own stat. With a maximum of
            // 5, level 4 becomes 5 and then stays.
            bike.LevelOf(type)++;
        }
    }
}
