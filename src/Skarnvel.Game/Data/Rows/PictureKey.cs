namespace Verrow;

/// <summary>Names the picture of a reward or a shop row. Other rows are drawn from their id.</summary>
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
}
