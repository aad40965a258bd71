/*
 * Overwrites the target, progress, claim flag and cash prize of quest rows in the loaded table;
 * nothing here saves, so the caller must, as CheckDailyLogin does after RollNewDay.
 */
namespace Verrow;

/// <summary>The three daily quests, rolled afresh at the first login of each day: near misses, distance, and a kind of race.</summary>
public static class DailyQuests
{
    public const int NearMiss = 1, Ride = 2, Play = 3;

    private static DataManager Data => DataManager.Instance;

    public static void RollNewDay()
    {
        RollNearMiss();
        RollRide();
        RollPlay();
    }

    /// <summary>
    /// The upper bound is exclusive, so the target is 5 to 10; a target of 7 pays 7 * 100 = 700.
    /// </summary>
    public static void RollNearMiss() => Roll(NearMiss, target: Rng.Game.Range(5, 11), cashEach: 100);

    public static void RollRide() => Roll(Ride, target: Rng.Game.Range(2, 6), cashEach: 500);

    public static void RollPlay()
    {
        // Roll leaves the type alone, so it is set here; the exclusive bound keeps Text out.
        Quest(Play).Type = EnumHelper.GetEnumByIndex<DailyQuestType>(
            Rng.Game.Range((int)DailyQuestType.Endless, (int)DailyQuestType.Text));
        Roll(Play, target: 2, cashEach: 1500);
    }

    public static DailyQuestModel Quest(int id) => Data.GetDailyQuest(id)!;

    private static void Roll(int id, int target, int cashEach)
    {
        var quest = Quest(id);
        (quest.Target, quest.CurProgress, quest.isClaim, quest.rewards[0].Value) =
            (target, 0, false, target * cashEach);
    }
}
