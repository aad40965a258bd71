using Raylib_cs;

namespace Skarnvel.Desktop.Hosting;

/// <summary>Hands the engine's premultiplied pictures to Raylib, which expects straight alpha.</summary>
internal static unsafe class RaylibImage
{
    public static uint[] StraightPixels(PixelTexture picture)
    {
        uint[] pixels = new uint[picture.Width * picture.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = picture.GetPixel(i % picture.Width, i / picture.Width).Pack();
        }

        return pixels;
    }

    /// <summary>An image that borrows <paramref name="pixels"/>.</summary>
    public static Image Over(void* pixels, Texture size) => new()
    {
        Data = pixels,
        Width = size.Width,
        Height = size.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
