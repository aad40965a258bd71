namespace Verrow;

/// <summary>A way to play. The value is also the id of its mode row.</summary>
public enum MODE_TYPE
{
    NONE,
    CAREER,
    TIME_TRIAL,
    ENDLESS,
    RELAX,
    FREE_RIDE = 101,
}

/// <summary>The career's campaigns, in the order in which they open.</summary>
public enum CAMPAIGN_MODE_TYPE
{
    NONE,
    LIBERTY,
    DUST,
    MIDNIGHT,
    ASPEN,
}

/// <summary>The mission that earns a level's medal.</summary>
public enum LEVEL_TYPE
{
    REACH_FINISH,
    REACH_NEARMISS,
    REACH_DISTANCE,
    REACH_COMBO,
    REACH_SPEED,
    REACH_WHEELIES,
    RIDE_IN_TIME,
}

/// <summary>A one-way road, or a two-way road with oncoming traffic.</summary>
public enum ROAD_TYPE
{
    ONE_LANE,
    TWO_LANE,
}

/// <summary>The landscape of a race.</summary>
public enum MAP_TYPE
{
    HIGHWAY,
    DESERT,
    CITY,
    WINTER,
}

/// <summary>The time of day of a race.</summary>
public enum MAP_TIME
{
    NOON,
    EVENING,
    NIGHT,
}
