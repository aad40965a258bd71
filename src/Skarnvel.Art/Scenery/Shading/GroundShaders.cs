/*
 * Builds one ground shader per place: Make wraps a short body in a common surface function, and Of
 * picks the result by the place's number. The bodies rely on the names at and far that Make
 * declares ahead of them.
 */
namespace Skarnvel.Art.Scenery.Shading;

/// <summary>The ground beside the road. The uv is (strength of the pattern, distance along the route).</summary>
internal static class GroundShaders
{
    /// <summary>
    /// The sign term puts a plot edge 15.2 from the centre on both sides, just inside the 15.5
    /// where crops start, so no sliver of a plot shows. At x 20, z 520 the plot is (0, 5), crop
    /// 0.05, hence yellow.
    /// </summary>
    private const string Grass = """
        float fine = mix(noise2d(at * vec2(7.0, 3.0)), 0.5, far);
        vec2 plot = vec2(at.x / 38.0 + 0.5 - sign(at.x) * 0.9, at.y / 96.0);
        float crop = fract(floor(plot.x) * 0.37 + floor(plot.y) * 0.61);
        vec3 sown = crop < 0.3 ? vec3(0.8, 0.62, 0.03) : crop < 0.55 ? vec3(0.62, 0.42, 0.12)
            : crop < 0.75 ? vec3(0.27, 0.18, 0.44) : vec3(0.16, 0.36, 0.04);
        float rows = 1.0 - 0.45 * smoothstep(0.25, 0.5, abs(fract(at.x * 0.5) - 0.5)) * max(1.0 - fwidth(at.x), 0.0);
        s.albedo = mix(s.albedo, sown * rows, step(0.5, s.uv.x) * step(15.5, abs(at.x)));
        s.albedo *= 0.66 + 0.34 * fine + 0.34 * noise2d(at * vec2(0.5, 0.25));
        """;

    /// <summary>
    /// Far off, ripples and grain give way to 0.18, roughly their average, so brightness holds.
    /// </summary>
    private const string Sand = """
        float patches = noise2d(at * 0.25);
        float ripples = abs(fract(at.y * 0.5 + at.x * 0.6 + patches * 3.0) - 0.5) * 2.0;
        s.albedo *= 0.8 + 0.2 * patches + mix(0.24 * ripples * ripples + 0.2 * noise2d(at * 9.0), 0.18, far);
        """;

    private const string Paving = """
        vec2 slab = at / vec2(1.4, 2.0);
        vec2 joint = smoothstep(0.44, 0.5, abs(fract(slab) - 0.5));
        s.albedo *= mix(1.0, 0.88 + 0.2 * hash(floor(slab)) - 0.35 * max(joint.x, joint.y), s.uv.x * (1.0 - far));
        """;

    /// <summary>
    /// Tilts the normal too, so that light picks out the drifts.
    /// </summary>
    private const string Snow = """
        float drifts = noise2d(at * vec2(0.9, 0.375)) - 0.5;
        float crust = (noise2d(at * vec2(6.0, 3.0)) - 0.5) * (1.0 - far);
        s.normal = normalize(s.normal + vec3(drifts * 0.4 + crust * 0.2, 0.0, drifts * 0.25));
        s.albedo *= 0.95 + vec3(0.12, 0.09, 0.04) * (drifts + crust);
        """;

    /// <summary>
    /// Indexed by Place, so the order must follow its values.
    /// </summary>
    private static readonly SurfaceShader[] ByPlace =
        [Make("Grass", Grass), Make("Sand", Sand), Make("Paving", Paving), Make("Snow", Snow)];

    public static SurfaceShader Of(Place place) => ByPlace[(int)place];

    /// <summary>
    /// Reaches far = 1 at a distance of about 71.
    /// </summary>
    private static SurfaceShader Make(string name, string body) => new(name, $$"""
        void surface(inout Surface s)
        {
            vec2 at = vec2(s.local.x, s.uv.y);
            float far = min(s.distance * 0.014, 1.0);
        {{body}}
        }
        """);
}
