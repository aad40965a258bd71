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
        LampKind.Head => Finishes.Lamp(0xD5E2EE, 0.3f),
        LampKind.Tail or LampKind.Stop => Finishes.Lamp(0xA80F18, 0.15f),
        _ => Finishes.Lamp(0xC8701C, 0.05f),
    };

    public static Color Light(this LampKind kind) => Color.Hex(kind switch
    {
        LampKind.Head => 0xFFF4DCu,
        LampKind.Tail or LampKind.Stop => 0xFF2416u,
        _ => 0xFFA51Eu,
    });
}
