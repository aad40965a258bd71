namespace Verrow;

/// <summary>The art that the tables' picture keys stand for. The views of places are drawn by the selection art.</summary>
public static class PictureKeys
{
    public static Sprite? ToSprite(this PictureKey key) => key switch
    {
        PictureKey.Coin => Emblems.Cash,
        PictureKey.CoinsSmall => Emblems.CashPile(1),
        PictureKey.CoinsMedium => Emblems.CashPile(2),
        PictureKey.CoinsLarge => Emblems.CashPile(3),
        PictureKey.Gem => Emblems.Gem,
        PictureKey.GemsSmall => Emblems.GemPile(1),
        PictureKey.GemsMedium => Emblems.GemPile(2),
        PictureKey.GemsLarge => Emblems.GemPile(3),
        PictureKey.Bike => Icons.Bike,
        PictureKey.NoAds => Emblems.NoAds,
        PictureKey.BundleStarter => Emblems.ClassA,
        PictureKey.BundleTurbo => Emblems.ClassS,
        PictureKey.BundleUltimate => Emblems.Trophy,
        PictureKey.Globe => Icons.Globe,
        _ => null,
    };
}
