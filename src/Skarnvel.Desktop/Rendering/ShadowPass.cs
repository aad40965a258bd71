using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>Draws shadow maps, and binds the one that the meshes read.</summary>
internal sealed unsafe class ShadowPass(GpuResources resources)
{
    /// <summary>For pictures taken one at a time.</summary>
    public const int PictureMap = 0;

    /// <summary>
    /// A run of frames takes maps 1 to this in turn. Each frame reads one and draws the next frame's into another,
    /// which is not the one that the frame before read: that one may still be shading.
    /// </summary>
    public const int RunMaps = 3;

    private readonly Dictionary<(int Size, int Map), FrameBuffer> maps = [];

    /// <summary>Draws into map number <paramref name="map"/>, and binds it.</summary>
    /// <param name="steps">For each caster, how far to move it on; empty to draw them where they are.</param>
    public void Draw(ReadOnlySpan<DrawItem> casters, ReadOnlySpan<Vector3> steps, in ShadowVolume volume, int map)
    {
        var buffer = Map(volume.MapSize, map);
        buffer.Target.Bind();
        GpuState.Clear(Color.Clear);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 3);
        var program = resources.Shaders.Get("Shadow");
        for (int i = 0; i < casters.Length; i++)
        {
            ref readonly var caster = ref casters[i];
            var model = steps.IsEmpty ? caster.Model : caster.Model * Matrix4x4.CreateTranslation(steps[i]);
            var rows = Matrix4x4.Transpose(model * volume.Matrix);
            program.Use(rows.X, rows.Y, rows.Z);
            MeshPass.SetCulling(caster);
            resources[caster.Mesh].Draw();
        }

        buffer.Texture.Bind(Sampler.Shadows);
    }

    public void Bind(int size, int map) => Map(size, map).Texture.Bind(Sampler.Shadows);

    private FrameBuffer Map(int size, int map)
    {
        if (!maps.TryGetValue((size, map), out var buffer))
        {
            maps[(size, map)] = buffer = FrameBuffer.ForShadows(size);
        }

        return buffer;
    }
}
