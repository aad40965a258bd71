/*
 * Encodes a picture as a PNG in memory through Raylib, then writes the bytes with .NET's file
 * calls, replacing any file already at the path.
 */
using Raylib_cs;

namespace Skarnvel.Desktop.Hosting;

/// <summary>Writes pictures to disk.</summary>
public static unsafe class Png
{
    /// <summary>Makes the folder too, if it is missing.</summary>
    public static void Save(PixelTexture picture, string path)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        int size;
        fixed (uint* pixels = RaylibImage.StraightPixels(picture))
        fixed (byte* type = ".png\0"u8)
        {
            byte* file = (byte*)Raylib.ExportImageToMemory(RaylibImage.Over(pixels, picture), (sbyte*)type, &size);
            try
            {
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(file, size));
            }
            finally
            {
                // Raylib allocated this buffer, so Raylib must free it, also when the write
                // throws.
                Raylib.MemFree(file);
            }
        }
    }
}
