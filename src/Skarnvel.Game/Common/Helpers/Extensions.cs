/// <summary>What a list can do and any other sequence cannot.</summary>
public static class Extensions
{
    public static void ForEach<T>(this IEnumerable<T> ie, Action<T> action)
    {
        foreach (T item in ie)
        {
            action(item);
        }
    }
}
