namespace Skarnvel.Art.Modelling;

/// <summary>The finishes that all models share. Only <see cref="Bodywork"/> takes the material's colour.</summary>
public static class Finishes
{
    /// <summary>What a shape is made of until it is painted: plain white that takes the material's colour.</summary>
    public static Surface Primer { get; } = new(Color.White);

    /// <summary>Lacquer in the material's colour, so that one mesh serves every paint.</summary>
    public static Surface Bodywork { get; } = new(Color.White, Gloss: 0.9f, Metal: 0.15f);

    public static Surface Chrome { get; } = Metal(0xE8ECF0, 1);

    public static Surface Aluminium { get; } = Metal(0xC3C7CC, 0.6f);

    public static Surface Steel { get; } = Metal(0x8B9096, 0.5f);

    public static Surface Gunmetal { get; } = Metal(0x45484E, 0.55f);

    public static Surface Gold { get; } = Metal(0xF2BE45, 0.8f);

    public static Surface Rubber { get; } = Plastic(0x1C1C1E, 0.15f);

    public static Surface Leather { get; } = Plastic(0x242326, 0.35f);

    public static Surface Trim { get; } = Plastic(0x232528);

    /// <summary>Opaque dark glass that shows the sky.</summary>
    public static Surface Glass { get; } = Plastic(0x141C26, 1);

    /// <summary>The dark of a gap, a vent or the inside of a pipe.</summary>
    public static Surface Void { get; } = Matte(0x070708);

    public static Surface Paint(uint rgb) => Bodywork with { Color = Color.Hex(rgb), Tint = 0 };

    public static Surface Plastic(uint rgb, float gloss = 0.35f) => new(Color.Hex(rgb), gloss, Tint: 0);

    public static Surface Matte(uint rgb) => Plastic(rgb, 0);

    public static Surface Metal(uint rgb, float gloss = 0.6f) => new(Color.Hex(rgb), gloss, Metal: 1, Tint: 0);

    public static Surface Lamp(uint rgb, float glow = 1) => new(Color.Hex(rgb), Gloss: 0.8f, Glow: glow, Tint: 0);

    /// <summary>The same finish, darker below 1 and brighter above it.</summary>
    public static Surface Shaded(this Surface surface, float factor) =>
        surface with { Color = surface.Color.Shaded(factor) };
}
