using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Vehicles;

internal enum LampKind
{
    Head,
    Tail,

    /// <summary>The high lamp that lights only under braking.</summary>
    Stop,
    FrontIndicator,
    RearIndicator,
}

/// <summary>What lamps look like, lit and unlit.</summary>
internal static class Lenses
{
    public static Surface Unlit(this LampKind kind) => kind switch
    {
        LampKind.Head => Finishes.Lamp(0xAEBCCA, 0.1f),
        LampKind.Tail or LampKind.Stop => Finishes.Lamp(0x860A12, 0.08f),
        _ => Finishes.Lamp(0xA8601E, 0),
    };

    public static Color Light(this LampKind kind) => Color.Hex(kind switch
    {
        LampKind.Head => 0xFFF4DCu,
        LampKind.Tail or LampKind.Stop => 0xFF2416u,
        _ => 0xFFA51Eu,
    });
}
