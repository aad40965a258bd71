/*
 * Finds models by position alone: the bike with id n must be child n - 1 of BikeHolder.
 * LoadAllBike therefore has to fill the holder before ShowBike or the Change methods can reach a
 * model. Those methods work on the bike passed in, or on the player's current one, and do nothing
 * when its model is missing.
 */
using Verrow;

// The older screens' way: every bike's model waits under the holder, in the order of the ids, and one is shown.
public sealed partial class GarageManager
{
    private const int NoDecal = 1;

    public void LoadAllBike()
    {
        BikeHolder.DestroyChildren();
        foreach (var bike in data.GetBikeList)
        {
            Place(bike).SetActive(false);
            // Looks the model up in the holder, so it has to follow Place.
            ResetToCurState(bike);
        }
    }

    /// <param name="index">Counts from 1.</param>
    public void ShowBike(int index)
    {
        // Index 3 shows child 2 and hides the rest; an index with no model hides them all.
        for (int i = 0; i < BikeHolder.Children.Length; i++)
        {
            BikeHolder.Children[i].SetActive(i + 1 == index);
        }
    }

    public void ResetToCurState(BikeModel bike)
    {
        ChangeColorCurBike(bike.CurrentColor, bike);
        ChangeDecalCurBike(bike.CurrentDecal, bike);
        ChangeKeyChainCurBike(bike.CurrentKeyChain, bike);
    }

    public void ChangeColorCurBike(int id, BikeModel? bike = null)
    {
        if (ModelOf(bike) is { } model && data.GetColor(id) is { } item)
        {
            Paint(model, item.ColorCode);
        }
    }

    public void ChangeDecalCurBike(int id, BikeModel? bike = null)
    {
        if (ModelOf(bike)?.Get<BikeCustomGaraInfo>() is { } marks && data.GetDecal(id) is not null)
        {
            // Id 1 stands for a bare bike: the mark is hidden and keeps its last material.
            marks.decal.SetActive(id != NoDecal);
            if (id != NoDecal)
            {
                marks.decal.Require<MeshRenderer>().Material = GarageArt.Decal(id);
            }
        }
    }

    public void ChangeKeyChainCurBike(int id, BikeModel? bike = null)
    {
        if (ModelOf(bike)?.Get<BikeCustomGaraInfo>() is { } marks)
        {
            marks.keyChain.DestroyChildren();
            GarageArt.KeyChain(id)?.SetParent(marks.keyChain);
        }
    }

    private Node? ModelOf(BikeModel? bike) =>
        BikeHolder.Children.ElementAtOrDefault((bike?.ID ?? data._player.currentBike) - 1);
}
