namespace Verrow;

/// <summary>
/// The routes between the garage and a race, which the race and the screens take. The flow that runs them sits above
/// both in the order of the folders, so they know it by this alone, and the main scene lends the real one.
/// </summary>
public interface IRaceRoutes
{
    void StartLevel(LevelModel level);

    /// <summary>A race of the mode chosen last, outside the career. Ids count from 1.</summary>
    void StartEndless(int mapId, int timeId, bool isOneWay);

    void PrepareGarage();

    /// <summary>After a career result: on to the next level's selection, or to the modes.</summary>
    void BackToSelectLevel();

    /// <summary>The race that is loading asks for no end-of-level rectangle.</summary>
    void SkipEndLevelMrec();
}

/// <summary>Where the race and the screens find their routes.</summary>
public static class RaceRoutes
{
    public static IRaceRoutes Current { get; set; } = null!;
}
