/*
 * Lists the surfaces of each pair of gloves and finds them by id for GloveModel, while GloveShapes
 * paints its meshes with them and lets IsGauntlet decide the cuff's length and ribs.
 */
using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>What one pair of gloves, and the jacket worn with it, is made of.</summary>
internal sealed record GloveStyle(Surface Hide, Surface Panel, Surface Armour, Surface Accent, Surface Jacket)
{
    /// <summary>
    /// Ids follow this order and run from 1 to Count, so a new style belongs at the end; inserting
    /// one earlier would give existing ids other gloves.
    /// </summary>
    private static readonly GloveStyle[] All =
    [
        new(Skin(0xDDA22C), Skin(0x24272D), Shell(0x30333A), Skin(0xECEEF0), Skin(0x27344A)),
        new(Skin(0xB0733A), Skin(0x8A5427), Skin(0x5C371A), Skin(0xEBD9B4), Skin(0x3A2A22)),
        new(Skin(0xC9202A), Skin(0xF0F0EE), Shell(0x1B1C20), Skin(0x1B1C20), Skin(0x2B2C31)) { IsGauntlet = true },
        new(Skin(0x6E7748), Skin(0xC9B68A), Shell(0x30322B), Skin(0xF07A22), Skin(0x474A3A)),
        new(Skin(0x1F58D0), Skin(0x1B1E28), Finishes.Aluminium, Skin(0xC6F432), Skin(0x20263A)) { IsGauntlet = true },
        new(Skin(0xEEECE6), Skin(0x1B1C20), Finishes.Gold, Finishes.Gold, Skin(0x232327)) { IsGauntlet = true },
    ];

    public static int Count => All.Length;

    /// <summary>A racing glove, with a long armoured cuff.</summary>
    public bool IsGauntlet { get; init; }

    /// <summary>
    /// GloveModel.Picture calls this and drops the result, relying on it to refuse an id without
    /// gloves.
    /// </summary>
    public static GloveStyle Of(int id) => Drawings.Of(All, id, "gloves");

    private static Surface Skin(uint rgb) => Finishes.Plastic(rgb, 0.36f);

    private static Surface Shell(uint rgb) => Finishes.Plastic(rgb, 0.75f);
}
