using Verrow;

/// <summary>A strip of colours, decals, gloves or key chains.</summary>
public abstract class UIItemList(CUSTOM_TYPE type, string itemName) : UICustomList
{
    public override string ItemName => itemName;

    protected override int Count => Data.customs.First(table => table.type == type).listItems.Count;

    public override int PriceOf(int id) => Data.GetCustom(type, id)!.Price;

    protected override void Dress(UICustomItem cell, int id) => cell.Thumb.Sprite = Thumbs.Of(type, id);
}

/// <summary>The paints, which are owned bike by bike.</summary>
public sealed class UIColorList() : UIItemList(CUSTOM_TYPE.COLOR, "color")
{
    public override int CurrentId
    {
        get => Data.CurrentBikeSave.Color;
        protected set => Data.CurrentBike.CurrentColor = value;
    }

    public override bool IsOwned(int id) => Data.GetColorSave(id) is { Unlock: true };

    public override void Unlock(int id) => Data.UnlockColor(id);

    protected override void Dress(UICustomItem cell, int id) =>
        (cell.Thumb.Sprite, cell.Thumb.Color, cell.Id.Text) = (Plates.Disc, Data.GetColor(id)!.ColorCode, "");

    protected override void Preview(int id) => GarageManager.Instance.ChangeColorCurBike(id);
}

/// <summary>The decals, which are owned bike by bike.</summary>
public sealed class UIDecalList() : UIItemList(CUSTOM_TYPE.DECAL, "decal")
{
    public override int CurrentId
    {
        get => Data.CurrentBikeSave.Decal;
        protected set => Data.CurrentBike.CurrentDecal = value;
    }

    public override bool IsOwned(int id) => Data.GetDecalSave(id) is { Unlock: true };

    public override void Unlock(int id) => Data.UnlockDecal(id);

    protected override void Preview(int id) => GarageManager.Instance.ChangeDecalCurBike(id);
}

/// <summary>The gloves, which belong to the player and do not show on the bike.</summary>
public sealed class UIGloveList() : UIItemList(CUSTOM_TYPE.GLOVE, "glove")
{
    public override int CurrentId
    {
        get => Data._player.currentGlove;
        protected set => Data._player.currentGlove = value;
    }

    public override bool IsOwned(int id) => Data.GetGlove(id) is { Unlock: true };

    public override void Unlock(int id) => Data.UnlockGlove(id);
}

/// <summary>The key chains, which are owned bike by bike.</summary>
public sealed class UIKeyChainList() : UIItemList(CUSTOM_TYPE.KEYCHAIN, "key chain")
{
    public override int CurrentId
    {
        get => Data.CurrentBikeSave.KeyChain;
        protected set => Data.CurrentBike.CurrentKeyChain = value;
    }

    public override bool IsOwned(int id) => Data.GetKeyChainSave(id) is { Unlock: true };

    public override void Unlock(int id) => Data.UnlockKeychain(id);

    protected override void Preview(int id) => GarageManager.Instance.ChangeKeyChainCurBike(id);
}
