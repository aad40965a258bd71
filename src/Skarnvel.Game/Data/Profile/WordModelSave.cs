/// <summary>What the save file keeps of one collectable word.</summary>
[Serializable]
public sealed class WordModelSave
{
    public int Id;
    public bool IsClaim;
}
