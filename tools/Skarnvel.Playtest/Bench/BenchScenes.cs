using Skarnvel.Playtest.Driving;

namespace Skarnvel.Playtest.Bench;

/// <summary>The race scenes that a bench ride goes through: all of them, or those that the bench's words name.</summary>
internal static class BenchScenes
{
    private const int SportsBike = 5;
    private const float MiddlingTraffic = 2;

    public static IEnumerable<(MAP_TYPE Map, MAP_TIME Time)> All =>
        from map in Enum.GetValues<MAP_TYPE>()
        from time in Enum.GetValues<MAP_TIME>()
        select (map, time);

    /// <summary>Set by the bench's words; empty rides every scene.</summary>
    public static IReadOnlyList<string> Filters { get; set; } = [];

    public static IEnumerable<(MAP_TYPE Map, MAP_TIME Time)> Chosen => All.Where(scene =>
        Filters.Count == 0 || Filters.Any(filter => Names(scene.Map, scene.Time, filter)));

    public static bool Names(string filter) => All.Any(scene => Names(scene.Map, scene.Time, filter));

    /// <summary>A time trial on the sports bike in two-way traffic: in a time trial a crash does not end the ride.</summary>
    public static GameDriver Race(MAP_TYPE map, MAP_TIME time)
    {
        var game = new GameDriver();
        try
        {
            game.JumpToRace(
                new(MODE_TYPE.TIME_TRIAL) { Bike = SportsBike, Map = map, Time = time, Road = ROAD_TYPE.TWO_LANE });
            game.Race.botSpawn.SetHardLv(MiddlingTraffic);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static bool Names(MAP_TYPE map, MAP_TIME time, string filter) =>
        RaceScenes.NameOf(map, time).Contains(filter, StringComparison.OrdinalIgnoreCase);
}
