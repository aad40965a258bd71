/*
 * Holds the prize table's checks, its weights and the weighted draw. RandomReward returns only an
 * id; StartSpin keeps it in rewwardID, from which GetSelectedReward finds the row again.
 * PercentageOf follows the same weights as the draw, so the chances listed for the player match
 * it.
 */
namespace Verrow;

// The table, and the draw from it.
public sealed partial class SpinUI
{
    public List<RewardModel> Rows => spinData?.listItems ?? [];

    public bool ValidateSpinData()
    {
        // The checks run from the table down to its rows, and only the first problem found is
        // logged.
        int invalid = Rows.FindIndex(row => row.ID <= 0);
        string? problem = spinData is null ? "SpinData is null!"
            : Rows.Count == 0 ? "SpinData has no items!"
            : invalid >= 0 ? $"SpinData item at index {invalid} has invalid ID: {Rows[invalid].ID}"
            : null;
        if (problem is not null)
        {
            Log.Error(problem);
        }

        return problem is null;
    }

    /// <summary>The id of a row drawn by weight.</summary>
    public int RandomReward()
    {
        float total = GetTotalRewardRate();
        // With no rows the first tile on the strip gives the id, or 0 if there is none. With rows
        // but no weight in total, each row is equally likely.
        return Rows.Count == 0 ? spinItems.FirstOrDefault()?.rewardID ?? 0
            : total <= 0 ? Rng.Game.Pick(Rows).ID
            : RowAt(Rng.Game.Range(0, total)).ID;
    }

    /// <summary>The first row with a weight at which the running sum of weights reaches the roll.</summary>
    public RewardModel RowAt(float roll)
    {
        float sum = 0;
        // The sum must grow before the weight is tested, so the order of the conditions matters.
        // With weights 0, 1 and 3, a roll of 0 or 1 gives the second row and 1.5 the third. The
        // fallback catches a roll that rounding leaves above the final sum; it needs at least one
        // row with a weight.
        return Rows.Find(row => (sum += row.RewardRate) >= roll && row.RewardRate > 0)
            ?? Rows.Last(row => row.RewardRate > 0);
    }

    public RewardModel? GetSelectedReward() => Rows.FindBy(row => row.ID, rewwardID);

    public float GetTotalRewardRate() => Rows.Sum(row => row.RewardRate);

    /// <summary>
    /// Weights 1 and 3 give 25 and 75. Without a total the rows share 100 equally, as RandomReward
    /// then picks them.
    /// </summary>
    public float PercentageOf(RewardModel row) =>
        GetTotalRewardRate() is > 0 and var total ? row.RewardRate / total * 100 : 100f / Rows.Count;

    public void LogRewardRates()
    {
        Log.Info("=== Reward Rates Info ===");
        foreach (var (index, row) in Rows.Index())
        {
            Log.Info($"Item {index}: ID={row.ID}, Rate={row.RewardRate}, Percentage={PercentageOf(row):F1}%");
        }

        Log.Info($"Total Rate: {GetTotalRewardRate()}");
        Log.Info("========================");
    }
}
