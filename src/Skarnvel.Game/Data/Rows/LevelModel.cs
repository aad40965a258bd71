namespace Verrow;

/// <summary>One race: its road, its mission and its rewards, and the player's progress on it.</summary>
public class LevelModelBase
{
    public int ID;
    public string Name = "";
    public bool Unlock;

    /// <summary>Authored, and read by nothing: the current level is the campaign's or the mode's cursor.</summary>
    public bool Current;
    public bool Medal;
    public MODE_TYPE Mode;
    public LEVEL_TYPE LevelType;
    public ROAD_TYPE RoadType;
    public MAP_TYPE MapType;
    public MAP_TIME MapTime;

    /// <summary>The seconds by which the waves of traffic come sooner.</summary>
    public float HardLv;

    /// <summary>The seconds on the clock at the start.</summary>
    public int BaseTime;

    /// <summary>Kilometres to the finish.</summary>
    public float LevelDistance;

    // The medal's target, in seconds, km/h and kilometres. The mission says which of them count.
    public int TargetFinishTime;
    public int TargetNearMiss;
    public int TargetSpeed;
    public int TargetRideTime;
    public int TargetRideDis;

    /// <summary>Cash for the first win.</summary>
    public int BaseCash;

    /// <summary>Cash for each later win.</summary>
    public int BaseCashLvPass;
    public int BaseExp;

    /// <summary>Paid once, for a win with <see cref="TimeEarlierBonus"/> seconds left.</summary>
    public int BonusGold;
    public int TimeEarlierBonus;

    /// <summary>The bike power that the level is tuned for.</summary>
    public int PowerNeeded;
    public bool Compeleted;

    /// <summary>The first win is still to come.</summary>
    public bool FirstCompeleted = true;
    public bool CompletedBonus;

    /// <summary>The gold bonus is still to be had.</summary>
    public bool FirstCompletedBonus = true;
    public int HighestScore;
    public int PlayIndex;
}

/// <summary>A row of a mode's or a campaign's levels.</summary>
public sealed class LevelModel : LevelModelBase
{
    internal LevelModelSave ToSave(bool unlock) => new()
    {
        ID = ID,
        Unlock = unlock,
        Completed = Compeleted,
        Medal = Medal,
        FirstCompleted = FirstCompeleted,
        CompletedBonus = CompletedBonus,
        FirstCompletedBonus = FirstCompletedBonus,
        HighestScore = HighestScore,
        PlayIndex = PlayIndex,
    };

    internal void Restore(List<LevelModelSave> savedLevels)
    {
        if (savedLevels.FindBy(level => level.ID, ID) is not { } saved)
        {
            return;
        }

        Unlock = saved.Unlock;
        Compeleted = saved.Completed;
        Medal = saved.Medal;
        FirstCompeleted = saved.FirstCompleted;
        CompletedBonus = saved.CompletedBonus;
        FirstCompletedBonus = saved.FirstCompletedBonus;
        HighestScore = saved.HighestScore;
        PlayIndex = saved.PlayIndex;
    }
}

/// <summary>A point on the road that adds time.</summary>
public sealed class CheckPointModel
{
    public int Id;
    public float Distance;
    public int Time;
}
