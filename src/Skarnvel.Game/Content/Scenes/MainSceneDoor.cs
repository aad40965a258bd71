/*
 * Forwards the race's and the screens' requests to the current RouteController, which is looked up
 * on each use and not kept. UseMrecLanguage and SkipEndLevelMrec also work while there is no
 * controller; the other forwarded properties and methods need one.
 */
namespace Verrow;

/// <summary>The flow, as the main scene holds it, for the race and the screens below it.</summary>
public sealed class MainSceneDoor : IRaceRoutes, IStartUpGate
{
    private static RouteController route => RouteController.Instance;

    public bool InitDone => route.InitDone;

    /// <summary>
    /// Without a controller the answer is true.
    /// </summary>
    public bool UseMrecLanguage => !route.Exists() || route.UseMrecLanguage;

    public event Action? GarageLoaded
    {
        // Handlers go straight onto a static event, so they stay subscribed until removed.
        add => RouteController.OnGaraLoaded += value;
        remove => RouteController.OnGaraLoaded -= value;
    }

    public void GetUserInfo() => route.GetUserInfo();

    public void StartLevel(LevelModel level) => route.StartLevel(level);

    public void StartEndless(int mapId, int timeId, bool isOneWay) => route.StartEndless(mapId, timeId, isOneWay);

    public void PrepareGarage() => route.PrepareGarage();

    public void BackToSelectLevel() => route.BackToSelectLevel();

    public void SkipEndLevelMrec()
    {
        if (route.Exists())
        {
            route.isLoadMrec = false;
        }
    }
}
