/*
 * Adds to the reward calculator the steps that the older results need: counting a race towards the
 * daily quests, and finding what a new level unlocks. CheckUnlockForComplete runs the unlock
 * checks and saves once after them. Feature and theme finds are also passed to UILevelUp, so the
 * checks must run before that screen is shown.
 */
using Verrow;

// What only the older screens ask of a race's result.
public sealed partial class LevelRewardCalculator
{
    private static UILevelUp OlderLevelUp => UIManager.Instance.GetUI<UILevelUp>();

    /// <summary>
    /// Gives null for the career and for an id with no mode.
    /// </summary>
    public Sprite? GetThumbFeature(int modeId) =>
        Data.GetMode(modeId) is { Mode: not MODE_TYPE.CAREER } mode ? Thumbs.Of(mode.Mode) : null;

    public void UpdateDailyQuest()
    {
        var quests = UIManager.Instance.GetUI<UIDailyQuest>().questLogic;
        quests.UpdateNearMissQuest(ingameCal.totalNearMissCount);
        quests.UpdateRideQuest(ingameCal.distanceCur);
        quests.UpdatePlayQuest(level);
    }

    public void CheckUnlockForComplete()
    {
        CheckUnlockFeature();
        CheckUnlockTheme();
        CheckUnlockBike();
        Data.Save();
    }

    public void CheckUnlockFeature()
    {
        int reached = Player.playerExpLv;
        if (Data.GetListMode.Find(row => row.OneWayUnlockLv == reached || row.TwoWayUnlockLv == reached) is { } mode)
        {
            // If both directions unlock at this level, one way is the one shown.
            bool isOneWay = mode.OneWayUnlockLv == reached;
            OlderLevelUp.SetFeature(
                mode.Name,
                isOneWay ? "one way" : "two way",
                GetThumbFeature(mode.ID),
                Thumbs.Of(isOneWay ? ROAD_TYPE.ONE_LANE : ROAD_TYPE.TWO_LANE));
            mode.Unlock |= isOneWay;
        }
    }

    public void CheckUnlockTheme()
    {
        foreach (var map in Data.GetMapList)
        {
            // Price is compared with the player's level here, so it acts as the level that unlocks
            // this time of day.
            if (map.Times.Find(row => row.Price == Player.playerExpLv) is { } time)
            {
                // Map ids start at 1 and the enum at 0: map 1 becomes the place numbered 0. The
                // time id below is shifted likewise.
                var place = (MAP_TYPE)(map.ID - 1);
                OlderLevelUp.SetTheme(
                    map.Name, time.Name, Thumbs.Of(place, MAP_TIME.NOON), Thumbs.Of(place, (MAP_TIME)(time.ID - 1)));
                map.Unlock = time.Unlock = true;
                // Stops at the first match, so one theme at most is announced and unlocked per
                // check.
                return;
            }
        }
    }
}
