/*
 * Nested records of mode, campaign and level that carry progress between the level table and the
 * profile's listMode. DataManagerBase.Save refills that list from the table before writing, and
 * DoLoadData applies it to the table once SetDefaultData has run.
 */
namespace Verrow;

/// <summary>What the save file keeps of one mode.</summary>
[Serializable]
public sealed class ModeModelSave
{
    public string? Name;
    public int Id = 1;
    public bool Unlock;
    public List<CampaginModelSave> listCampaign = [];
    public List<LevelModelSave> listLevel = [];
    public int CurCampaign = 1;
    public int CurLev = 1;
    public int CurTheme = 1;
    public int CurWay = 1;
    public float TrafficDensity = ModeModel.DefaultTrafficDensity;
}

/// <summary>What the save file keeps of one campaign.</summary>
[Serializable]
public sealed class CampaginModelSave
{
    public string? Name;
    public int Id = 1;
    public bool Unlock;
    /// <summary>
    /// After a load, DropDanglingSelections falls back to level 1 if the campaign has no level with
    /// the chosen ID.
    /// </summary>
    public int CurLev = 1;
    public List<LevelModelSave> listLevel = [];
}

/// <summary>What the save file keeps of one level.</summary>
[Serializable]
public sealed class LevelModelSave
{
#pragma warning disable CS0169 // Only the save file uses these four.
    private float Time;
    private int Coin;
    private float BestTime;
    private int Star;
#pragma warning restore CS0169

    public int ID = 1;
    public bool Unlock;
    public bool Completed;
    public bool Medal;
    /// <summary>
    /// Starts true, as SetDefaultData also sets it, so true does not show that the level has been
    /// completed.
    /// </summary>
    public bool FirstCompleted = true;
    public bool CompletedBonus;
    public bool FirstCompletedBonus = true;
    public int HighestScore;
    public int PlayIndex;
    public MODE_TYPE Mode;
    public LEVEL_TYPE LvType;
    public ROAD_TYPE RoadType;
    public MAP_TYPE MapType;
    public MAP_TIME MapTime;
}
