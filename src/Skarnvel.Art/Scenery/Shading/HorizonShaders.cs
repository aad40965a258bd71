/*
 * Colours the horizon's models, one shader per place. Make declares across for the bodies and,
 * after them, replaces s.distance with a value between the fog's start and end, so haze depends on
 * height rather than on real distance.
 */
namespace Skarnvel.Art.Scenery.Shading;

/// <summary>
/// The far distance, which sets its own haze: thin on the heights, and thick at the foot to meet the fog.
/// </summary>
internal static class HorizonShaders
{
    private const string Woods = """
        s.albedo *= 0.8 + 0.3 * smoothstep(0.4, 0.55, noise2d(vec2(across * 0.03, s.local.y * 0.07)));
        """;

    /// <summary>
    /// Noise runs 40 times finer upwards than across, which draws level bands.
    /// </summary>
    private const string Strata = """
        s.albedo *= 0.8 + 0.35 * noise2d(vec2(across * 0.004, s.local.y * 0.16));
        """;

    /// <summary>
    /// At params.w 0.46 windows with a hash up to 0.368 light up, the lowest hash brightest; the
    /// 0.8 drops the faintest.
    /// </summary>
    private const string Windows = """
        vec2 grid = vec2(across / 4.5, s.local.y / 5.5);
        float pane = step(0.4, fract(grid.y));
        s.albedo *= 1.0 - 0.3 * pane;
        float chance = hash(floor(grid)), tower = s.uv.y;
        vec3 lamp = mix(vec3(1.0, 0.6, 0.25), vec3(0.45, 0.75, 1.0), step(0.65, tower));
        s.emission += lamp * (pane * step(chance, params.w * 0.8) * (params.w - chance) * 2.0);
        s.emission += vec3(0.05, 0.03, 0.12) * (tower * params.w);
        """;

    private const string Crags = """
        float gullies = noise2d(vec2(across * 0.045 + s.local.y * 0.02, s.local.y * 0.03))
            + 0.5 * noise2d(vec2(across * 0.13, s.local.y * 0.1));
        s.albedo *= mix(vec3(0.24, 0.29, 0.4), vec3(1.0), smoothstep(0.74, 0.84, s.normal.y + gullies * 0.42));
        """;

    /// <summary>
    /// The order must match the values of Place.
    /// </summary>
    private static readonly SurfaceShader[] ByPlace =
        [Make("Hills", Woods), Make("Mesas", Strata), Make("Skyline", Windows), Make("Peaks", Crags)];

    public static SurfaceShader Of(Place place) => ByPlace[(int)place];

    /// <summary>
    /// The slope y / distance must be read before s.distance is overwritten. At the foot haze is 1,
    /// whatever uv.x says.
    /// </summary>
    private static SurfaceShader Make(string name, string body) => new(name, $$"""
        void surface(inout Surface s)
        {
            float across = s.local.x + s.local.z * 0.3;
        {{body}}
            float haze = mix(1.0, s.uv.x, smoothstep(-0.008, 0.065, s.local.y / s.distance));
            s.distance = mix(float({{Skies.FogStart}}), float({{Skies.FogEnd}}), haze);
        }
        """);
}
