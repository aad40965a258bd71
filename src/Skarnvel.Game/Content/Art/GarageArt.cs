using Skarnvel.Art.Bikes;
using Skarnvel.Art.Bikes.Cockpit;

namespace Verrow;

/// <summary>The models and pictures that the ids of the garage's tables stand for.</summary>
public static class GarageArt
{
    /// <summary>The garage shrinks its models; this brings a bike back to a little over life size.</summary>
    private const float BikeScale = 1.56f;

    /// <summary>Anything longer would reach behind the menu's panel.</summary>
    private const float LongestBike = 3.35f;

    private const int PortraitPixels = 1000;

    /// <summary>A bike for the stand: on the ground, facing +z.</summary>
    public static Node BikeGara(int id)
    {
        var bike = Motorbike.Build(id, MathF.Min(BikeScale, LongestBike / Motorbike.SizeOf(id).Z));
        return bike.Node.With(new BikeCustomGaraInfo { decal = bike.Decal, keyChain = bike.KeyRing });
    }

    /// <summary>The bike in the paint that the player bought for it.</summary>
    public static Sprite BikeThumb(BikeModel bike) => BikePictures.Of(bike.ID, paint: PaintOf(bike));

    /// <summary>For a picture that fills much of the screen.</summary>
    public static Sprite BikePortrait(BikeModel bike) => BikePictures.Of(bike.ID, PortraitPixels, PaintOf(bike));

    public static Sprite GloveThumb(int id) => GloveModel.Picture(id);

    /// <summary>Null for the row that stands for none.</summary>
    public static Node? KeyChain(int id) => KeyChainModel.Build(id);

    /// <param name="id">From 2: the first row of the table is no decal.</param>
    public static Material Decal(int id) => Liveries.Decal(id - 2);

    private static Color? PaintOf(BikeModel bike) => Color.TryParse(bike.CurrentColorHex, out var paint) ? paint : null;
}
