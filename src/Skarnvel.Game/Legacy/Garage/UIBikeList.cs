/*
 * Serves bikes to the strip straight from the data manager, with no rows of its own to take.
 * OnChooseItem in the base makes an owned bike current, then calls Preview, which brings the
 * model, level requirement, stats and upgrade panel into line with it.
 */
using Verrow;

/// <summary>The older garage's bikes.</summary>
public sealed class UIBikeList : UICustomList
{
    public override string ItemName => "bike";

    public override int CurrentId
    {
        get => Data._player.currentBike;
        protected set => Data._player.currentBike = value;
    }

    /// <summary>
    /// Ids from 1 to this count must each have a bike, as the lookups below do not expect null.
    /// </summary>
    protected override int Count => Data.GetBikeList.Count;

    public override bool IsOwned(int id) => Data.GetBike(id)!.Unlock;

    public override int PriceOf(int id) => Data.GetBike(id)!.Price;

    public override void Unlock(int id) => Data.UnlockBike(id);

    /// <summary>The pass lends every bike.</summary>
    protected override bool CanUse(int id) => IsOwned(id) || !Data.IsExpiredBike;

    protected override void SetUp(UICustomItem cell, int id) => cell.SetUp(Data.GetBike(id)!);

    protected override void Preview(int id)
    {
        var bike = Data.GetBike(id)!;
        GarageManager.Instance.ShowBike(id);
        Garage.ShowLevelRequire(bike);
        // Goes by ownership and not by CanUse, so a bike lent by the pass is passed on as false.
        Garage.ShowCustom(bike.Unlock);
        Garage.bikefactor.SetBikeInfo(id);
        Garage.bikeUp.SetUpInfo(bike);
    }
}
