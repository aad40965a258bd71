/*
 * Draws one entry of a strip and passes clicks on to that strip. SetUp fills the cell and stores
 * the row in the field of its kind; OnChoose later reads which field is set to find both the strip
 * and the id. A cell must therefore stay with one kind, as SetUp does not clear the other fields.
 */
using Verrow;

/// <summary>A cell of the older garage's strips. It shows one bike, or one colour, decal, glove or key chain.</summary>
public sealed class UICustomItem : Component
{
    public Image Thumb = null!;
    public Label Id = null!;
    public BikeModel? bike;
    public CustomModel? color, decal, glove, keyChain;

    private Node Lock = null!, Choose = null!;
    private Button Button = null!;

    private static DataManager Data => DataManager.Instance;

    public static UICustomItem Create()
    {
        var cell = new UICustomItem();
        return (cell.Button = Kit.Clickable(Kit.Card(
                cell.Thumb = Kit.Picture(null, 196, 130),
                cell.Id = Kit.Caption(),
                cell.Lock = Kit.Icon(Icons.Lock, 36).Pin(Anchor.TopRight, 12, 12).Node,
                cell.Choose = Kit.Highlight().Node)))
            .With(new EffectButtonClick()).Node.Add(cell);
    }

    public void SetUp(BikeModel row)
    {
        bike = row;
        // Bike 3 of 12 reads 3/12.
        Id.Text = $"{row.ID}/{Data.GetBikeList.Count}";
        Thumb.Sprite = Thumbs.Of(row);
        Lock.SetActive(!row.Unlock);
    }

    public void SetUp(CustomModel row, CUSTOM_TYPE type)
    {
        CustomModelSave? saved;
        List<CustomModel>? table;
        // Settles three things at once: the field that marks the cell's kind, the save that tells
        // whether it is unlocked, and the table whose length follows the slash.
        switch (type)
        {
            case CUSTOM_TYPE.COLOR: (color, saved, table) = (row, Data.GetColorSave(row.ID), Data.GetColorList); break;
            case CUSTOM_TYPE.DECAL: (decal, saved, table) = (row, Data.GetDecalSave(row.ID), Data.GetDecalList); break;
            case CUSTOM_TYPE.GLOVE: (glove, saved, table) = (row, Data.GetGloveSave(row.ID), Data.GetGloveList); break;
            case CUSTOM_TYPE.KEYCHAIN:
                (keyChain, saved, table) = (row, Data.GetKeyChainSave(row.ID), Data.GetKeyChainList);
                break;
            default: (saved, table) = (null, null); break;
        }

        Thumb.Sprite = Thumbs.Of(type, row.ID);

        // A kind that no strip of the garage sells shows its picture alone.
        if (table is null)
        {
            return;
        }

        // A paint's cell is its colour, with no number.
        if (type != CUSTOM_TYPE.COLOR)
        {
            Id.Text = $"{row.ID}/{table.Count}";
        }

        // An entry with no save is shown locked, like one saved as not unlocked.
        Lock.SetActive(saved is not { Unlock: true });
    }

    public void SetChooseUI(bool isChoose) => Choose.SetActive(isChoose);

    public void OnChoose()
    {
        var lists = UIManager.Instance.GetUI<UIGarage>().UICustomList;
        // The order here must match UIGarage.UICustomList: bikes, paints, decals, gloves, key
        // chains. A cell holding decal 4 has only its third field set, so it calls
        // lists[2].OnChooseItem(4).
        foreach (var (index, entry) in new[] { bike?.ID, color?.ID, decal?.ID, glove?.ID, keyChain?.ID }.Index())
        {
            if (entry is { } id)
            {
                lists[index].OnChooseItem(id);
            }
        }
    }

    protected override void OnStart()
    {
        // Clears earlier listeners so that one click makes one choice.
        Button.Clicked.RemoveAdded();
        Button.Clicked.Add(OnChoose);
    }
}
