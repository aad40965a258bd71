using Verrow;

/// <summary>The rules of the three daily quests: near misses, distance, and playing a kind of race.</summary>
public sealed class UIDaillyQuestLogic : Component
{
    private const int NearMissQuest = 1, RideQuest = 2, PlayQuest = 3;

    private static DataManager Data => DataManager.Instance;

    public static void RandomQuestNewDay()
    {
        RandomNearMissQuest();
        RandomRideQuest();
        RandomPlayQuest();
    }

    public static void RandomNearMissQuest() => Roll(NearMissQuest, target: Rng.Game.Range(5, 11), cashEach: 100);

    public static void RandomRideQuest() => Roll(RideQuest, target: Rng.Game.Range(2, 6), cashEach: 500);

    public static void RandomPlayQuest()
    {
        Quest(PlayQuest).Type = EnumHelper.GetEnumByIndex<DailyQuestType>(
            Rng.Game.Range((int)DailyQuestType.Endless, (int)DailyQuestType.Text));
        Roll(PlayQuest, target: 2, cashEach: 1500);
    }

    public void UpdateNearMissQuest(int num) => Quest(NearMissQuest).CurProgress += num;

    public void UpdateRideQuest(float dis) => Quest(RideQuest).CurProgress += dis;

    public void UpdatePlayQuest(LevelModel level)
    {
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
            quest.isClaim = true;
            quest.rewards.ForEach(reward => RewardManager.Instance.Reward(reward, xFactor));
            Require<UIDailyQuest>().SetUpUI();
        }
    }

    public bool HasCompletedQuestToClaim() =>
        Data.GetDailyQuestList.Exists(quest => quest.CurProgress >= quest.Target && !quest.isClaim);

    private static DailyQuestModel Quest(int id) => Data.GetDailyQuest(id)!;

    private static void Roll(int id, int target, int cashEach)
    {
        var quest = Quest(id);
        (quest.Target, quest.CurProgress, quest.isClaim, quest.rewards[0].Value) =
            (target, 0, false, target * cashEach);
    }
}
