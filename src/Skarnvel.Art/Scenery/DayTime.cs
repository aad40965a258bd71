namespace Skarnvel.Art.Scenery;

/// <summary>The light that a place is seen in.</summary>
public enum DayTime
{
    Noon,
    Sunset,
    Night,
}
