namespace Skarnvel.Engine.Graphics;

/// <summary>
/// One line of self-lit text in the world, in its node's xy plane, read by an eye that looks along +z.
/// </summary>
/// <param name="size">The font's em in world units; a capital is about 0.7 of it.</param>
public sealed class Text3D(Font font, float size, string text = "") : Component
{
    public Font Font { get; set; } = font;

    public float Size { get; set; } = size;

    public string Text { get; set; } = text;

    public Color Color { get; set; } = Color.White;

    /// <summary>Which place of the line lies on the node: 0 is its start, 0.5 its middle and 1 its end.</summary>
    public float Alignment { get; set; } = 0.5f;
}
