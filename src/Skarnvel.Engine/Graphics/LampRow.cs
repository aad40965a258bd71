namespace Skarnvel.Engine.Graphics;

/// <summary>
/// The pools of light under an endless double row of street lamps that runs along the world's z.
/// Its node lies on the ground midway between the rows, level with a left lamp. The renderer uses the first one.
/// </summary>
public sealed class LampRow : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFD9A0);

    public float Intensity { get; set; } = 1;

    /// <summary>From one lamp to the next of its row.</summary>
    public float Spacing { get; set; } = 40;

    /// <summary>From the middle to each row's lamps.</summary>
    public float HalfWidth { get; set; } = 6;

    public float Height { get; set; } = 9;

    /// <summary>Of a pool. Up to half the spacing, or the pools show seams.</summary>
    public float Radius { get; set; } = 16;

    /// <summary>How far the right row is ahead of the left, as a share of the spacing.</summary>
    public float Stagger { get; set; }
}
