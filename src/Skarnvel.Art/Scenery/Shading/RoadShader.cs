/*
 * Builds one road shader per place from a shared GLSL body and a short snippet for the place's
 * ground colour, and hands them out by enum value. The body works out asphalt, paint, studs and
 * glare, then the snippet runs last inside surface(). Snippets therefore cover the painted lines
 * but leave the emission alone, and they read the body's locals (x, z, aside, blur, grain,
 * streaks, worn), so those names must stay in step.
 */
namespace Skarnvel.Art.Scenery.Shading;

/// <summary>
/// Asphalt and its markings. The uv is (x, distance along the route); params are (two-way, lamps lit, the tangent of
/// the sun's bearing, the strength of its glare).
/// </summary>
internal static class RoadShader
{
    /// <summary>
    /// With both noises at 0.5 the drift begins 6.3 from the centre and is full at 7.7, burying the
    /// edge line at 6.95. Streaks at 1 bring that edge in by 1.1.
    /// </summary>
    private const string Sand = """
        float drift = smoothstep(6.3, 7.7, aside + (streaks - 0.5) * 2.2 + (grain - 0.5) * 0.5);
        s.albedo = mix(s.albedo, vec3(0.6, 0.38, 0.18), drift * 0.85);
        """;

    private const string Snow = """
        float drift = smoothstep(6.2, 7.1, aside + (streaks - 0.5) * 1.5 + (grain - 0.5) * 0.5);
        float slush = smoothstep(0.55, 1.25, streaks * 0.75 + (1.0 - worn) * 0.42 + (grain - 0.5) * 0.35);
        s.albedo = mix(s.albedo, vec3(0.68, 0.73, 0.82), max(drift, slush * 0.22));
        """;

    /// <summary>
    /// A zebra spans 6 to 12 of every 128 along the route, except where z is within 192 of 1088,
    /// which drops those at 905, 1033 and 1161. Manhole covers repeat every 64, at 23 for positive
    /// x and 57 for negative.
    /// </summary>
    private const string Crossings = """
        float block = mod(z, 128.0);
        float zebra = band(block - 9.0, 3.0, blur.y) * band(mod(x, 1.3) - 0.65, 0.34, blur.x) * step(aside, 6.5);
        float ashore = step(192.0, abs(z - 1088.0));
        s.albedo = mix(s.albedo, vec3(0.62), zebra * ashore * (0.7 + 0.3 * grain));
        float cover = length(vec2(aside - 2.2, mod(z + sign(x) * 17.0, 64.0) - 40.0));
        float ribs = band(mod(cover, 0.16) - 0.08, 0.03, blur.y);
        s.albedo = mix(s.albedo, vec3(0.04, 0.037, 0.035) + 0.1 * ribs, band(cover, 0.45, blur.y));
        """;

    /// <summary>
    /// Indexed by the number behind Place, so the order must match the enum, and a new place needs
    /// its entry at the same position.
    /// </summary>
    private static readonly SurfaceShader[] ByPlace =
        [Make(Place.Highway, ""), Make(Place.Desert, Sand), Make(Place.City, Crossings), Make(Place.Winter, Snow)];

    public static SurfaceShader Of(Place place) => ByPlace[(int)place];

    /// <summary>
    /// In this raw string single braces are GLSL and only the doubled ones insert the snippet. The
    /// 0.004 added to blur keeps band from dividing by zero. Its upper limit thins stripes narrower
    /// than a pixel: half-width 0.09 under a blur of 0.36 covers at most 0.5.
    /// </summary>
    private static SurfaceShader Make(Place place, string localColor) => new($"{place}Road", $$"""
        // How much of a pixel, 'blur' wide, a stripe covers.
        float band(float offset, float halfWidth, float blur)
        {
            return clamp((halfWidth - abs(offset)) / blur + 0.5, 0.0, min(1.0, 2.0 * halfWidth / blur));
        }

        void surface(inout Surface s)
        {
            float x = s.uv.x, z = s.uv.y, aside = abs(x);
            vec2 blur = fwidth(s.uv) + 0.004;
            float grain = mix(noise2d(s.uv * vec2(26.0, 11.0)), 0.5, min(s.distance * 0.035, 1.0));
            float streaks = noise2d(s.uv * vec2(1.7, 0.125));

            // Tyres polish two tracks in each lane, and here and there a lane has been laid anew.
            float worn = smoothstep(0.5, 0.0, abs(abs(mod(aside, 3.6) - 1.85) - 0.85));
            float lane = floor(x / 3.65);
            float relaid = hash(vec2(lane, floor(z / 32.0 + lane * 0.37)));
            s.albedo *= (0.74 + 0.4 * grain + 0.2 * streaks) * (1.0 - 0.15 * worn)
                * (relaid > 0.9 ? 0.91 : 1.0 + 0.06 * relaid);

            float along = mod(z, 16.0);
            float dash = band(along - 8.0, 3.0, blur.y);
            float white = band(aside - 3.65, 0.09, blur.x) * dash + band(aside - 6.95, 0.1, blur.x)
                + band(x, 0.09, blur.x) * dash * (1.0 - params.x);
            float yellow = band(aside - 0.19, 0.08, blur.x) * params.x;
            vec3 paint = (vec3(0.74, 0.74, 0.7) * white + vec3(0.85, 0.52, 0.03) * yellow) * (0.8 + 0.3 * grain);
            s.albedo = s.albedo * (1.0 - white - yellow) + paint;

            // Paint and road studs throw lamplight back.
            float stud = band(aside - 3.65, 0.07, blur.x) * band(along - 1.0, 0.16, blur.y);
            s.emission = (paint * 0.07 + stud * 2.0) * params.y;

            // A low sun or moon lays a path of light along the road.
            float off = (s.toEye.x / min(s.toEye.z, -0.05) - params.z) * 3.2;
            float grazing = max(1.0 - s.toEye.y * 2.2, 0.0);
            vec3 glare = mix(vec3(0.5, 0.22, 0.07), vec3(0.04, 0.06, 0.12), step(0.9, params.y));
            s.emission += glare * (params.w * grazing * grazing
                * (0.3 + 0.8 * grain + 0.25 * worn) / (1.0 + off * off));
        {{localColor}}
        }
        """);
}
