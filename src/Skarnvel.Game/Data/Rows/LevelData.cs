namespace Verrow;

/// <summary>The table of modes, campaigns and levels. The career comes first.</summary>
public sealed class LevelData
{
    public List<ModeModel> Modes = [];

    /// <summary>The modes' own levels, without those of the campaigns.</summary>
    public List<LevelModel> AllLevels => [.. Modes.SelectMany(mode => mode.levels)];

    public List<ModeModelSave> SaveDataList => Modes.ConvertAll(mode => mode.ToSave());

    public LevelModel? GetLevel(int levelID, int modeID) => OfType(modeID)?.GetLevel(levelID);

    public LevelModel? FirstLevel(int modeId) => OfType(modeId)?.levels.MinBy(level => level.ID);

    /// <summary>Opens a mode with all its levels, or with only the first.</summary>
    public void UnlockMode(int modeId, bool all)
    {
        foreach (var mode in Modes.Where(mode => mode.ID == modeId))
        {
            mode.Unlock = true;
            foreach (var level in mode.levels.OrderBy(level => level.ID))
            {
                level.Unlock = true;
                if (!all)
                {
                    return;
                }
            }
        }
    }

    public void UpdateFromSaveData(List<ModeModelSave>? saveData)
    {
        if (saveData is not null)
        {
            Modes.ForEach(mode => mode.Restore(saveData.FindBy(saved => saved.Id, mode.ID)));
        }
    }

    /// <summary>The row of a <see cref="MODE_TYPE"/> value.</summary>
    internal ModeModel? OfType(int mode) => Modes.FindBy(row => (int)row.Mode, mode);
}
