namespace Skarnvel.Engine.Graphics;

/// <summary>A scene's sky, light and fog. The defaults are a clear noon.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Towards the sun, or at night the moon.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(-0.5f, 0.75f, -0.35f));

    public Color SunColor { get; set; } = Color.Hex(0xFFF3DD);

    public float SunStrength { get; set; } = 2.4f;

    public Color Zenith { get; set; } = Color.Hex(0x3274D0);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xC4D9EE);

    /// <summary>The light from above, and what the ground throws back from below.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x9DB8E0);

    public Color GroundLight { get; set; } = Color.Hex(0x6F6A5E);

    public float FogStart { get; set; } = 60;

    /// <summary>From here on there is only fog.</summary>
    public float FogEnd { get; set; } = 320;

    /// <summary>0..1.</summary>
    public float CloudCover { get; set; } = 0.4f;

    public Color CloudColor { get; set; } = Color.White;

    /// <summary>0..1; above 0 the sun's disc is the moon.</summary>
    public float Stars { get; set; }

    public float Exposure { get; set; } = 1;

    /// <summary>How far ahead of the camera the sun casts shadows; the nearer, the sharper. 0 is no shadows.</summary>
    public float ShadowDistance { get => field >= 0 ? field : Indoors ? 16 : 70; set; } = -1;

    /// <summary>No sky is drawn, and glossy things reflect the soft lamps of a studio.</summary>
    public bool Indoors { get; set; }
}
