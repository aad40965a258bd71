namespace Verrow;

/// <summary>Names the picture of a reward, a shop row or a list entry. Other rows are drawn from their id.</summary>
public enum PictureKey
{
    None,
    Coin,
    CoinsSmall,
    CoinsMedium,
    CoinsLarge,
    Gem,
    GemsSmall,
    GemsMedium,
    GemsLarge,
    Bike,
    NoAds,
    BundleStarter,
    BundleTurbo,
    BundleUltimate,

    // The pictures of list entries: a language, and the studio's other games.
    Globe,
    DesertView,
    CityView,
    WinterView,
}
