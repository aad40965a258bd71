namespace Skarnvel.Art.Scenery;

/// <summary>The country that a road runs through.</summary>
public enum Place
{
    Highway,
    Desert,
    City,
    Winter,
}
