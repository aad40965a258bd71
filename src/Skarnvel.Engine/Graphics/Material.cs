namespace Skarnvel.Engine.Graphics;

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a mesh is drawn. Shared until a renderer asks for a copy of its own.</summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    /// <summary>Multiplies the vertex colours as far as their <see cref="Surface.Tint"/> says.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the vertices' <see cref="Surface.Glow"/>: 0 switches a lamp off.</summary>
    public float Glow { get; set; } = 1;

    public Texture? Texture { get; set; }

    public Blend Blend { get; init; }

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool Unlit { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>How far the fog covers it: 1 as everything else, less for a far range that must stay in view.</summary>
    public float Fog { get; init; } = 1;

    /// <summary>How many times further into the fog it stays in sight than everything else.</summary>
    public float FogReach { get; init; } = 1;

    /// <summary>From this far along z it drops away as over the earth's curve, so that it rises into view.</summary>
    public float SinksFrom { get; init; } = float.MaxValue;

    /// <summary>Draws it in front of a surface that it lies on, as a blob shadow on the road.</summary>
    public bool IsDecal { get; init; }

    public SurfaceShader? Shader { get; init; }

    /// <summary>Reaches the <see cref="Shader"/> as <c>params</c>.</summary>
    public Vector4 Parameters { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
