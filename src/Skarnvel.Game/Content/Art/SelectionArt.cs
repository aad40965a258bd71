using Skarnvel.Art.Scenery;

namespace Verrow;

/// <summary>The pictures on the cards that a race is chosen from.</summary>
public static class SelectionArt
{
    /// <summary>A tall card shows only the middle of a view, so the view is rendered large.</summary>
    private const int ViewWidthPixels = 1280;

    public static Sprite View(MAP_TYPE map, MAP_TIME time) =>
        PlacePictures.Of((Place)map, (DayTime)time, ViewWidthPixels);

    /// <summary>A table's picture, the views of places among them.</summary>
    public static Sprite? Picture(PictureKey key) => key switch
    {
        PictureKey.DesertView => View(MAP_TYPE.DESERT),
        PictureKey.CityView => View(MAP_TYPE.CITY),
        PictureKey.WinterView => View(MAP_TYPE.WINTER),
        _ => key.ToSprite(),
    };

    public static Sprite View(MAP_TYPE theme) => View(theme, (MAP_TIME)(EndlessThemes.TimeIdOf(theme) - 1));

    public static Sprite View(CAMPAIGN_MODE_TYPE campaign) => View(campaign switch
    {
        CAMPAIGN_MODE_TYPE.DUST => MAP_TYPE.DESERT,
        CAMPAIGN_MODE_TYPE.MIDNIGHT => MAP_TYPE.CITY,
        CAMPAIGN_MODE_TYPE.ASPEN => MAP_TYPE.WINTER,
        _ => MAP_TYPE.HIGHWAY,
    });

    public static Sprite View(MODE_TYPE mode) => View(mode switch
    {
        MODE_TYPE.TIME_TRIAL => MAP_TYPE.CITY,
        MODE_TYPE.ENDLESS => MAP_TYPE.DESERT,
        MODE_TYPE.RELAX => MAP_TYPE.WINTER,
        _ => MAP_TYPE.HIGHWAY,
    });
}
