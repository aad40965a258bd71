/*
 * Defines a race scene for every pair of map and time of day. All pairs each name with two
 * deferred calls, Prepare for slow loading and Build for the entities, so listing the scenes
 * builds none of them. Build makes the landscape and the rider's camera first, because several of
 * the other parts are made from them.
 */
using Skarnvel.Art.Scenery;
using Skarnvel.Art.Theme;
using Skarnvel.Art.Vehicles;

namespace Verrow;

/// <summary>The twelve race scenes: each map at each time of day. The bike joins when a race starts.</summary>
public static class RaceScenes
{
    // The names by which the race controller finds its way about a scene.
    public const string CameraRig = "MoveCam";
    public const string CrashRig = "CamCrash";
    public const string Traffic = "BotSpawner";

    public static IEnumerable<SceneDefinition> All =>
        from map in Enum.GetValues<MAP_TYPE>()
        from time in Enum.GetValues<MAP_TIME>()
        select new SceneDefinition(NameOf(map, time), () => Build(map, time), () => Prepare(map, time));

    /// <summary>
    /// The switch binds tighter than the plus, so it chooses only the ending: DESERT with EVENING
    /// gives "desert_sunset".
    /// </summary>
    public static string NameOf(MAP_TYPE map, MAP_TIME time) => $"{map}_".ToLowerInvariant() + time switch
    {
        MAP_TIME.NOON => "day",
        MAP_TIME.EVENING => "sunset",
        _ => "night",
    };

    /// <summary>
    /// Prepare and Build each get a new landscape from here, so nothing kept in one instance
    /// reaches the other.
    /// </summary>
    private static Landscape LandscapeOf(MAP_TYPE map, MAP_TIME time) =>
        new((Place)map, (DayTime)time, MapGenController.PartLength((MapName)map));

    /// <summary>
    /// Returns only when all three are done. They may run at the same time on different threads, so
    /// none may rely on another's result.
    /// </summary>
    private static void Prepare(MAP_TYPE map, MAP_TIME time) =>
        Parallel.Invoke(LandscapeOf(map, time).WarmUp, VehicleType.WarmAll, Fonts.WarmUp);

    private static IEnumerable<Entity> Build(MAP_TYPE map, MAP_TIME time)
    {
        var landscape = LandscapeOf(map, time);
        var camera = CameraRigs.RidersEyes();
        return
        [
            Node.For(new InputController()),
            landscape.Surroundings(),
            RoadTemplates.Builder(landscape, (MapName)map),
            TrafficTemplates.Spawner().Named(Traffic),
            PickupTemplates.Spawner(),
            camera.camParent.Named(CameraRig),
            CameraRigs.CrashView(camera.Node).Named(CrashRig),
        ];
    }
}
