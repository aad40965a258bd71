namespace Skarnvel.Art.Scenery.Props;

/// <summary>The road signs and advertisements. Every town and brand on them is invented.</summary>
internal enum Poster
{
    Northbound,
    LakeExit,
    Bridge,
    Downtown,
    Harbour,
    DesertRoute,
    IcyPass,
    Tyres,
    Cola,
    Radio,
    Oil,
    Diner,
    Motel,
    Canyon,
    Ski,
}
