namespace Verrow;

/// <summary>One campaign of the career. Its id equals its <see cref="Mode"/>.</summary>
public sealed class CampaignModel
{
    public int ID;
    public CAMPAIGN_MODE_TYPE Mode;
    public string Name = "";

    /// <summary>The medals, over the whole career, that its card asks for.</summary>
    public int MedalsRequired;

    /// <summary>Open whatever the medals.</summary>
    public bool Unlock;
    public List<LevelModel> levels = [];
    public int curLev;

    public bool IsUnlock => levels.Exists(level => level.Unlock);

    public LevelModel? GetLevel(int levelId) => levels.FindBy(level => level.ID, levelId);

    internal CampaginModelSave ToSave() => new()
    {
        Id = ID,
        Name = Name,
        Unlock = ID == 1 || Unlock,
        CurLev = curLev == 0 ? 1 : curLev,
        listLevel = levels.ConvertAll(level => level.ToSave(level.ID == 1 || level.Unlock)),
    };

    internal void Restore(CampaginModelSave? saved)
    {
        curLev = saved?.CurLev ?? 1;
        if (saved is not null)
        {
            Unlock = saved.Unlock;
            levels.ForEach(level => level.Restore(saved.listLevel));
        }
    }
}
