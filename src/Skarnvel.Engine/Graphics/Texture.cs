namespace Skarnvel.Engine.Graphics;

/// <summary>
/// A picture for a material or a widget. Its size is known at once; its pixels are made when first drawn.
/// </summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Tiles beyond 0..1 instead of holding its edge.</summary>
    public bool Repeats { get; init; }
}
