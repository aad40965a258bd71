using Skarnvel.Desktop.Gpu;

namespace Skarnvel.Desktop.Rendering;

/// <summary>Draws the shadow map and leaves it bound for the meshes.</summary>
internal sealed unsafe class ShadowPass(GpuResources resources)
{
    private readonly Dictionary<int, FrameBuffer> maps = [];

    public void Draw(ReadOnlySpan<DrawItem> casters, in ShadowVolume volume)
    {
        if (!maps.TryGetValue(volume.MapSize, out var map))
        {
            maps[volume.MapSize] = map = FrameBuffer.ForShadows(volume.MapSize);
        }

        map.Target.Bind();
        GpuState.Clear(Color.Clear);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.6f, 3);
        var program = resources.Shaders.Get("Shadow");
        foreach (ref readonly var caster in casters)
        {
            var rows = Matrix4x4.Transpose(caster.Model * volume.Matrix);
            program.Use(rows.X, rows.Y, rows.Z);
            MeshPass.SetCulling(caster);
            resources[caster.Mesh].Draw();
        }

        map.Texture.Bind(Sampler.Shadows);
    }
}
