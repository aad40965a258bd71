/*
 * Pairs a framebuffer object with the textures it draws into, so that one pass can bind Target and
 * a later one can sample Texture. The factories choose formats and attachment points; the private
 * constructor creates the object, binds it and attaches the textures. The new framebuffer stays
 * bound afterwards.
 */
namespace Skarnvel.Desktop.Gpu;

/// <summary>Textures that can be drawn into. It owns them.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    private readonly GpuTexture? depth;

    private FrameBuffer(GpuTexture texture, int attachment, GpuTexture? depth = null)
    {
        (Texture, this.depth) = (texture, depth);
        uint id;
        Gl.GenFramebuffers(1, &id);
        Target = new RenderTarget(id, texture.Width, texture.Height);
        Target.Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Id, 0);
        if (depth is not null)
        {
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth.Id, 0);
        }
    }

    public RenderTarget Target { get; }

    /// <summary>What was drawn: the colours, or a shadow map's depths.</summary>
    public GpuTexture Texture { get; }

    public static FrameBuffer ForScene(int width, int height) =>
        new(new GpuTexture(width, height, Gl.Rgba8), Gl.ColorAttachment, new GpuTexture(width, height, Gl.Depth24));

    public static FrameBuffer ForPicture(int width, int height) =>
        new(new GpuTexture(width, height, Gl.Rgba8), Gl.ColorAttachment);

    public static FrameBuffer ForShadows(int size)
    {
        var buffer = new FrameBuffer(new GpuTexture(size, size, Gl.Depth16), Gl.DepthAttachment);
        buffer.Texture.Set(Gl.CompareMode, Gl.CompareToTexture);
        // A shadow map has no colour attachment, so drawing and reading of colours are switched
        // off; otherwise OpenGL 3.3 can treat the framebuffer as incomplete. Both calls act on the
        // framebuffer that the constructor left bound.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return buffer;
    }

    public void Dispose()
    {
        uint id = Target.Id;
        Gl.DeleteFramebuffers(1, &id);
        Texture.Dispose();
        depth?.Dispose();
    }
}
