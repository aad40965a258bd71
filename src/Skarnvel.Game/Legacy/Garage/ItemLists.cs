/*
 * Adapts the tables of custom parts to the strip in UICustomList, which drives them: SpawnItem
 * calls TakeRows, then counts the rows and fills a cell from each. Each subclass supplies its
 * table, its current entry, the test for ownership and the way to unlock. The row lists start
 * empty, so prices and cells can be asked for only after TakeRows. Choosing an entry previews it
 * on the model of the player's current bike, except for gloves.
 */
using Verrow;

/// <summary>A strip of colours, decals, gloves or key chains.</summary>
public abstract class UIItemList(CUSTOM_TYPE type, string itemName) : UICustomList
{
    public override string ItemName => itemName;

    /// <summary>
    /// Zero until TakeRows has run, which would leave the strip without cells.
    /// </summary>
    protected override int Count => Rows.Count;

    /// <summary>The table's rows as last taken, in the order of their ids.</summary>
    protected abstract List<CustomModel> Rows { get; }

    /// <summary>
    /// Id 3 is row 2, so the ids must run from 1 without gaps. An id outside the table throws.
    /// </summary>
    public override int PriceOf(int id) => Rows[id - 1].Price;

    /// <summary>
    /// The type tells the cell which save and which table to look the row up in.
    /// </summary>
    protected override void SetUp(UICustomItem cell, int id) => cell.SetUp(Rows[id - 1], type);
}

/// <summary>The paints, which are owned bike by bike.</summary>
public sealed class UIColorList() : UIItemList(CUSTOM_TYPE.COLOR, "color")
{
    public List<CustomModel> colorList = [];

    /// <summary>
    /// The getter reads the bike's save and the setter writes the bike's row. OnChooseItem calls
    /// Data.Save straight after setting, before it refreshes the strip.
    /// </summary>
    public override int CurrentId
    {
        get => Data.CurrentBikeSave.Color;
        protected set => Data.CurrentBike.CurrentColor = value;
    }

    /// <summary>
    /// A paint with no save entry counts as not owned, because null fails the pattern.
    /// </summary>
    public override bool IsOwned(int id) => Data.GetColorSave(id) is { Unlock: true };

    public override void Unlock(int id) => Data.UnlockColor(id);

    protected override List<CustomModel> Rows => colorList;

    protected override void TakeRows() => colorList = Data.GetColorList;

    protected override void SetUp(UICustomItem cell, int id)
    {
        // The base puts in the ordinary thumbnail, so it must run first or it would replace the
        // tinted disc.
        base.SetUp(cell, id);
        (cell.Thumb.Sprite, cell.Thumb.Color) = (Plates.Disc, colorList[id - 1].ColorCode);
    }

    /// <summary>
    /// Runs for a paint that is not owned too: the model changes colour while CurrentColor stays as
    /// it was.
    /// </summary>
    protected override void Preview(int id) => GarageManager.Instance.ChangeColorCurBike(id);
}

/// <summary>The decals, which are owned bike by bike.</summary>
public sealed class UIDecalList() : UIItemList(CUSTOM_TYPE.DECAL, "decal")
{
    public List<CustomModel> decalList = [];

    public override int CurrentId
    {
        get => Data.CurrentBikeSave.Decal;
        protected set => Data.CurrentBike.CurrentDecal = value;
    }

    protected override List<CustomModel> Rows => decalList;

    protected override void TakeRows() => decalList = Data.GetDecalList;

    public override bool IsOwned(int id) => Data.GetDecalSave(id) is { Unlock: true };

    public override void Unlock(int id) => Data.UnlockDecal(id);

    /// <summary>
    /// Decal 1 is the bare bike, so previewing it hides the decal.
    /// </summary>
    protected override void Preview(int id) => GarageManager.Instance.ChangeDecalCurBike(id);
}

/// <summary>The gloves, which belong to the player and do not show on the bike.</summary>
public sealed class UIGloveList() : UIItemList(CUSTOM_TYPE.GLOVE, "glove")
{
    public List<CustomModel> gloveList = [];

    /// <summary>
    /// Kept on the player and not on a bike, so changing bikes leaves the glove as it is.
    /// </summary>
    public override int CurrentId
    {
        get => Data._player.currentGlove;
        protected set => Data._player.currentGlove = value;
    }

    protected override List<CustomModel> Rows => gloveList;

    protected override void TakeRows() => gloveList = Data.GetGloveList;

    public override bool IsOwned(int id) => Data.GetGlove(id) is { Unlock: true };

    public override void Unlock(int id) => Data.UnlockGlove(id);
}

/// <summary>The key chains, which are owned bike by bike.</summary>
public sealed class UIKeyChainList() : UIItemList(CUSTOM_TYPE.KEYCHAIN, "key chain")
{
    public List<CustomModel> keyChainList = [];

    public override int CurrentId
    {
        get => Data.CurrentBikeSave.KeyChain;
        protected set => Data.CurrentBike.CurrentKeyChain = value;
    }

    protected override List<CustomModel> Rows => keyChainList;

    protected override void TakeRows() => keyChainList = Data.GetKeyChainList;

    public override bool IsOwned(int id) => Data.GetKeyChainSave(id) is { Unlock: true };

    public override void Unlock(int id) => Data.UnlockKeychain(id);

    /// <summary>
    /// The key chain that hung there is destroyed first, so previews do not pile up.
    /// </summary>
    protected override void Preview(int id) => GarageManager.Instance.ChangeKeyChainCurBike(id);
}
