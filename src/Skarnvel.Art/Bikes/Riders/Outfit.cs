using Skarnvel.Art.Bikes.Cockpit;
using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Riders;

/// <summary>
/// What a rider wears: a helmet in the bike's paint with its stripe, and dark leathers whose panels carry the paint,
/// so that the rider reads against the bike and the two look like one team.
/// </summary>
internal sealed record Outfit(
    Surface Helmet, Surface Stripe, Surface Jacket, Surface Panel, Surface Leathers, Surface Boots, GloveStyle Gloves)
{
    private const uint Charcoal = 0x2A2C31, Hide = 0x1D1E22, BootBlack = 0x141517, Shell = 0x34373D;

    public static Outfit For(int bikeId)
    {
        var paint = Marque.Of(bikeId).Paint;
        var style = CockpitDesign.Of(bikeId);
        var panel = Leather(paint);
        return new(
            Finishes.Paint(paint),
            Finishes.Paint(style.Stripe),
            Leather(Charcoal),
            panel,
            Leather(Hide),
            Finishes.Plastic(BootBlack, 0.5f),
            new(Leather(Hide), panel, Finishes.Plastic(Shell, 0.75f), Leather(style.Stripe), Leather(Charcoal))
            {
                IsGauntlet = true,
            });
    }

    private static Surface Leather(uint rgb) => Finishes.Plastic(rgb, 0.42f);
}
