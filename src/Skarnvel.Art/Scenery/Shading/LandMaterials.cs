using Skarnvel.Art.Scenery.Building;
using Skarnvel.Art.Scenery.Props;

namespace Skarnvel.Art.Scenery.Shading;

/// <summary>The materials of one place at one time of day.</summary>
internal sealed class LandMaterials
{
    /// <summary>The land is seen further than the traffic, which the fog must hide sooner.</summary>
    private const float LandFogReach = 1.75f;

    /// <summary>
    /// The road fades nearly as soon as the traffic, so that a car comes out of haze, not out of asphalt.
    /// </summary>
    private const float RoadFogReach = 1.3f;

    /// <summary>Fogged land would stand pale against the horizon, and be seen to appear, if it did not sink.</summary>
    private const float LandSinksFrom = 390;

    private readonly Dictionary<Layer, Material> materials;

    public LandMaterials(Place place, DayTime time)
    {
        LampGlow = time switch { DayTime.Noon => 0, DayTime.Sunset => 0.55f, _ => 1 };

        // What a window mirrors, and how many of the rooms are lit.
        Vector4 windows = time switch
        {
            DayTime.Noon => new(0.2f, 0.36f, 0.58f, 0),
            DayTime.Sunset => new(0.62f, 0.3f, 0.24f, 0.2f),
            _ => new(0.012f, 0.018f, 0.05f, 0.46f),
        };
        Material Land(string name, SurfaceShader? shader = null) => new(name)
        {
            Shader = shader,
            Glow = LampGlow,
            FogReach = LandFogReach,
            SinksFrom = LandSinksFrom,
            Parameters = windows,
        };

        materials = new()
        {
            [Layer.Solid] = Land("Solid"),
            [Layer.Foliage] = Land("Foliage", NatureShaders.Foliage),
            [Layer.Needles] = Land("Needles", NatureShaders.Needles),
            [Layer.Rock] = Land("Rock", NatureShaders.Rock),
            [Layer.Facade] = Land("Facade", FacadeShader.Windows),
            [Layer.Sign] = Land("Sign"),
            [Layer.Ground] = Land("Ground", GroundShaders.Of(place)),
            [Layer.Water] = Land("Water", place == Place.Winter ? NatureShaders.Ice : NatureShaders.Water),
            [Layer.Road] = new("Road") { Shader = RoadShader.Of(place), FogReach = RoadFogReach },
        };
        this[Layer.Sign].Texture = Posters.Atlas;
        Horizon = new("Horizon") { Shader = HorizonShaders.Of(place), Glow = LampGlow, Parameters = windows };
        var toSun = Skies.Of(place, time).SunDirection;
        float sheen = toSun.Z > 0.5f ? 1 : 0;
        this[Layer.Road].Parameters = new(0, LampGlow, toSun.X / toSun.Z, sheen);
    }

    /// <summary>0 while the lamps are off, 1 at night.</summary>
    public float LampGlow { get; }

    public Material Horizon { get; }

    public bool IsTwoWay
    {
        set => this[Layer.Road].Parameters = this[Layer.Road].Parameters with { X = value ? 1 : 0 };
    }

    public Material this[Layer layer] => materials[layer];
}
