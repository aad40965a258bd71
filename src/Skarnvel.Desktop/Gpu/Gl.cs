/*
 * Binds each OpenGL function to a typed unmanaged function pointer, so that calls go straight to
 * the driver without marshalling. The field name is also the look-up name: nameof(Clear) makes
 * Find search for glad_glClear, so renaming a field breaks its look-up. The first access to any of
 * these fields runs all the look-ups at once, which is why the window must exist by then. A
 * signature is not checked against the native function; parameter types and their order must match
 * it exactly.
 */
using Skarnvel.Desktop.Hosting;

namespace Skarnvel.Desktop.Gpu;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes, through the entry points that Raylib loaded for its window.
/// Raylib's own wrappers lack 32-bit indices, shadow samplers, uniform blocks and depth offsets.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Takes Texture0 plus a unit number. Later BindTexture and TexParameteri calls act on that
    /// unit until it is changed.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)Find(nameof(ActiveTexture));

    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find(nameof(AttachShader));

    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find(nameof(BindBuffer));

    /// <summary>
    /// Binds a buffer to a numbered binding point, the second argument, which is how a uniform
    /// block finds its data.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<int, uint, uint, void>)Find(nameof(BindBufferBase));

    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find(nameof(BindFramebuffer));

    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find(nameof(BindTexture));

    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find(nameof(BindVertexArray));

    /// <summary>
    /// Source factor first, then target factor. With One and OneMinusSrcAlpha, a source of 0.3 with
    /// alpha 0.5 over a target of 0.8 gives 0.3 + 0.8 * 0.5 = 0.7.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find(nameof(BlendFunc));

    /// <summary>
    /// The size is in bytes, not elements. OpenGL copies the data before it returns, so the memory
    /// need stay pinned only during the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find(nameof(BufferData));

    public static readonly delegate* unmanaged<int, void> Clear =
        (delegate* unmanaged<int, void>)Find(nameof(Clear));

    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find(nameof(ClearColor));

    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find(nameof(CompileShader));

    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)Find(nameof(CreateProgram));

    public static readonly delegate* unmanaged<int, uint> CreateShader =
        (delegate* unmanaged<int, uint>)Find(nameof(CreateShader));

    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteBuffers));

    /// <summary>
    /// Deletes the framebuffer objects but not the textures attached to them, so FrameBuffer
    /// disposes of those separately.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteFramebuffers));

    /// <summary>
    /// A shader that is still attached is only marked, and goes when its program lets go of it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find(nameof(DeleteShader));

    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteTextures));

    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteVertexArrays));

    /// <summary>
    /// The native boolean is one byte, hence byte and not bool. A zero also keeps Clear from
    /// touching the depth buffer, so GpuState.Clear turns writing on first.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find(nameof(DepthMask));

    public static readonly delegate* unmanaged<int, void> Disable =
        (delegate* unmanaged<int, void>)Find(nameof(Disable));

    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find(nameof(DrawArrays));

    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)Find(nameof(DrawBuffer));

    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not an index count: with
    /// 32-bit indices, skipping one quad of 6 indices means 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find(nameof(DrawElements));

    public static readonly delegate* unmanaged<int, void> Enable =
        (delegate* unmanaged<int, void>)Find(nameof(Enable));

    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find(nameof(EnableVertexAttribArray));

    /// <summary>
    /// Blocks until the card has completed all earlier commands, whereas Flush only makes sure that
    /// they are on their way.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish =
        (delegate* unmanaged<void>)Find(nameof(Finish));

    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find(nameof(Flush));

    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find(nameof(FramebufferTexture2D));

    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find(nameof(FrontFace));

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenBuffers));

    /// <summary>
    /// Computes the smaller levels from level 0 as it is now, so a later upload to level 0 leaves
    /// them out of date until this runs again.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find(nameof(GenerateMipmap));

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenFramebuffers));

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenTextures));

    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenVertexArrays));

    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find(nameof(GetProgramInfoLog));

    /// <summary>
    /// Has the same signature as GetShaderiv, as the two info log functions have between them, so
    /// that ShaderProgram.Check can serve both compiling and linking.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find(nameof(GetProgramiv));

    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find(nameof(GetShaderInfoLog));

    public static readonly delegate* unmanaged<uint, int, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, int, int*, void>)Find(nameof(GetShaderiv));

    /// <summary>
    /// Returns a pointer to a zero-terminated string that belongs to OpenGL; read it, but do not
    /// free it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString =
        (delegate* unmanaged<int, nint>)Find(nameof(GetString));

    /// <summary>
    /// The name must end in a zero byte. The result is -1 for a uniform that is missing or was
    /// optimised away, and setting a uniform at -1 is silently ignored.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find(nameof(GetUniformLocation));

    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)Find(nameof(LinkProgram));

    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is enabled, and
    /// GpuState.BeginPass disables that.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find(nameof(PolygonOffset));

    public static readonly delegate* unmanaged<int, void> ReadBuffer =
        (delegate* unmanaged<int, void>)Find(nameof(ReadBuffer));

    /// <summary>
    /// Reads from the bound framebuffer, bottom row first. The destination must hold the whole
    /// rectangle, at 4 bytes a pixel for Rgba with UnsignedByte.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find(nameof(ReadPixels));

    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find(nameof(Scissor));

    /// <summary>
    /// Takes an array of strings with their lengths. Null in place of the lengths means that each
    /// string ends in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find(nameof(ShaderSource));

    /// <summary>
    /// The arguments are target, level, storage format, width, height, border, which must be 0,
    /// then the format, type and address of the supplied pixels.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find(nameof(TexImage2D));

    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find(nameof(TexParameteri));

    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find(nameof(Uniform1i));

    /// <summary>
    /// The count is in vectors, not floats: 3 sends 12 floats. It writes to the program in use, so
    /// UseProgram comes first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find(nameof(Uniform4fv));

    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find(nameof(UseProgram));

    /// <summary>
    /// The arguments are attribute, component count, type, whether to normalise, stride and byte
    /// offset. It records the buffer bound to ArrayBuffer at that moment, so bind that first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, int, byte, int, nint, void>)Find(nameof(VertexAttribPointer));

    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find(nameof(Viewport));

    // An explicit constructor keeps the look-ups from running before the window has loaded the entry points.
    static Gl()
    {
    }

    /// <summary>
    /// The exported symbol is a variable that holds the function's address, not the function
    /// itself, so it is dereferenced once. Read before the loader has filled it, it would not yet
    /// hold the entry point.
    /// </summary>
    private static void* Find(string name) => *(void**)RaylibSymbols.Find("glad_gl" + name);
}
