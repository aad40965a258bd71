namespace Verrow;

/// <summary>A word whose letters lie on the road in an endless run.</summary>
public sealed class WordModel
{
    public int Id;
    public string Name = "";
    public bool IsClaim;
}

/// <summary>The table of collectable words.</summary>
public sealed class WordData
{
    public List<WordModel> listWord = [];

    public List<WordModelSave> SaveDataList =>
        listWord.ConvertAll(word => new WordModelSave { Id = word.Id, IsClaim = word.IsClaim });

    public void UpdateFromSaveData(List<WordModelSave>? saveData) =>
        listWord.ForEach(word => word.IsClaim = saveData?.FindBy(saved => saved.Id, word.Id)?.IsClaim ?? word.IsClaim);

    /// <summary>For authoring: numbers the rows in their order.</summary>
    public void ForceData() => listWord.Number((word, id) => word.Id = id);
}
