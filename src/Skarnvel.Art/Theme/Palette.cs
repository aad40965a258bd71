namespace Skarnvel.Art.Theme;

/// <summary>
/// Every colour of the screens: near-black glass, warm stone, and one amber accent for the main action.
/// </summary>
public static class Palette
{
    public static Color Accent { get; } = Color.Hex(0xF8DC57);

    public static Color Stone { get; } = Color.Hex(0xA09B89);

    /// <summary>Text and icons on the accent or on stone.</summary>
    public static Color Ink { get; } = Color.Hex(0x15140F);

    public static Color Text { get; } = Color.Hex(0xF6F4EC);

    public static Color Muted { get; } = Color.Hex(0xB4B1A4);

    public static Color Night { get; } = Color.Hex(0x0A0B0E);

    public static Color Glass { get; } = Color.Hex(0x17191E, 0.95f);

    /// <summary>Thin glass, for what lies over a scene without hiding it.</summary>
    public static Color Smoke { get; } = Color.Hex(0x0B0C10, 0.66f);

    /// <summary>A card or a control on glass.</summary>
    public static Color Raised { get; } = Color.Hex(0x33363E);

    /// <summary>The track of a bar or a slider.</summary>
    public static Color Well { get; } = Color.Hex(0x050608, 0.75f);

    public static Color Hairline { get; } = Color.Hex(0xFFFFFF, 0.13f);

    public static Color Good { get; } = Color.Hex(0x7BDC6E);

    public static Color Bad { get; } = Color.Hex(0xFF5D4F);

    public static Color Warm { get; } = Color.Hex(0xFFA024);

    public static Color Cool { get; } = Color.Hex(0x5CC8FF);

    /// <summary>A mission met or missed, on the result: as plain as a signal lamp.</summary>
    public static Color Passed { get; } = new(0, 1, 0);

    public static Color Failed { get; } = new(1, 0, 0);

    /// <summary>
    /// The brightest tone of a control that is shown but cannot be used, whose darkest is <see cref="Ink"/>: the
    /// stone's grey, dimmed below the words of a live button, so that nothing of it reads as amber or as lit.
    /// </summary>
    public static Color Unusable { get; } = Color.Hex(0x5E5A4F);

    /// <summary>The words of the chosen tab, on stone.</summary>
    public static Color TabInk { get; } = Color.Hex(0x2A261D);

    /// <summary>The words of a tab at rest, on black.</summary>
    public static Color TabRest { get; } = Color.Hex(0x959595);
}
