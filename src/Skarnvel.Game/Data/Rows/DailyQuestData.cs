/*
 * Holds the daily quests and carries their state to and from save records, matched by id. Rewards
 * are not part of a record, so they stay as the row has them.
 */
namespace Verrow;

/// <summary>One of the day's quests.</summary>
public sealed class DailyQuestModel
{
    public int Id;
    public DailyQuestType Type;
    public bool isClaim;
    public float CurProgress;
    public float Target;

    /// <summary>Cash first, then gold.</summary>
    public List<RewardModel> rewards = [];
}

/// <summary>The table of daily quests.</summary>
public sealed class DailyQuestData
{
    public List<DailyQuestModel> listQuest = [];

    /// <summary>
    /// Builds new records on each read, so later progress on a row does not reach a list taken
    /// earlier.
    /// </summary>
    public List<DailyQuestModelSave> SaveDataList => listQuest.ConvertAll(quest => new DailyQuestModelSave
    {
        Id = quest.Id,
        Type = quest.Type,
        isClaim = quest.isClaim,
        CurProgress = quest.CurProgress,
        Target = quest.Target,
    });

    public void UpdateFromSaveData(List<DailyQuestModelSave>? saveData)
    {
        foreach (var quest in listQuest)
        {
            // A row with no record, or a null list, keeps its values; a record whose id matches no
            // row is ignored.
            if (saveData?.FindBy(record => record.Id, quest.Id) is { } saved)
            {
                quest.Type = saved.Type;
                quest.isClaim = saved.isClaim;
                quest.CurProgress = saved.CurProgress;
                quest.Target = saved.Target;
            }
        }
    }
}
