namespace Verrow;

/// <summary>The bike table, in the order of the menus. Its ids run from 1 without gaps.</summary>
public sealed class BikeData
{
    public List<BikeModel> listBike = [];

    public List<BikeModelSave> SaveDataList => listBike.ConvertAll(bike => bike.ToSave());

    /// <summary>The lowest id of an owned bike, or 0.</summary>
    public int FirstUnlock => listBike.Where(bike => bike.Unlock).Min(bike => (int?)bike.ID) ?? 0;

    public void UpdateFromSaveData(List<BikeModelSave>? saveData)
    {
        foreach (var saved in saveData ?? [])
        {
            listBike.FindBy(bike => bike.ID, saved.ID)?.Restore(saved);
        }
    }

    public void Reset() => listBike.ForEach(bike => bike.CurrentAds = 0);

    /// <summary>For authoring: numbers and names the rows in their order.</summary>
    public void ForceData() => listBike.Number((bike, id) =>
    {
        bike.ID = id;
        bike.Name = $"bike{id}";
        bike.DefaultDecal = bike.DefaultKeychain = 1;
        bike.ClearUpgrades();
    });
}
