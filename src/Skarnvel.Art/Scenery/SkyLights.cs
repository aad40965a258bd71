/*
 * Makes glowing sheets for the aurora and the Milky Way, bent round the viewer at a fixed
 * distance. Curtain shapes the geometry, and Hang pairs it with a shader in a new additive
 * material. The meshes are built on first use and shared by later renderers.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Scenery;

/// <summary>What shines in the night sky far from any town, on curtains hung behind the horizon.</summary>
internal static class SkyLights
{
    private const float Distance = 1750;

    /// <summary>
    /// Noise sets how high each ray reaches: at 0 it fades out at uv.y 0.65, at 1 only at the top
    /// edge. The last sine takes alpha to zero at both ends, hiding the cut sides.
    /// </summary>
    private static readonly SurfaceShader Rays = new("Aurora", """
        void surface(inout Surface s)
        {
            float rays = noise2d(vec2(s.uv.x * 110.0 + time * 0.4, time * 0.25));
            float folds = 0.6 + 0.4 * sin(s.uv.x * 23.0 - time * 0.3);
            float up = s.uv.y / (0.65 + 0.35 * rays);
            float fade = max(1.0 - up, 0.0);
            s.albedo = mix(vec3(0.05, 0.9, 0.4), vec3(0.45, 0.12, 0.9), min(up * 1.4, 1.0));
            s.alpha = smoothstep(0.0, 0.12, up) * fade * (0.55 + 0.3 * rays) * folds * sin(s.uv.x * 3.1416);
        }
        """);

    /// <summary>
    /// Dust darkens a wandering lane near the middle of the band. Stars are the cells, about 3.2
    /// units wide, whose hash reaches 0.99.
    /// </summary>
    private static readonly SurfaceShader StarClouds = new("StarClouds", """
        void surface(inout Surface s)
        {
            vec2 at = s.local.xy * 0.012;
            float clouds = noise2d(at) * 0.6 + noise2d(at * 3.3) * 0.4;
            float off = s.uv.y * 2.0 - 1.0, band = 1.0 - off * off;
            float dust = smoothstep(0.0, 0.3, abs(off + (clouds - 0.5) * 0.9));
            float stars = step(0.99, hash(floor(at * 26.0)));
            s.albedo = mix(vec3(0.25, 0.35, 1.0), vec3(1.0, 0.6, 0.7), band * clouds);
            s.alpha = band * band * (clouds * 0.42 * (0.4 + 0.6 * dust) + stars * 0.5) * sin(s.uv.x * 3.1416);
        }
        """);

    /// <summary>
    /// The two sheets share bearings -8 to 22, where additive blending makes them brighter.
    /// </summary>
    private static readonly Lazy<Mesh> AuroraCurtains = new(() =>
        new Geometry(Curtain(-60, 22, 360, 200, wave: 34), Curtain(-8, 62, 220, 380, wave: 34)).ToMesh());

    private static readonly Lazy<Mesh> GalaxyBand = new(() => Curtain(-48, 32, 560, 20, wave: 0).ToMesh());

    public static MeshRenderer Aurora() => Hang(AuroraCurtains.Value, Rays);

    public static MeshRenderer MilkyWay() => Hang(GalaxyBand.Value, StarClouds);

    private static MeshRenderer Hang(Mesh curtain, SurfaceShader shader)
    {
        // The curtains hang far beyond the 300 at which Skies ends its fog, hence Fog = 0.
        Material light = new(shader.Name)
        {
            Blend = Blend.Additive,
            Unlit = true,
            DoubleSided = true,
            Fog = 0,
            Shader = shader,
        };
        return new(curtain, light) { CastsShadow = false };
    }

    private static Geometry Curtain(float fromBearing, float toBearing, float fromHeight, float toHeight, float wave)
    {
        const int folds = 40;
        // Despite the name this is added to the height: the second hem lies 300 above the first.
        const float drop = 300;
        // Both hems have 41 points, so they pair up in the sheet. Halfway along the galaxy band
        // the bearing is -8 and the hems are at 290 and 590. A wave of 34 ripples about twice
        // along the length.
        Vector3[] Hem(float lift) => [.. Enumerable.Range(0, folds + 1).Select(i =>
        {
            float along = (float)i / folds;
            var round = Vectors.Polar(float.Lerp(fromBearing, toBearing, along)) * Distance;
            return new Vector3(
                round.Y, float.Lerp(fromHeight, toHeight, along) + wave * MathF.Sin(along * 13) + lift, round.X);
        })];
        return Sheet([Hem(0), Hem(drop)]);
    }
}
