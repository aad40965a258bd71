/*
 * Draws two curved, glowing sheets far off, whose shape is fixed while a shader moves the light
 * over them. The mesh is built on the first Create and shared by later renderers, each of which
 * gets its own material.
 */
using Skarnvel.Art.Modelling;
using static Skarnvel.Art.Modelling.Shapes;

namespace Skarnvel.Art.Scenery;

/// <summary>The northern lights: curtains that ripple behind the peaks.</summary>
internal static class Aurora
{
    private const float Distance = 1750;

    /// <summary>
    /// Dividing by the ray noise gives each ray its own height: where rays is 0 the light dies at
    /// 65% of the sheet. The last sine brings alpha to nothing at both ends.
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

    private static readonly Lazy<Mesh> Curtains = new(() =>
        new Geometry(Curtain(-60, 22, 400, 250), Curtain(-8, 62, 270, 420)).ToMesh());

    public static MeshRenderer Create() => new(
        Curtains.Value, new("Aurora") { Blend = Blend.Additive, Unlit = true, DoubleSided = true, Fog = 0, Shader = Rays })
    {
        CastsShadow = false,
    };

    /// <summary>
    /// Bearing 0 lies along +z and positive bearings turn towards +x. The first curtain starts at
    /// -60 degrees, about x = -1516, z = 875.
    /// </summary>
    private static Geometry Curtain(float fromBearing, float toBearing, float fromHeight, float toHeight)
    {
        const int folds = 40;
        const float drop = 300;
        Vector3[] Hem(float lift) => [.. Enumerable.Range(0, folds + 1).Select(i =>
        {
            float along = (float)i / folds;
            var round = Vectors.Polar(float.Lerp(fromBearing, toBearing, along)) * Distance;
            return new Vector3(round.Y, float.Lerp(fromHeight, toHeight, along) + 34 * MathF.Sin(along * 13) + lift, round.X);
        })];
        return Sheet([Hem(0), Hem(drop)]);
    }
}
