/*
 * Holds the numeric OpenGL values that are passed to Gl's function pointers. The OpenGL headers
 * fix them, so a wrong digit still compiles and shows up only as an OpenGL error or a wrong
 * picture. Being compile-time constants, they can be read without running Gl's static constructor
 * and can serve as switch patterns, as in GpuTexture.Upload.
 */
namespace Skarnvel.Desktop.Gpu;

internal static partial class Gl
{
    public const int Triangles = 0x0004;
    /// <summary>
    /// As a source factor, with OneMinusSrcAlpha for the target, it gives source + target * (1 -
    /// alpha), the premultiplied blend.
    /// </summary>
    public const int One = 1;
    public const int OneMinusSrcAlpha = 0x0303;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    /// <summary>
    /// A bit flag, so that one Clear call can take it together with ColorBufferBit: 0x4000 | 0x0100
    /// is 0x4100.
    /// </summary>
    public const int DepthBufferBit = 0x0100;
    public const int ColorBufferBit = 0x4000;
    public const int RendererName = 0x1F01;

    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Blending = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    public const int PolygonOffsetFill = 0x8037;

    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int Red = 0x1903;
    public const int Rgba = 0x1908;
    public const int R8 = 0x8229;
    public const int Rgba8 = 0x8058;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;

    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// The first texture unit. The others follow by addition: Sampler.Shadows is 3 and selects
    /// 0x84C3.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int MaxAnisotropy = 0x84FE;

    public const int ArrayBuffer = 0x8892;
    public const int ElementArrayBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    public const int Framebuffer = 0x8D40;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;

    public const int FragmentShader = 0x8B30;
    public const int VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81;
    public const int LinkStatus = 0x8B82;
}
