using Verrow;

/// <summary>A strip of the older garage. Choosing an entry previews it, and makes it current if it is owned.</summary>
/// <remarks>The entry with id n is cell n - 1.</remarks>
public abstract class UICustomList : Component
{
    public Widget ItemHolder = null!;

    /// <summary>The entry chosen last, owned or not.</summary>
    public int chooseId { get; private set; }

    /// <summary>What the prompt for more money calls an entry.</summary>
    public abstract string ItemName { get; }

    /// <summary>The entry in use.</summary>
    public abstract int CurrentId { get; protected set; }

    protected static DataManager Data => DataManager.Instance;

    protected UIGarage Garage => GetInParents<UIGarage>()!;

    protected abstract int Count { get; }

    /// <summary>Makes the cells if there are none yet, and refreshes them.</summary>
    public void SpawnItem()
    {
        TakeRows();
        ItemHolder.With(Enumerable.Range(1, Count).Skip(ItemHolder.Children.Length).Select(_ => UICustomItem.Create()));
        UpdateUIList();
    }

    public void UpdateUIList()
    {
        foreach (var (index, cell) in ItemHolder.AllInChildren<UICustomItem>().Index())
        {
            SetUp(cell, index + 1);
            cell.SetChooseUI(index + 1 == chooseId);
        }
    }

    public void OnChooseItem(int id)
    {
        chooseId = id;
        if (IsOwned(id))
        {
            CurrentId = id;
            Data.Save();
        }

        UpdateUIList();
        Garage.OnUpdateRaceBuyBtn(CanUse(id));
        Garage.ShowPrice(CanUse(id), PriceOf(id));
        Preview(id);
        Garage.Scroll(Require<ScrollView>(), (Widget)ItemHolder.Children[id - 1]);
    }

    public abstract bool IsOwned(int id);

    public abstract int PriceOf(int id);

    public abstract void Unlock(int id);

    protected virtual bool CanUse(int id) => IsOwned(id);

    /// <summary>Fills a cell from the row with an id.</summary>
    protected abstract void SetUp(UICustomItem cell, int id);

    /// <summary>Takes the table's rows afresh.</summary>
    protected virtual void TakeRows()
    {
    }

    protected virtual void Preview(int id)
    {
    }
}
