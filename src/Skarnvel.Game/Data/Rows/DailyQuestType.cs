/// <summary>What a daily quest counts.</summary>
public enum DailyQuestType
{
    Nearmiss,
    RideRange,
    Endless,
    TimeTrial,
    FreeRide,
    One_Way,
    Two_Way,
    Text,
}
