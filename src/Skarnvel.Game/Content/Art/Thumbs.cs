/*
 * Picks a small picture for a bike, a reward, a race's place, a mode or a custom part, with one
 * overload for each. Bikes and gloves are passed on to GarageArt, places to PlacePictures, and the
 * rest come from ready sprites.
 */
using Skarnvel.Art.Scenery;

namespace Verrow;

/// <summary>The picture of each kind of table row.</summary>
public static class Thumbs
{
    public static Sprite Of(BikeModel bike) => GarageArt.BikeThumb(bike.ID);

    /// <summary>
    /// A bike reward ignores its own thumb and takes TargetID as the bike's id; for other kinds the
    /// result may be null.
    /// </summary>
    public static Sprite? Of(RewardModel reward) =>
        reward.Type == REWARD_TYPE.BIKE ? GarageArt.BikeThumb(reward.TargetID) : reward.Thumb.ToSprite();

    /// <summary>
    /// The casts go by number, so both pairs of enums must keep the same order.
    /// </summary>
    public static Sprite Of(MAP_TYPE map, MAP_TIME time) => PlacePictures.Of((Place)map, (DayTime)time);

    public static Sprite Of(MODE_TYPE mode) => mode switch
    {
        MODE_TYPE.CAREER => Of(MAP_TYPE.HIGHWAY, MAP_TIME.NOON),
        MODE_TYPE.TIME_TRIAL => Of(MAP_TYPE.CITY, MAP_TIME.NIGHT),
        MODE_TYPE.ENDLESS => Of(MAP_TYPE.DESERT, MAP_TIME.EVENING),
        _ => Of(MAP_TYPE.WINTER, MAP_TIME.NOON),
    };

    /// <summary>The first decal and the first key chain stand for none.</summary>
    public static Sprite Of(CUSTOM_TYPE type, int id) => type switch
    {
        CUSTOM_TYPE.GLOVE => GarageArt.GloveThumb(id),
        CUSTOM_TYPE.DECAL when id > 1 => Emblems.Decals[id - 2],
        CUSTOM_TYPE.KEYCHAIN when id > 1 => Emblems.KeyChains[id - 2],
        _ => Icons.Close,
    };
}
