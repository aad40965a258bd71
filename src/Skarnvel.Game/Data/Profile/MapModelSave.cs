/// <summary>What the save file keeps of one map.</summary>
[Serializable]
public sealed class MapModelSave
{
    public int ID;
    public bool Unlock;
    public List<TimeModelSave> Times = [];
}

/// <summary>What the save file keeps of one time of day of a map.</summary>
[Serializable]
public sealed class TimeModelSave
{
    public int ID;
    public bool Unlock;
}
