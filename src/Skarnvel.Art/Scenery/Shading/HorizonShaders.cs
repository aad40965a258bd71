namespace Skarnvel.Art.Scenery.Shading;

/// <summary>The far distance, which sets its own haze: thin on the heights, and thick at the foot to meet the fog.</summary>
internal static class HorizonShaders
{
    private const string Woods = """
        s.albedo *= 0.72 + 0.4 * smoothstep(0.4, 0.55, noise2d(vec2(across * 0.035, s.local.y * 0.13)));
        """;

    private const string Strata = """
        s.albedo *= 0.8 + 0.35 * noise2d(vec2(across * 0.004, s.local.y * 0.16));
        """;

    private const string Windows = """
        vec2 grid = vec2(across / 4.5, s.local.y / 5.5);
        float pane = step(0.4, fract(grid.y));
        s.albedo *= 1.0 - 0.3 * pane;
        s.emission += vec3(1.0, 0.68, 0.32) * pane * step(hash(floor(grid)), params.w * 0.7) * params.w * 2.0;
        """;

    private const string Crags = """
        float gullies = noise2d(vec2(across * 0.045 + s.local.y * 0.02, s.local.y * 0.03))
            + 0.5 * noise2d(vec2(across * 0.13, s.local.y * 0.1));
        s.albedo *= mix(vec3(0.16, 0.2, 0.3), vec3(1.0), smoothstep(0.92, 1.0, s.normal.y + gullies * 0.42));
        """;

    private static readonly SurfaceShader[] ByPlace =
        [Make("Hills", Woods), Make("Mesas", Strata), Make("Skyline", Windows), Make("Peaks", Crags)];

    public static SurfaceShader Of(Place place) => ByPlace[(int)place];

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
