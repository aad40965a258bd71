/*
 * Wraps a two-dimensional texture: the constructor creates it, uploads level 0 and sets filtering
 * and wrapping, and Dispose deletes it. Upload, Set and BuildMipmaps bind it to the Picture unit,
 * replacing what was bound there and leaving that unit active, so a pass must bind its own
 * textures after such calls.
 */
namespace Skarnvel.Desktop.Gpu;

/// <summary>The texture units, named as the shaders name their samplers.</summary>
internal enum Sampler
{
    /// <summary>
    /// The values double as texture unit numbers from 0, and ShaderProgram builds uniform names
    /// such as samplerPicture from the names, so a rename must reach the shaders too.
    /// </summary>
    Picture,
    Noise,
    Clouds,
    Shadows,
}

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;

    private readonly int storage;

    /// <param name="storage">One of <see cref="Gl.Rgba8"/>, <see cref="Gl.R8"/> and the depth formats.</param>
    public GpuTexture(int width, int height, int storage, bool repeats = false, ReadOnlySpan<byte> pixels = default)
    {
        (Width, Height, this.storage) = (width, height, storage);
        uint id;
        Gl.GenTextures(1, &id);
        Id = id;
        Upload(pixels);
        Set(Gl.MinFilter, Gl.Linear);
        Set(Gl.MagFilter, Gl.Linear);
        Set(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind(Sampler sampler)
    {
        Gl.ActiveTexture(Gl.Texture0 + (int)sampler);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void Upload(ReadOnlySpan<byte> pixels)
    {
        int format = storage switch { Gl.Rgba8 => Gl.Rgba, Gl.R8 => Gl.Red, _ => Gl.DepthComponent };
        int type = format == Gl.DepthComponent ? Gl.UnsignedInt : Gl.UnsignedByte;
        Bind(Sampler.Picture);
        // An empty span pins as a null pointer, for which OpenGL allocates the storage without
        // filling it. Render targets rely on this.
        fixed (byte* data = pixels)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, storage, Width, Height, 0, format, type, data);
        }
    }

    public void BuildMipmaps()
    {
        Set(Gl.MinFilter, GpuState.IsSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear);
        // Works on the texture that Set has just bound, and needs level 0 uploaded already.
        Gl.GenerateMipmap(Gl.Texture2D);
        if (!GpuState.IsSoftware)
        {
            Set(Gl.MaxAnisotropy, Anisotropy);
        }
    }

    public void Set(int parameter, int value)
    {
        Bind(Sampler.Picture);
        Gl.TexParameteri(Gl.Texture2D, parameter, value);
    }

    public void Dispose()
    {
        uint id = Id;
        Gl.DeleteTextures(1, &id);
    }
}
