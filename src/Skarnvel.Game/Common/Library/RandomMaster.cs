namespace ZR_Library.Common;

/// <summary>Chances and picks. Rates are in percent.</summary>
public static class RandomMaster
{
    private static float Percent => Rng.Game.Range(0f, 100f);

    public static bool RandomRate(float rate) => Percent < rate;

    /// <summary>The index of the rate that was drawn; their number when the draw falls beyond their sum.</summary>
    public static int RandomRate(IReadOnlyList<float> listRate)
    {
        float draw = Percent;
        float sum = 0;
        return listRate.TakeWhile(rate => draw >= (sum += rate)).Count();
    }

    /// <summary>The range must hold a value that is not excepted.</summary>
    public static int RandomRangeExcept(int start, int end, IReadOnlyCollection<int> excepts) =>
        Rng.Game.Pick([.. Enumerable.Range(start, end - start).Except(excepts)]);

    public static T? RandomInList<T>(IReadOnlyList<T> list) => list.Count > 0 ? Rng.Game.Pick(list) : default;
}
