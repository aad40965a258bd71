namespace Skarnvel.Engine.UI;

/// <summary>A texture as a widget shows it.</summary>
/// <param name="Size">Its native size in canvas units; the texture usually has more pixels, for dense displays.</param>
/// <param name="Border">The rim, in canvas units, that keeps its size when the sprite is stretched.</param>
public sealed record Sprite(Texture Texture, Vector2 Size, float Border = 0)
{
    public Sprite(Texture texture)
        : this(texture, new Vector2(texture.Width, texture.Height))
    {
    }

    /// <summary>Only the rim has ink, so the middle need not be drawn.</summary>
    public bool IsHollow { get; init; }
}
