namespace Verrow;

/// <summary>What a rewarded video is watched for. The names are also the rewarded placements.</summary>
public enum ADTYPE
{
    NONE,
    SPIN,
    REVIVE,
    X2_DAILY_REWARD,
    X2_DAILY_QUEST_1,
    X2_DAILY_QUEST_2,
    X2_DAILY_QUEST_3,
    FREE_CASH,
    FREE_GOLD,
    FREE_PASSIVE_INCOME,
    X2_COMPLETE_CAREER,
    X2_COMPLETE_OTHER,
}
