namespace Skarnvel.Engine.UI;

/// <summary>Where a character's picture lies: in ems from the pen on the baseline (y up), and in its atlas.</summary>
/// <param name="UvTopLeft">The atlas corner that belongs at (Min.X, Max.Y).</param>
public readonly record struct Glyph(Texture Atlas, Vector2 Min, Vector2 Max, Vector2 UvTopLeft, Vector2 UvBottomRight);

/// <summary>
/// A typeface. Measures are in ems. An atlas holds a signed distance in all four channels:
/// 0.5 on the outline, rising inwards, and reaching 0 at <see cref="Spread"/> outside.
/// </summary>
public abstract class Font
{
    /// <summary>How far the distance field reaches beyond the outline, in ems.</summary>
    public const float Spread = 0.125f;

    /// <summary>
    /// The height of a capital: text is centred on it, so that capitals sit in the middle of a button.
    /// </summary>
    public abstract float CapHeight { get; }

    /// <summary>How far the pen moves. Cheap: it draws nothing.</summary>
    public abstract float Advance(int codePoint);

    /// <summary>Null for a character without ink, such as a space.</summary>
    public abstract Glyph? GetGlyph(int codePoint);
}
