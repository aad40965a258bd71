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

    public static Sprite BikeThumb(int id) => BikePictures.Of(id);

    /// <summary>For a picture that fills much of the screen.</summary>
    public static Sprite BikePortrait(int id) => BikePictures.Of(id, PortraitPixels);

    public static Sprite GloveThumb(int id) => GloveModel.Picture(id);

    /// <summary>Null for the row that stands for none.</summary>
    public static Node? KeyChain(int id) => KeyChainModel.Build(id);

    /// <param name="id">From 2: the first row of the table is no decal.</param>
    public static Material Decal(int id) => Liveries.Decal(id - 2);
}
