using System.Globalization;

namespace Skarnvel.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Hue, saturation and value, each 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            float k = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }

        return new(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" and the common HTML colour names.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. var digits])
        {
            return Named(text) is { } hex && TryParse(hex, out color);
        }

        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        int bits = digits.Length <= 4 ? 4 : 8;
        int channels = digits.Length * 4 / bits;
        uint full = (1u << bits) - 1;
        float Channel(int index) =>
            index < channels ? (value >> (channels - 1 - index) * bits & full) / (float)full : 1;
        color = new(Channel(0), Channel(1), Channel(2), Channel(3));
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above it; alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>"RRGGBB", without the hash.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Pack() => (uint)(ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24);

    // Halves go to even, as every rounding in the game does: a channel of 42.5 is 2A.
    private static int ToByte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);

    private static string? Named(ReadOnlySpan<char> name) => name switch
    {
        "white" => "#FFF",
        "black" => "#000",
        "red" => "#F00",
        "green" => "#008000",
        "lime" => "#0F0",
        "blue" => "#00F",
        "yellow" => "#FF0",
        "cyan" => "#0FF",
        "magenta" => "#F0F",
        "orange" => "#FFA500",
        "grey" or "gray" => "#808080",
        _ => null,
    };
}
