using System.Runtime.CompilerServices;
using Skarnvel.Desktop.Gpu;
using static Skarnvel.Desktop.Rendering.ShaderLibrary;

namespace Skarnvel.Desktop.Rendering;

/// <summary>Draws lit meshes, each with the cheapest shader that shows it truly.</summary>
internal sealed unsafe class MeshPass(GpuResources resources, ViewUniforms uniforms)
{
    /// <summary>
    /// A software renderer shades nothing until it is flushed; this keeps its other cores at work while the rest of
    /// the meshes are sent. Each flush has a cost of its own, and the last piece is shaded only after everything is
    /// sent, so a race frame is cut in four or five.
    /// </summary>
    private const int TrianglesPerFlush = 10000;

    private readonly Dictionary<string, bool> shinySnippets = [];
    private readonly HashSet<(ShaderFeatures Fixed, ShaderFeatures Possible, SurfaceShader? Snippet)> readied = [];
    private readonly HashSet<(ShaderFeatures Fixed, SurfaceShader? Snippet)> readiedUnlit = [];

    /// <summary>Under which lights each set of later surfaces is readied.</summary>
    private readonly ConditionalWeakTable<DrawnLater, object> readiedLater = [];
    private readonly ConditionalWeakTable<Mesh, object> shiningMeshes = [];
    private ShaderFeatures lighting;
    private ShaderFeatures shadowFilter;
    private ShadowVolume? shadows;
    private (Vector3 Position, Vector3 Direction, float Range)? spot;
    private (float Middle, float HalfWidth, float Radius)? pools;
    private bool indoors;
    private float exposure;
    private int unflushedTriangles;

    public void Begin(Stage stage, in Viewpoint view, in ShadowVolume? volume, QualityProfile quality)
    {
        (shadows, indoors, exposure) = (volume, stage.Atmosphere.Indoors, stage.Atmosphere.Exposure);
        lighting = If(stage.Lamps is not null, ShaderFeatures.Pools);
        pools = stage.Lamps is var (lamps, at)
            ? ((float)(at.Position.X - view.Origin.X), lamps.HalfWidth, lamps.Radius)
            : null;
        shadowFilter = ShaderFeatures.Shadowed | If(quality.FineShadows, ShaderFeatures.Fine);
        spot = stage.Spot is var (light, pose)
            ? (view.Relative(pose.Position), Vector3.Transform(Vector3.UnitZ, pose.Rotation), light.Range)
            : null;
    }

    /// <summary>Sets which side of the triangles is dropped. Seen from its front, a triangle runs clockwise.</summary>
    public static void SetCulling(in DrawItem item)
    {
        GpuState.Switch(Gl.CullFace, !item.Material.DoubleSided);
        Gl.FrontFace(item.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
    }

    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            var (mesh, material) = (resources[item.Mesh], item.Material);
            var rows = Matrix4x4.Transpose(item.Model);
            if (material.Texture is { } texture)
            {
                resources.Bind(texture);
            }

            var features = FeaturesOf(item, mesh);
            uniforms.Use(
                resources.Shaders.Get("Surface", features, material.Shader),
                rows.X,
                rows.Y,
                rows.Z,
                new Vector4(Vector3.One / (item.Scale * item.Scale), material.SinksFrom),
                new Vector4(material.Color.R, material.Color.G, material.Color.B, material.Color.A),
                new Vector4(
                    material.Glow * exposure, material.Fog, material.Blend == Blend.Additive ? 0 : 1,
                    1 / material.FogReach),
                material.Parameters);
            SetCulling(item);
            mesh.Draw();
            if (GpuState.IsSoftware)
            {
                ReadyTheOtherLights(features, item);
            }

            if ((unflushedTriangles += item.Mesh.TriangleCount) > TrianglesPerFlush)
            {
                Flush();
            }
        }
    }

    /// <summary>
    /// Has a software renderer shade what has been sent so far, so that the last opaque meshes are shaded while the
    /// sky and what shows through are sent.
    /// </summary>
    public void Flush()
    {
        if (GpuState.IsSoftware && unflushedTriangles > 0)
        {
            unflushedTriangles = 0;
            Gl.Flush();
        }
    }

    /// <summary>
    /// Readies the shaders of surfaces that the scene will draw later, under every mix of the stage's lights, each
    /// drawn with its corners all at one point on a mesh that is on the card already, <paramref name="carrier"/>'s. See
    /// <see cref="ReadyTheOtherLights"/>.
    /// </summary>
    public void Ready(IReadOnlyList<DrawnLater> later, in DrawItem carrier)
    {
        var possible = PossibleLights;
        foreach (var surfaces in later)
        {
            if (readiedLater.TryGetValue(surfaces, out var box) && (ShaderFeatures)box == possible)
            {
                continue;
            }

            readiedLater.AddOrUpdate(surfaces, possible);
            foreach (var (mesh, material) in surfaces.Surfaces)
            {
                var features = FixedFeaturesOf(material, Shines(mesh));
                if ((features & ShaderFeatures.Unlit) != 0 ? readiedUnlit.Add((features, material.Shader))
                    : readied.Add((features, possible, material.Shader)))
                {
                    // With its own texture where that is made, in case the machine code depends on its kind.
                    if (material.Texture is { } texture && resources.IsReady(texture))
                    {
                        resources.Bind(texture);
                    }

                    ReadyVariants(features, possible, material.Shader, resources[carrier.Mesh], drawn: null);
                }
            }
        }
    }

    /// <summary>
    /// A software renderer turns a shader into machine code the first time it draws with it, which holds up that frame
    /// by some milliseconds. A mesh that rides into the headlamp's beam or the shadows would meet that mid-ride, so the
    /// first time a surface is drawn, its shader under every other mix of the lights that the stage has is drawn too,
    /// with its corners all at one point, so that it shades nothing.
    /// </summary>
    private void ReadyTheOtherLights(ShaderFeatures features, in DrawItem item)
    {
        var possible = PossibleLights;
        var fixedPart = features & ~(shadowFilter | ShaderFeatures.Spot | ShaderFeatures.Pools);
        if ((features & ShaderFeatures.Unlit) != 0 || possible == 0
            || !readied.Add((fixedPart, possible, item.Material.Shader)))
        {
            return;
        }

        ReadyVariants(fixedPart, possible, item.Material.Shader, resources[item.Mesh], drawn: features);
    }

    /// <param name="drawn">The variant that is drawn for real, which needs no readying.</param>
    private void ReadyVariants(
        ShaderFeatures fixedPart, ShaderFeatures possible, SurfaceShader? snippet, GpuMesh mesh, ShaderFeatures? drawn)
    {
        ShaderFeatures[] lights = [shadowFilter, ShaderFeatures.Spot, ShaderFeatures.Pools];
        for (int mix = 0; mix < 1 << lights.Length; mix++)
        {
            var variant = fixedPart;
            bool impossible = false;
            for (int light = 0; light < lights.Length; light++)
            {
                bool on = (mix & (1 << light)) != 0;
                variant |= on ? lights[light] & possible : 0;
                impossible |= on && (lights[light] & possible) == 0;
            }

            // The unlit take no lights, and a light that the stage lacks would only repeat a mix without it.
            if (variant != drawn && !impossible && (mix == 0 || (fixedPart & ShaderFeatures.Unlit) == 0))
            {
                uniforms.Use(resources.Shaders.Get("Surface", variant, snippet), default, default, default);
                mesh.DrawFirstTriangle();
            }
        }
    }

    private ShaderFeatures PossibleLights =>
        If(shadows is not null, shadowFilter) | If(spot is not null, ShaderFeatures.Spot) | lighting;

    private bool Shines(Mesh mesh) => (bool)shiningMeshes.GetValue(mesh, static mesh => GpuMesh.Shines(mesh));

    private ShaderFeatures FeaturesOf(in DrawItem item, GpuMesh mesh)
    {
        var features = FixedFeaturesOf(item.Material, mesh.IsShiny);
        return (features & ShaderFeatures.Unlit) != 0
            ? features
            : features | If(IsUnderLamps(item.Bounds), lighting)
                | If(shadows?.Touches(item.Bounds) == true, shadowFilter)
                | If(IsInSpotLight(item.Bounds), ShaderFeatures.Spot);
    }

    /// <summary>What a surface's shader needs wherever it is: all but the lights that fall on it.</summary>
    private ShaderFeatures FixedFeaturesOf(Material material, bool meshShines)
    {
        var features = If(material.Texture is not null, ShaderFeatures.Textured)
            | If(material.Shader is not null, ShaderFeatures.Snippet)
            | If(material.Blend != Blend.Opaque, ShaderFeatures.Blended);
        if (material.Unlit)
        {
            return features | ShaderFeatures.Unlit;
        }

        bool shiny = meshShines || (material.Shader is { } snippet && AddsShine(snippet));
        return features | If(material.DoubleSided, ShaderFeatures.DoubleSided)
            | If(shiny, ShaderFeatures.Shiny | If(indoors, ShaderFeatures.Studio));
    }

    /// <summary>The rows' pools reach no further across than their radius: trees and houses beyond pay nothing.</summary>
    private bool IsUnderLamps(in Bounds bounds) => pools is var (middle, halfWidth, radius)
        && (MathF.Abs(middle - halfWidth - bounds.Center.X) < bounds.Reach.X + radius
            || MathF.Abs(middle + halfWidth - bounds.Center.X) < bounds.Reach.X + radius);

    private bool IsInSpotLight(in Bounds bounds) => spot is var (position, direction, range)
        && bounds.DistanceTo(position) < range
        && bounds.Reaches(new Vector4(direction, -Vector3.Dot(direction, position)));

    private bool AddsShine(SurfaceShader snippet) => shinySnippets.TryGetValue(snippet.Name, out bool shiny)
        ? shiny
        : shinySnippets[snippet.Name] = snippet.Source.Contains(".gloss") || snippet.Source.Contains(".metal");
}
