namespace Verrow;

/// <summary>The models and pictures that the ids of the garage's tables stand for.</summary>
public static class GarageArt
{
    private static readonly (uint Leather, uint Armour)[] GloveColors =
    [
        (0x33363E, 0x6B707B), (0x8A5630, 0x3B2517), (0xD81E26, 0xE9EEF2),
        (0x55633B, 0x22251C), (0x1E56C8, 0x7CC822), (0xE9EEF2, 0xF5B814),
    ];

    /// <summary>A bike for the stand: on the ground, facing +z.</summary>
    public static Node BikeGara(int id) => new($"Bike {id}");

    public static Sprite BikeThumb(int id) => Icons.Bike;

    public static Sprite GloveThumb(int id) =>
        Emblems.Glove(Color.Hex(GloveColors[id - 1].Leather), Color.Hex(GloveColors[id - 1].Armour));

    /// <param name="id">From 2: the first row of the table is no decal.</param>
    public static Material Decal(int id) =>
        new("Decal") { Texture = Emblems.Decals[id - 2].Texture, Blend = Blend.Transparent, IsDecal = true };
}
