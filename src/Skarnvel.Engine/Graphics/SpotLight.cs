namespace Skarnvel.Engine.Graphics;

/// <summary>A cone of light along its node's +z. The renderer uses the first enabled one.</summary>
public sealed class SpotLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 80;

    /// <summary>The whole width of the cone, in degrees.</summary>
    public float Angle { get; set; } = 50;

    /// <summary>
    /// Shaped as a dipped headlamp: a pool on the road, bright along the beam and fading well inside the cone, with a
    /// cut-off above it. Otherwise the cone is lit evenly to its rim.
    /// </summary>
    public bool IsDipped { get; set; }
}
