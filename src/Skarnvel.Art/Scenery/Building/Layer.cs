namespace Skarnvel.Art.Scenery.Building;

/// <summary>What a piece of scenery is drawn with. All of a stretch that shares a layer is one mesh.</summary>
internal enum Layer
{
    Solid,
    Foliage,
    Needles,
    Rock,
    Facade,
    Sign,
    Road,
    Ground,
    Water,
}
