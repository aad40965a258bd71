namespace Skarnvel.Desktop.Gpu;

/// <summary>Somewhere to draw: the window or a <see cref="FrameBuffer"/>.</summary>
internal readonly unsafe record struct RenderTarget(uint Id, int Width, int Height)
{
    public float Aspect => Width / (float)Height;

    public static RenderTarget Window(int width, int height) => new(0, width, height);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>RGBA bytes in the order in which the rows are stored.</summary>
    public byte[] ReadPixels()
    {
        byte[] pixels = new byte[Width * Height * 4];
        Bind();
        fixed (byte* data = pixels)
        {
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, data);
        }

        return pixels;
    }
}
