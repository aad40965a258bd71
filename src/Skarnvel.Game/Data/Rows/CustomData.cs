using System.Text.Json.Serialization;

namespace Verrow;

/// <summary>A colour, decal, glove or key chain, or an entry of a plain list. Its art goes by kind and id.</summary>
public class CustomModel
{
    public int ID;

    /// <summary>Counts for gloves only: the other kinds are owned bike by bike.</summary>
    public bool Unlock;
    public int Price;
    public CURRENCY_TYPE UnlockType;
    public string Name = "";
    public string Description = "";

    /// <summary>The picture of an entry of a plain list; items are drawn from their kind and id.</summary>
    public PictureKey Thumb;

    [JsonConverter(typeof(HexColorConverter))]
    public Color ColorCode;
    public int CurrentAds;
    public bool FreeSpinCustom;
    public int CurrentCard;
}

/// <summary>A table of items of one kind, in display order.</summary>
public sealed class CustomData
{
    public CUSTOM_TYPE type;
    public List<CustomModel> listItems = [];

    public List<CustomModelSave> SaveDataList =>
        listItems.ConvertAll(item => new CustomModelSave { ID = item.ID, Unlock = item.Unlock });

    /// <summary>The lowest id of an owned item, or 0.</summary>
    public int FirstUnlock => listItems.Where(item => item.Unlock).Min(item => (int?)item.ID) ?? 0;

    public CustomModel? GetCustom(int id) => listItems.FindBy(item => item.ID, id);

    /// <summary>Locks every item that the save does not name as owned.</summary>
    public void UpdateFromSaveData(List<CustomModelSave>? saveData)
    {
        foreach (var item in listItems)
        {
            item.FreeSpinCustom = true;
            item.Unlock = saveData?.FindBy(saved => saved.ID, item.ID)?.Unlock ?? false;
        }
    }

    public void Reset() => listItems.ForEach(item => item.CurrentAds = item.CurrentCard = 0);

    /// <summary>For authoring: numbers and names the rows in their order.</summary>
    public void ForceData() => listItems.Number((item, id) => (item.ID, item.Name) = (id, $"{id}"));
}
