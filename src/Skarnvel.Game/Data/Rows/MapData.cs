namespace Verrow;

/// <summary>A map. Its id is its <see cref="MAP_TYPE"/> plus 1.</summary>
public sealed class MapModel
{
    public int ID;
    public string Name = "";
    public string Description = "";
    public bool Unlock;
    public CURRENCY_TYPE UnlockType;

    /// <summary>A player level or an amount of cash, as <see cref="UnlockType"/> says.</summary>
    public int Price;
    public List<TimeMap> Times = [];
}

/// <summary>A time of day on one map. Its id is its <see cref="MAP_TIME"/> plus 1.</summary>
public sealed class TimeMap
{
    public int ID;
    public string Name = "";
    public string Description = "";
    public bool Unlock;
    public CURRENCY_TYPE UnlockType;

    /// <summary>A player level or an amount of cash, as <see cref="UnlockType"/> says.</summary>
    public int Price;
    public int ExtraPercent;
}

/// <summary>The table of maps, in the order of their ids.</summary>
public sealed class MapData
{
    public List<MapModel> maps = [];

    public List<MapModelSave> SaveDataList => maps.ConvertAll(map => new MapModelSave
    {
        ID = map.ID,
        Unlock = map.Unlock,
        Times = map.Times.ConvertAll(time => new TimeModelSave { ID = time.ID, Unlock = time.Unlock }),
    });

    /// <summary>Locks whatever the save does not name as open. With no saved list at all, the times stay.</summary>
    public void UpdateFromSaveData(List<MapModelSave>? saveData)
    {
        foreach (var map in maps)
        {
            var saved = saveData?.FindBy(record => record.ID, map.ID);
            map.Unlock = saved?.Unlock ?? false;
            if (saveData is not null)
            {
                map.Times.ForEach(time => time.Unlock = saved?.Times?.FindBy(t => t.ID, time.ID)?.Unlock ?? false);
            }
        }
    }
}
