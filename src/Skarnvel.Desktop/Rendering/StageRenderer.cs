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
    private readonly LeadingShadows leading = new();
    private (Viewpoint View, ShadowVolume? Shadows, ShadowPlan? Plan, QualityProfile Quality)? prepared;
    private bool shadowsDrawn;
    private long pictures;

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
        Prepare(stage, target.Aspect, quality, time);
        Submit(stage, target, cutOut);
    }

    /// <summary>
    /// Sorts out what the camera sees and in what order, and makes any texture that is still missing, which may
    /// draw a picture of its own. Nothing is drawn into the frame, so the last one may still be shading meanwhile.
    /// </summary>
    /// <param name="inRun">The next frame of a run, whose shadow maps may be drawn a frame ahead.</param>
    public void Prepare(Stage stage, float aspect, QualityProfile quality, float time, bool inRun = false)
    {
        var (camera, pose) = stage.Camera ?? throw new InvalidOperationException("The stage has no enabled camera.");
        foreach (var mesh in stage.Meshes)
        {
            resources.Prepare(mesh.Component.Material.Texture);
        }

        // After the textures, which may take pictures of their own.
        long picture = ++pictures;

        var air = stage.Atmosphere;
        var view = new Viewpoint(camera, pose, aspect);
        ShadowVolume? shadows = quality.ShadowSize > 0 && air is { SunStrength: > 0, ShadowDistance: > 0 }
            ? new ShadowVolume(view, air, quality.ShadowSize)
            : null;
        bool leads = inRun && GpuState.IsSoftware && shadows is not null;
        if (inRun && !leads)
        {
            leading.Forget();
        }

        queue.Fill(stage, view, shadows, quality, leads ? leading : null);
        ShadowPlan? plan = leads ? leading.Plan(picture, camera, view.Origin, shadows!.Value, air.SunDirection) : null;
        uniforms.Fill(stage, view, plan?.Read ?? shadows, time);
        prepared = (view, shadows, plan, quality);
        shadowsDrawn = false;
    }

    /// <summary>
    /// Draws the shadow maps for what <see cref="Prepare"/> sorted out, unless that is done. They are no part of the
    /// frame, so they may be drawn before the last one is shown.
    /// </summary>
    public void DrawShadows()
    {
        var (_, shadows, plan, _) = prepared ?? throw new InvalidOperationException("Nothing has been prepared.");
        bool drawn = shadowsDrawn;
        shadowsDrawn = true;
        if (drawn || shadows is not { } volume)
        {
            return;
        }

        if (plan is not { } run)
        {
            shadowPass.Draw(queue.Casters, [], volume, ShadowPass.PictureMap);
            return;
        }

        if (run.IsFresh)
        {
            shadowPass.Draw(queue.Casters, [], volume, run.ReadMap);
        }

        shadowPass.Draw(queue.Casters, queue.CasterSteps, volume, run.AheadMap);
        shadowPass.Bind(volume.MapSize, run.ReadMap);
        leading.Drawn();
    }

    private void KeepMeshes(List<DrawnLater> later)
    {
        foreach (var surfaces in later)
        {
            for (int i = 0; surfaces.KeepsMeshes && i < surfaces.Surfaces.Count; i++)
            {
                _ = resources[surfaces.Surfaces[i].Mesh];
            }
        }
    }

    /// <summary>Draws what <see cref="Prepare"/> sorted out, into a target of the aspect that it was given.</summary>
    /// <param name="cutOut">Indoors, leaves the background clear.</param>
    public void Submit(Stage stage, RenderTarget target, bool cutOut = false)
    {
        DrawShadows();
        var (view, own, plan, quality) = prepared!.Value;
        var shadows = plan?.Read ?? own;
        prepared = null;

        var air = stage.Atmosphere;
        target.Bind();
        GpuState.Clear(Color.Clear);
        meshes.Begin(stage, view, shadows, quality);
        KeepMeshes(stage.Later);
        meshes.Draw(queue.Opaque);
        if (GpuState.IsSoftware && stage.Later.Count > 0 && queue.Opaque.Length > 0)
        {
            meshes.Ready(stage.Later, queue.Opaque[0]);
        }

        meshes.Flush();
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
