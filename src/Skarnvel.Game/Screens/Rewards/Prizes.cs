/*
 * Gives each kind of prize one colour, with stone for the kinds not listed, and makes the prize
 * light in it.
 */
namespace Verrow;

/// <summary>How prizes look, wherever they are offered.</summary>
public static class Prizes
{
    public static Color ColorOf(REWARD_TYPE type) => type switch
    {
        REWARD_TYPE.CASH => Palette.Warm,
        REWARD_TYPE.GOLD => Palette.Cool,
        REWARD_TYPE.BIKE => Palette.Bad,
        _ => Palette.Stone,
    };

    public static Image Light(REWARD_TYPE type) => Kit.PrizeLight(ColorOf(type));
}
