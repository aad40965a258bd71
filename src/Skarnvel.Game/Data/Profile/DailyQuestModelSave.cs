/// <summary>What the save file keeps of one daily quest.</summary>
[Serializable]
public sealed class DailyQuestModelSave
{
    public int Id;
    public DailyQuestType Type;
    public bool isClaim;
    public float CurProgress;
    public float Target;
}
