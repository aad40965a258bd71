/*
 * Shades leaves, needles, rock, water and ice for LandMaterials, which takes Ice for the winter
 * place and Water elsewhere. Fine noise in the leaves, needles and rock settles to a constant with
 * distance, so that it does not shimmer.
 */
namespace Skarnvel.Art.Scenery.Shading;

/// <summary>Leaves, stone and water.</summary>
internal static class NatureShaders
{
    /// <summary>
    /// Cuts ragged crowns out of solid shapes: a pixel is dropped where the surface turns from the
    /// eye more than its leaf value allows. Close by, leaf 0.5 needs a facing of 0.4, and below
    /// about 0.23 even a head-on pixel goes; distance relaxes the limit. The rim glow needs
    /// params.w of 0.1 or more, so noon has none. The normal is bent upwards last, because the cut
    /// and the rim need the true one.
    /// </summary>
    public static SurfaceShader Foliage { get; } = new("Foliage", """
        void surface(inout Surface s)
        {
            // Projected along the rider's usual line of sight, so that one flat noise serves a round crown.
            vec2 at = vec2(abs(s.local.x) - s.local.z * 0.45, s.local.y);
            at = vec2(at.x * 0.8 + at.y * 0.75, at.y * 1.1 - at.x * 0.6);
            float sprays = noise2d(at * 1.15);
            float leaves = mix(noise2d(at * 4.2), 0.5, smoothstep(50.0, 150.0, s.distance));
            float leaf = sprays * 0.52 + leaves * 0.48;
            if (dot(s.normal, s.toEye) < 1.5 - leaf * 2.2 - s.distance * 0.0012)
            {
                discard;
            }

            s.albedo *= 0.62 + smoothstep(0.36, 0.62, leaf + s.normal.y * 0.07) * 0.68;

            // Thin leaves at the rim let the evening sun through.
            float rim = max(1.0 - dot(s.normal, s.toEye), 0.0);
            s.emission = s.albedo * params.rgb * vec3(2.4, 1.5, 0.2) * (rim * step(0.1, params.w));
            s.normal = normalize(s.normal + vec3(0.0, 0.15 + leaf * 0.7, 0.0));
        }
        """);

    /// <summary>
    /// uv.x scales the snow, and 0 leaves a bare tree. With sprigs at 0.5 snow starts at uv.y 0.2,
    /// then darkens to blue towards 0.8.
    /// </summary>
    public static SurfaceShader Needles { get; } = new("Needles", """
        void surface(inout Surface s)
        {
            vec2 at = vec2(abs(s.local.x) - s.local.z * 0.45, s.local.y);
            float sprigs = mix(noise2d(at * vec2(4.5, 1.6)), 0.5, smoothstep(60.0, 200.0, s.distance));
            float snow = smoothstep(0.0, 0.05 + s.distance * 0.001, s.uv.y + sprigs * 0.3 - 0.35) * s.uv.x;
            vec3 white = mix(vec3(0.9, 0.93, 0.98), vec3(0.3, 0.42, 0.58), smoothstep(0.35, 0.8, s.uv.y));
            s.albedo = mix(s.albedo * (0.55 + 0.9 * sprigs), white, snow);
        }
        """);

    /// <summary>
    /// The wall factor leaves level tops unchanged; on upright faces the colour is scaled by 0.74
    /// to 1.18.
    /// </summary>
    public static SurfaceShader Rock { get; } = new("Rock", """
        void surface(inout Surface s)
        {
            float along = s.local.x + s.local.z;
            float strata = noise2d(vec2(along * 0.04, s.local.y * 1.1));
            float stains = noise2d(vec2(along * 1.3, s.local.y * 2.4 + strata * 5.0));
            stains = mix(smoothstep(0.35, 0.55, stains), 0.6, min(s.distance * 0.008, 1.0));
            float wall = 1.0 - s.normal.y * s.normal.y;
            s.albedo *= 1.0 + (smoothstep(0.3, 0.6, strata) * 0.24 + stains * 0.2 - 0.26) * wall;
        }
        """);

    /// <summary>
    /// Streaks show only at flat viewing angles, with toEye.y below 0.125, and scale with params.w,
    /// so noon has none.
    /// </summary>
    public static SurfaceShader Water { get; } = new("Water", """
        void surface(inout Surface s)
        {
            float ripples = noise2d(s.uv * vec2(0.2, 0.5) + time * 0.5) - 0.5;
            s.normal = normalize(vec3(ripples * 0.06, 1.0, ripples * 0.14 - 0.1));
            s.albedo *= 1.0 + ripples * 0.4;

            // The lights of the far shore, drawn out across the waves.
            float shore = noise2d(vec2(s.toEye.x * 46.0 + ripples * 0.9, 0.5));
            float streak = smoothstep(0.5, 0.9, shore) * (0.6 + ripples) * max(1.0 - s.toEye.y * 8.0, 0.0);
            s.emission = mix(vec3(0.5, 0.2, 0.5), vec3(0.9, 0.5, 0.16), shore * shore) * (streak * params.w);
        }
        """);

    /// <summary>
    /// Drifted snow also takes away the gloss, so that only bare ice shines.
    /// </summary>
    public static SurfaceShader Ice { get; } = new("Ice", """
        void surface(inout Surface s)
        {
            float drift = smoothstep(0.5, 0.8, noise2d(s.uv * vec2(0.05, 0.125)));
            s.albedo = mix(s.albedo, vec3(0.8, 0.86, 0.95), drift);
            s.gloss *= 1.0 - drift;
        }
        """);
}
