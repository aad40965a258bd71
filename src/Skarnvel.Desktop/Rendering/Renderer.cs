using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>Draws the live world and takes pictures of detached trees. It needs an open window.</summary>
internal sealed unsafe class Renderer
{
    private const int Supersampling = 2;

    /// <summary>The shaders' clock starts again after this long, before it loses its precision.</summary>
    private const double ClockSeconds = 10_000;

    private readonly Stage stage = new();
    private readonly GpuResources resources;
    private readonly StageRenderer stageRenderer;
    private readonly UIPass uiPass;
    private FrameBuffer? unsmoothed;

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
        stage.Gather(world.Scenes);
        DrawGathered(target, world.Quality, (float)(Time.Now % ClockSeconds));
        if (GpuState.IsSoftware)
        {
            // So that the scene's last meshes are shaded while the UI lays itself out.
            Gl.Flush();
        }

        uiPass.Draw(world.UI.Draw(), target, complete ? int.MaxValue : 1);
        resources.EndFrame();
    }

    /// <summary>Draws a detached tree just as the game would.</summary>
    public void Draw(Node tree, RenderTarget target, Quality quality)
    {
        stage.Gather(tree);
        DrawGathered(target, quality, 0);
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

    private void DrawGathered(RenderTarget target, Quality quality, float time)
    {
        var profile = QualityProfile.For(quality);
        if (stage.Camera is null)
        {
            target.Bind();
            GpuState.Clear(Color.Black);
        }
        else if (profile.Antialias)
        {
            if (unsmoothed is null
                || (unsmoothed.Target.Width, unsmoothed.Target.Height) != (target.Width, target.Height))
            {
                unsmoothed?.Dispose();
                unsmoothed = FrameBuffer.ForScene(target.Width, target.Height);
            }

            stageRenderer.Draw(stage, unsmoothed.Target, profile, time);
            Filter("Antialias", unsmoothed.Texture, target);
        }
        else
        {
            stageRenderer.Draw(stage, target, profile, time);
        }
    }

    private void Filter(string shader, GpuTexture source, RenderTarget target)
    {
        target.Bind();
        GpuState.BeginPass(testDepth: false, writeDepth: false, blend: false);
        source.Bind(Sampler.Picture);
        resources.Shaders.Get(shader).Use(new Vector4(1f / source.Width, 1f / source.Height, 0, 0));
        resources.CoverScreen();
    }
}
