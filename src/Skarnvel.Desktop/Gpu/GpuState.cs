namespace Skarnvel.Desktop.Gpu;

/// <summary>The fixed-function switches of a pass. Every pass states all of them, so none depends on another.</summary>
internal static unsafe class GpuState
{
    /// <summary>Whether the "graphics card" is the processor, where every texture read counts.</summary>
    public static bool IsSoftware { get; } =
        System.Runtime.InteropServices.Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>Blending is always premultiplied; an additive colour simply has no alpha.</summary>
    public static void BeginPass(bool testDepth, bool writeDepth, bool blend)
    {
        Switch(Gl.DepthTest, testDepth);
        Gl.DepthMask(writeDepth ? (byte)1 : (byte)0);
        Switch(Gl.Blending, blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSrcAlpha);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public static void Switch(int feature, bool on) => (on ? Gl.Enable : Gl.Disable)(feature);

    /// <summary>Clears the bound target's colour, to a premultiplied value, and its depth.</summary>
    public static void Clear(Color color)
    {
        BeginPass(testDepth: true, writeDepth: true, blend: false);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }
}
