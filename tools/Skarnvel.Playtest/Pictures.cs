using Skarnvel.Art.Theme;
using Skarnvel.Desktop.Hosting;

namespace Skarnvel.Playtest;

/// <summary>The process's one photographer, whose window opens only when a picture is wanted.</summary>
public static class Pictures
{
    private static Photographer? photographer;

    public static Photographer Photographer => photographer ??= new Photographer();

    /// <summary>Saves the live world's frame, at its screen size.</summary>
    public static void SaveFrame(string path) => Save(Photographer.Shoot(World.Current), path);

    public static void Save(PixelTexture picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Png.Encode(picture));
    }

    internal static void Close()
    {
        photographer?.Dispose();
        photographer = null;
    }
}
