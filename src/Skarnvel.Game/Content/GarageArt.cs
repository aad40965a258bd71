using Skarnvel.Art.Bikes.Cockpit;

namespace Verrow;

/// <summary>The models and pictures that the ids of the garage's tables stand for.</summary>
public static class GarageArt
{
    /// <summary>A bike for the stand: on the ground, facing +z.</summary>
    public static Node BikeGara(int id) => new($"Bike {id}");

    public static Sprite BikeThumb(int id) => Icons.Bike;

    public static Sprite GloveThumb(int id) => GloveModel.Picture(id);

    /// <summary>Null for the row that stands for none.</summary>
    public static Node? KeyChain(int id) => KeyChainModel.Build(id);

    /// <param name="id">From 2: the first row of the table is no decal.</param>
    public static Material Decal(int id) =>
        new("Decal") { Texture = Emblems.Decals[id - 2].Texture, Blend = Blend.Transparent, IsDecal = true };
}
