namespace Skarnvel.Playtest.Bench;

/// <summary>The race scenes that a bench ride goes through: all of them, or those that the bench's words name.</summary>
internal static class BenchScenes
{
    public static IEnumerable<(MAP_TYPE Map, MAP_TIME Time)> All =>
        from map in Enum.GetValues<MAP_TYPE>()
        from time in Enum.GetValues<MAP_TIME>()
        select (map, time);

    /// <summary>Set by the bench's words; empty rides every scene.</summary>
    public static IReadOnlyList<string> Filters { get; set; } = [];

    public static IEnumerable<(MAP_TYPE Map, MAP_TIME Time)> Chosen => All.Where(scene =>
        Filters.Count == 0 || Filters.Any(filter => Names(scene.Map, scene.Time, filter)));

    public static bool Names(string filter) => All.Any(scene => Names(scene.Map, scene.Time, filter));

    private static bool Names(MAP_TYPE map, MAP_TIME time, string filter) =>
        RaceScenes.NameOf(map, time).Contains(filter, StringComparison.OrdinalIgnoreCase);
}
