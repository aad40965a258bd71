using System.Collections.Concurrent;
using Skarnvel.Art.Modelling;

namespace Skarnvel.Art.Bikes.Cockpit;

/// <summary>Turns the cockpit's geometry into shared meshes, with the shading that no shadow map gives it.</summary>
internal static class Baking
{
    /// <summary>The instruments' spill, which keeps shapes readable at night.</summary>
    private const float NightGlow = 0.055f;

    private static readonly ConcurrentDictionary<object, Mesh> Meshes = new();

    /// <summary>
    /// How finely the parts are built for a quality that draws what is near coarsely. Rounder than this and the
    /// fingers and grips show their facets.
    /// </summary>
    public static Detail Coarse => new(0.6f);

    public static Mesh Shared(object key, Func<Geometry> build) => Meshes.GetOrAdd(key, _ => Lit(build()).ToMesh());

    /// <summary>The fine mesh and the <see cref="Coarse"/> one of a part that is built at either.</summary>
    public static (Mesh Fine, Mesh Coarse) Shared(object key, Func<Detail, Geometry> build) =>
        (Shared((key, Detail.High), () => build(Detail.High)), Shared((key, Coarse), () => build(Coarse)));

    public static MeshRenderer Renderer(Mesh mesh, Material? material = null) =>
        new(mesh, material ?? new("Cockpit")) { CastsShadow = false };

    public static MeshRenderer Renderer((Mesh Fine, Mesh Coarse) meshes, Material? material = null)
    {
        var renderer = Renderer(meshes.Fine, material);
        renderer.Coarse = meshes.Coarse;
        return renderer;
    }

    /// <summary>Darkens what lies deep under the bars.</summary>
    public static Geometry Sunk(this Geometry geometry) =>
        geometry.Shade(corner => float.Lerp(1, 0.45f, Maths.Clamp01((-0.02f - corner.Position.Y) / 0.16f)));

    /// <summary>A right-hand part for <paramref name="side"/> 1, its mirror image for -1.</summary>
    public static Geometry OnSide(this Geometry geometry, int side) => side < 0 ? geometry.MirrorX() : geometry;

    private static Geometry Lit(Geometry geometry) => geometry.Paint(corner => corner.Surface.Glow > 0
        ? corner.Surface
        : corner.Surface.Shaded(1 + 0.3f * MathF.Min(0, corner.Normal.Y)) with
        {
            Glow = NightGlow * (1 + 0.8f * corner.Normal.Y),
        });
}
