namespace Verrow;

/// <summary>Each endless theme is ridden at one time of day.</summary>
public static class EndlessThemes
{
    /// <summary>The time of day that goes with a theme, counted from 1.</summary>
    public static int TimeIdOf(MAP_TYPE theme) => theme switch
    {
        MAP_TYPE.HIGHWAY or MAP_TYPE.WINTER => (int)MAP_TIME.NOON + 1,
        MAP_TYPE.DESERT => (int)MAP_TIME.EVENING + 1,
        MAP_TYPE.CITY => (int)MAP_TIME.NIGHT + 1,
        _ => 0,
    };
}
