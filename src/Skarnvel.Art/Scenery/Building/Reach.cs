namespace Skarnvel.Art.Scenery.Building;

/// <summary>A level of detail, named for how far off it is used.</summary>
internal enum Reach
{
    Near,
    Middle,
    Far,
}
