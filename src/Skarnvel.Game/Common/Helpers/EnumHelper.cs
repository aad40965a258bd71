/// <summary>Picks an enum's values by position.</summary>
public static class EnumHelper
{
    public static T GetEnumByIndex<T>(int index)
        where T : struct, Enum
    {
        // GetValues sorts by value, so the index is a position: members numbered 5 and 9 sit at 0
        // and 1.
        T[] values = Enum.GetValues<T>();
        return index >= 0 && index < values.Length
            ? values[index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"Index {index} no {typeof(T).Name}.");
    }
}
