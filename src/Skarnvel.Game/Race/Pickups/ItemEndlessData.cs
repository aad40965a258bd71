using Verrow;

/// <summary>The kinds of pickup. The value is also the index of the kind's pool and template.</summary>
public enum ELItemType
{
    None,
    Cash,
    Gold,
    Shield,
    Magnet,
    Text,
}

/// <summary>A kind of pickup, and how often it comes.</summary>
public sealed class ItemEndlessModel
{
    public int Id;
    public string Name = "";
    public ELItemType Type;

    /// <summary>Its weight against the others.</summary>
    public int SpawnRate;
}

/// <summary>The table of the pickups of an endless run.</summary>
public sealed class ItemEndlessData
{
    public List<ItemEndlessModel> ListItem = [];

    public int TotalRate => ListItem.Sum(item => item.SpawnRate);

    /// <param name="draw">From 0 to <see cref="TotalRate"/>.</param>
    public ELItemType Choose(float draw)
    {
        int sum = 0;
        foreach (var item in ListItem)
        {
            if ((sum += item.SpawnRate) >= draw)
            {
                return item.Type;
            }
        }

        return ELItemType.None;
    }

    /// <summary>For authoring: numbers the rows in their order.</summary>
    public void ForceData() => ListItem.Number((item, id) => item.Id = id);
}
