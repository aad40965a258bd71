using Skarnvel.Desktop.Gpu;
using static Skarnvel.Desktop.Rendering.ShaderLibrary;

namespace Skarnvel.Desktop.Rendering;

/// <summary>Draws a stage through its camera, pass by pass.</summary>
internal sealed unsafe class StageRenderer
{
    private readonly GpuResources resources;
    private readonly ViewUniforms uniforms = new();
    private readonly DrawQueue queue = new();
    private readonly ShadowPass shadowPass;
    private readonly MeshPass meshes;
    private readonly SpritePass sprites;
    private readonly TextPass texts;

    public StageRenderer(GpuResources resources)
    {
        this.resources = resources;
        shadowPass = new ShadowPass(resources);
        meshes = new MeshPass(resources, uniforms);
        sprites = new SpritePass(resources, uniforms);
        texts = new TextPass(resources);
    }

    public int TriangleCount => queue.TriangleCount;

    /// <param name="cutOut">Indoors, leaves the background clear.</param>
    public void Draw(Stage stage, RenderTarget target, QualityProfile quality, float time, bool cutOut = false)
    {
        var (camera, pose) = stage.Camera ?? throw new InvalidOperationException("The stage has no enabled camera.");
        foreach (var mesh in stage.Meshes)
        {
            resources.Prepare(mesh.Component.Material.Texture);
        }

        var air = stage.Atmosphere;
        var view = new Viewpoint(camera, pose, target.Aspect);
        ShadowVolume? shadows = quality.ShadowSize > 0 && air is { SunStrength: > 0, ShadowDistance: > 0 }
            ? new ShadowVolume(view, air, quality.ShadowSize)
            : null;
        queue.Fill(stage, view, shadows, quality);
        uniforms.Fill(stage, view, shadows, time);
        if (shadows is { } volume)
        {
            shadowPass.Draw(queue.Casters, volume);
        }

        target.Bind();
        GpuState.Clear(Color.Clear);
        meshes.Begin(stage, view, shadows, quality);
        meshes.Draw(queue.Opaque);
        if (!(cutOut && air.Indoors))
        {
            DrawSky(air, quality);
        }

        GpuState.BeginPass(testDepth: true, writeDepth: false, blend: true);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -4);
        meshes.Draw(queue.Decals);
        Gl.Disable(Gl.PolygonOffsetFill);
        meshes.Draw(queue.Blended);
        texts.Draw(stage, view);
        sprites.Draw(stage, view);
    }

    private void DrawSky(Atmosphere air, QualityProfile quality)
    {
        var outdoors = ShaderFeatures.Outdoors
            | If(air.Stars > 0, ShaderFeatures.Night)
            | If(air.CloudCover > 0, ShaderFeatures.Cloudy | If(quality.DetailedClouds, ShaderFeatures.Detailed));

        // At the greatest depth, which passes only where nothing was drawn: Raylib leaves the test at "less or equal".
        GpuState.BeginPass(testDepth: true, writeDepth: false, blend: false);
        uniforms.Use(resources.Shaders.Get("Sky", If(!air.Indoors, outdoors)));
        resources.CoverScreen();
    }
}
