using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>The shaders, meshes and textures that all passes share.</summary>
internal sealed class GpuResources
{
    private const int FramesToKeep = 1800;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), FramesToKeep);
    private readonly GpuCache<PixelTexture, Upload> uploads = new(texture => new Upload(texture), FramesToKeep);
    private readonly GpuCache<SceneTexture, FrameBuffer> photographs;
    private readonly VertexArray screenTriangle = new();

    /// <param name="photograph">Takes a scene texture's picture; it leaves another target bound.</param>
    public GpuResources(Func<SceneTexture, FrameBuffer> photograph)
    {
        // They take long to make, so they outlast a race.
        photographs = new(photograph, FramesToKeep * 40);
        screenTriangle.SetIndices([0, 1, 2]);
        NoiseTextures.CreateLattice().Bind(Sampler.Noise);
        NoiseTextures.CreateClouds().Bind(Sampler.Clouds);
    }

    public ShaderLibrary Shaders { get; } = new();

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int Count => meshes.Count + uploads.Count + photographs.Count;

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    /// <summary>False for a scene texture whose picture is still to be taken.</summary>
    public bool IsReady(Texture? texture) => texture is not SceneTexture scene || photographs.Holds(scene);

    /// <summary>Call it outside a pass for every texture that the pass will bind: it may draw a whole scene.</summary>
    public void Prepare(Texture? texture)
    {
        if (texture is SceneTexture scene)
        {
            _ = photographs[scene];
        }
    }

    /// <summary>Sends the pixels if they are new or have changed since; <see cref="Bind"/> does it otherwise.</summary>
    public GpuTexture Send(PixelTexture pixels, bool mipmaps = true) => uploads[pixels].Refresh(mipmaps);

    public void Bind(Texture texture, bool mipmaps = true) => (texture switch
    {
        PixelTexture pixels => Send(pixels, mipmaps),
        SceneTexture scene => photographs[scene].Texture,
        _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn."),
    }).Bind(Sampler.Picture);

    /// <summary>Runs the current shader, which is built on Screen.glsl, over the whole target.</summary>
    public void CoverScreen() => screenTriangle.Draw(0, 3);

    public void EndFrame()
    {
        meshes.EndFrame();
        uploads.EndFrame();
        photographs.EndFrame();
    }

    private sealed class Upload(PixelTexture source) : IDisposable
    {
        private readonly GpuTexture texture = new(source.Width, source.Height, Gl.Rgba8, source.Repeats);
        private int version = -1;

        public GpuTexture Refresh(bool mipmaps)
        {
            int current = source.Version;
            if (version != current)
            {
                version = current;
                texture.Upload(source.Pixels);
                if (mipmaps)
                {
                    texture.BuildMipmaps();
                }
            }

            return texture;
        }

        public void Dispose() => texture.Dispose();
    }
}
