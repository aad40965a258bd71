namespace ZR_Library.Common;

/// <summary>A bag that hands out every element once before any comes again.</summary>
public sealed class RandomNoRepeat<T>
{
    private readonly List<T> listRandom;

    public RandomNoRepeat(IEnumerable<T> elements)
    {
        listRandom = [.. elements];
        ListTemp = [.. listRandom];
    }

    /// <summary>What is left of this round.</summary>
    public List<T> ListTemp { get; set; }

    public T? Random()
    {
        ListTemp = ListTemp.Count > 0 ? ListTemp : [.. listRandom];
        var drawn = RandomMaster.RandomInList(ListTemp);
        ListTemp.Remove(drawn!);
        return drawn;
    }
}
