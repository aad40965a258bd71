/*
 * Converts between PixelTexture and PNG bytes through Skia, using Painter's pixel layout both ways
 * so that decoded and painted textures match.
 */
using SkiaSharp;

namespace Skarnvel.Art.Theme;

/// <summary>Reads and writes textures as PNG files' bytes.</summary>
public static class Png
{
    public static byte[] Encode(PixelTexture texture)
    {
        using var image = SKImage.FromPixelCopy(Painter.Layout(texture.Width, texture.Height), texture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    /// <summary>Null when the bytes are not a whole picture.</summary>
    public static PixelTexture? Decode(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        using var codec = SKCodec.Create(stream);
        // Create gives null when it recognises no image format in the bytes.
        if (codec is null)
        {
            return null;
        }

        var layout = Painter.Layout(codec.Info.Width, codec.Info.Height);
        // A truncated picture yields IncompleteInput, not Success, so partly filled pixels are
        // dropped.
        return codec.GetPixels(layout, out byte[] pixels) == SKCodecResult.Success
            ? new PixelTexture(layout.Width, layout.Height, () => pixels)
            : null;
    }
}
