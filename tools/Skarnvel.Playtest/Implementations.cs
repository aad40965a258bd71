namespace Skarnvel.Playtest;

/// <summary>Finds this tool's classes by their interface, so that a new one needs no entry in a list.</summary>
internal static class Implementations
{
    public static IEnumerable<T> Of<T>() => typeof(Implementations).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
