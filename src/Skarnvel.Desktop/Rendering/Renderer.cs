using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>Draws the live world and takes pictures of detached trees. It needs an open window.</summary>
internal sealed unsafe class Renderer
{
    private const int Supersampling = 2;

    /// <summary>How much of its edge against its neighbours a smoothed scene gets back when it is stretched.</summary>
    private const float StretchedSharpening = 0.3f;

    /// <summary>The shaders' clock starts again after this long, before it loses its precision.</summary>
    private const double ClockSeconds = 10_000;

    private readonly Stage stage = new();
    private readonly GpuResources resources;
    private readonly StageRenderer stageRenderer;
    private readonly UIPass uiPass;
    /// <summary>
    /// The scene, drawn apart from the UI when it is smoothed or stretched afterwards. There are two, taken in turn,
    /// so that a scene can be drawn while the last one is still being read.
    /// </summary>
    private readonly FrameBuffer?[] sceneBuffers = new FrameBuffer?[2];
    private int sceneTurn;

    /// <summary>What <see cref="DrawScene"/> drew, left to be smoothed or stretched into the target.</summary>
    private FrameBuffer? drawnScene;
    private QualityProfile quality = QualityProfile.For(Quality.High);
    private UIDrawList? ui;

    public Renderer()
    {
        resources = new GpuResources(
            texture => Photograph(texture.BuildStage(), texture.Width, texture.Height, cutOut: true));
        stageRenderer = new StageRenderer(resources);
        uiPass = new UIPass(resources);
    }

    /// <summary>In the last picture drawn.</summary>
    public int TriangleCount => stageRenderer.TriangleCount;

    public int ResourceCount => resources.Count;

    public int ShaderCount => resources.Shaders.Count;

    /// <param name="complete">
    /// Makes all the UI's scene textures now. Otherwise one is made a frame, so that a page of cards opens at once.
    /// </param>
    public void Draw(World world, RenderTarget target, bool complete = false)
    {
        Prepare(world, target);
        Submit(target, complete);
    }

    /// <summary>
    /// The first half of <see cref="Draw(World, RenderTarget, bool)"/>: the work of the processor alone, from what
    /// the camera sees to the UI's layout. It draws nothing into the frame, so it may run while the last one is still
    /// being shaded.
    /// </summary>
    /// <param name="inRun">The frame is the next of a run that the window shows.</param>
    public void Prepare(World world, RenderTarget target, bool inRun = false)
    {
        stage.Gather(world.Scenes);
        quality = QualityProfile.For(world.Quality);
        drawnScene = null;
        if (stage.Camera is not null)
        {
            stageRenderer.Prepare(stage, target.Aspect, quality, (float)(Time.Now % ClockSeconds), inRun);
        }

        ui = world.UI.Draw();
        uiPass.SendAhead(ui);
    }

    /// <summary>
    /// Draws the shadow map for what <see cref="Prepare"/> sorted out. <see cref="Submit"/> does it otherwise; it is
    /// no part of the frame, so it may be drawn while the last one is still shading.
    /// </summary>
    public void DrawShadows()
    {
        if (stage.Camera is not null)
        {
            stageRenderer.DrawShadows();
        }
    }

    /// <summary>
    /// Draws the scene that <see cref="Prepare"/> sorted out, where the quality draws it apart from the target: that
    /// draws nothing into the target, so it may be done before the last frame is shown. <see cref="Submit"/> draws it
    /// otherwise.
    /// </summary>
    public void DrawScene(RenderTarget target)
    {
        if (stage.Camera is not null && drawnScene is null && IsDrawnApart(quality))
        {
            drawnScene = DrawApart(target, quality);
        }
    }

    /// <summary>The second half: draws what <see cref="Prepare"/> sorted out into a target of the same shape.</summary>
    /// <inheritdoc cref="Draw(World, RenderTarget, bool)" path="/param[@name='complete']"/>
    public void Submit(RenderTarget target, bool complete = false)
    {
        var list = ui ?? throw new InvalidOperationException("Nothing has been prepared.");
        ui = null;
        if (drawnScene is { } scene)
        {
            drawnScene = null;
            Stretch(scene, target, quality);
        }
        else
        {
            SubmitGathered(target, quality);
        }

        if (GpuState.IsSoftware)
        {
            // So that the scene's last meshes are shaded while the UI is sent.
            Gl.Flush();
        }

        uiPass.Draw(list, target, complete ? int.MaxValue : 1);
        resources.EndFrame();
    }

    /// <summary>Draws a detached tree just as the game would.</summary>
    public void Draw(Node tree, RenderTarget target, Quality quality)
    {
        stage.Gather(tree);
        var profile = QualityProfile.For(quality);
        if (stage.Camera is not null)
        {
            stageRenderer.Prepare(stage, target.Aspect, profile, 0);
        }

        SubmitGathered(target, profile);
        resources.EndFrame();
    }

    /// <summary>A picture at the best quality, top row first.</summary>
    /// <param name="cutOut">Indoors, leaves the background clear.</param>
    public FrameBuffer Photograph(Node tree, int width, int height, bool cutOut)
    {
        var still = new Stage();
        still.Gather(tree);
        using var raw = FrameBuffer.ForScene(width * Supersampling, height * Supersampling);
        using var smooth = FrameBuffer.ForPicture(raw.Target.Width, raw.Target.Height);
        stageRenderer.Draw(still, raw.Target, QualityProfile.Still, 0, cutOut);
        Filter("Antialias", raw.Texture, smooth.Target);
        var picture = Resolve(smooth.Texture, width, height);
        picture.Texture.BuildMipmaps();
        return picture;
    }

    /// <summary>A copy of something drawn, at its size or half of it, top row first.</summary>
    public FrameBuffer Resolve(GpuTexture drawn, int width, int height)
    {
        var picture = FrameBuffer.ForPicture(width, height);
        Filter("Resolve", drawn, picture.Target);
        return picture;
    }

    private void SubmitGathered(RenderTarget target, QualityProfile profile)
    {
        if (stage.Camera is null)
        {
            target.Bind();
            GpuState.Clear(Color.Black);
        }
        else if (IsDrawnApart(profile))
        {
            Stretch(DrawApart(target, profile), target, profile);
        }
        else
        {
            stageRenderer.Submit(stage, target);
        }
    }

    private static bool IsDrawnApart(QualityProfile profile) => profile.Antialias || profile.Resolution < 1;

    private FrameBuffer DrawApart(RenderTarget target, QualityProfile profile)
    {
        var scene = SceneBuffer(
            (int)MathF.Round(target.Width * profile.Resolution),
            (int)MathF.Round(target.Height * profile.Resolution));
        stageRenderer.Submit(stage, scene.Target);
        return scene;
    }

    private void Stretch(FrameBuffer scene, RenderTarget target, QualityProfile profile)
    {
        float sharpen = profile.Resolution < 1 ? StretchedSharpening : 0;
        Filter(profile.Antialias ? "Antialias" : "Upscale", scene.Texture, target, sharpen);
    }

    private FrameBuffer SceneBuffer(int width, int height)
    {
        sceneTurn ^= 1;
        ref var buffer = ref sceneBuffers[sceneTurn];
        if (buffer is null || (buffer.Target.Width, buffer.Target.Height) != (width, height))
        {
            buffer?.Dispose();
            buffer = FrameBuffer.ForScene(width, height);
        }

        return buffer;
    }

    private void Filter(string shader, GpuTexture source, RenderTarget target, float sharpen = 0)
    {
        target.Bind();
        GpuState.BeginPass(testDepth: false, writeDepth: false, blend: false);
        source.Bind(Sampler.Picture);
        resources.Shaders.Get(shader).Use(new Vector4(1f / source.Width, 1f / source.Height, sharpen, 0));
        resources.CoverScreen();
    }
}
