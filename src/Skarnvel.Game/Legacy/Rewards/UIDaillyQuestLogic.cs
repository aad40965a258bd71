/*
 * Adds race results to the progress of the three daily quests and pays a finished one once. The
 * quests live in the game's data and are looked up by id on each call, so this component holds no
 * state of its own; rolling new ones is passed on to DailyQuests.
 */
using Verrow;

/// <summary>How the older screens count and pay the three daily quests. The new day's rolls are the data's.</summary>
public sealed class UIDaillyQuestLogic : Component
{
    private const int NearMissQuest = DailyQuests.NearMiss, RideQuest = DailyQuests.Ride, PlayQuest = DailyQuests.Play;

    private static DataManager Data => DataManager.Instance;

    public static void RandomQuestNewDay() => DailyQuests.RollNewDay();

    public static void RandomNearMissQuest() => DailyQuests.RollNearMiss();

    public static void RandomRideQuest() => DailyQuests.RollRide();

    public static void RandomPlayQuest() => DailyQuests.RollPlay();

    /// <summary>
    /// Progress is not capped and may pass the target, which is why HasCompletedQuestToClaim
    /// compares with &gt;=.
    /// </summary>
    public void UpdateNearMissQuest(int num) => Quest(NearMissQuest).CurProgress += num;

    public void UpdateRideQuest(float dis) => Quest(RideQuest).CurProgress += dis;

    public void UpdatePlayQuest(LevelModel level)
    {
        // The road matches if either the level played or the current endless level has it.
        bool IsOn(ROAD_TYPE road) =>
            level.RoadType == road || LevelController.Instance.curEndLessLevel.RoadType == road;

        bool counts = Quest(PlayQuest).Type switch
        {
            DailyQuestType.TimeTrial => level.Mode == MODE_TYPE.TIME_TRIAL,
            DailyQuestType.FreeRide => level.Mode == MODE_TYPE.FREE_RIDE,
            DailyQuestType.Endless => level.Mode == MODE_TYPE.ENDLESS,
            DailyQuestType.One_Way => IsOn(ROAD_TYPE.ONE_LANE),
            DailyQuestType.Two_Way => IsOn(ROAD_TYPE.TWO_LANE),
            _ => false,
        };
        Quest(PlayQuest).CurProgress += counts ? 1 : 0;
    }

    public void OnClaim(DailyQuestModel quest, int xFactor)
    {
        if (!quest.isClaim)
        {
            // The mark is set before paying, so a repeated claim finds it and pays nothing.
            quest.isClaim = true;
            quest.rewards.ForEach(reward => RewardManager.Instance.Reward(reward, xFactor));
            // Redraws the popup this component is attached to, so that the cell shows the claim.
            Require<UIDailyQuest>().SetUpUI();
        }
    }

    public bool HasCompletedQuestToClaim() =>
        Data.GetDailyQuestList.Exists(quest => quest.CurProgress >= quest.Target && !quest.isClaim);

    private static DailyQuestModel Quest(int id) => DailyQuests.Quest(id);
}
