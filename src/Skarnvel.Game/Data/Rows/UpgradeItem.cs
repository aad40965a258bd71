/*
 * Works out price, reward and value at a level from the public fields alone, so changing a field
 * changes the results at once. Levels are not clamped here; IsMax is the test for the top one.
 */
namespace Verrow;

/// <summary>A general upgrade ladder: a value that grows evenly over its levels, at a rising price.</summary>
public sealed class UpgradeItem(string name)
{
    public string name = name;
    public int maxLevel = 10;
    public CURRENCY_TYPE updateType = CURRENCY_TYPE.FREE;
    public int priceBase = 1000;
    public int priceStep = 100;
    public float priceScale = 1;
    public float valueBase = 250;
    public float valueMax = 270;
    public int rewardPointBase = 50;

    /// <summary>
    /// With the defaults this is (270 - 250) / 10 = 2, so level 10 lands on valueMax.
    /// </summary>
    public float ValueStep => (valueMax - valueBase) / maxLevel;

    /// <summary>
    /// priceScale touches only the part that grows: by default level 3 costs 1 * (3 * 100) + 1000 =
    /// 1300.
    /// </summary>
    public int Price(int level) => (int)MathF.Floor(priceScale * (level * priceStep) + priceBase);

    public int RewardPoint(int level) => level * rewardPointBase;

    public float CurrentValue(int level) => valueBase + ValueStep * level;

    public float NextValue(int level) => CurrentValue(level + 1);

    public float MaxValue() => CurrentValue(maxLevel);

    public float ChangedValue(int level) => NextValue(level) - CurrentValue(level);

    public bool IsMax(int level) => level >= maxLevel;
}
