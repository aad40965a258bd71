/*
 * Converts sprites to and from bytes and reads and writes files below the world's data folder.
 * Saves and loads all resolve their short path through ConvertShortPathToFullPath, which throws if
 * it leaves the folder. Loads then go through Existing, which turns a missing file into null.
 */
namespace ZR_Library.Common;

/// <summary>Raw files in the data folder, pictures as PNG, and downloads. File errors pass to the caller.</summary>
public static partial class FileLib
{
    public static byte[] ConvertSpriteToBytes(Sprite sprite) => Png.Encode((PixelTexture)sprite.Texture);

    /// <summary>Null when the bytes are no picture.</summary>
    public static Sprite? ConvertBytesToSprite(byte[] bytes) => Png.Decode(bytes) is { } texture ? new(texture) : null;

    /// <exception cref="UnauthorizedAccessException">The path leads out of the data folder.</exception>
    public static string ConvertShortPathToFullPath(string shortPath)
    {
        string folder = World.Current.DataFolder;
        string path = $"{folder}/{shortPath}";
        // The trailing separator matters: with the folder /data, "../data2/x" resolves to
        // /data2/x, which would pass a test for the bare prefix /data.
        string inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(path).StartsWith(inside, StringComparison.Ordinal)
            ? path
            : throw new UnauthorizedAccessException($"\"{shortPath}\" leads out of the data folder.");
    }

    public static void SaveFileOnDisk(string shortPath, byte[] bytes) =>
        File.WriteAllBytes(ConvertShortPathToFullPath(shortPath), bytes);

    public static async Task SaveFileOnDiskAsync(string shortPath, byte[] bytes) =>
        await File.WriteAllBytesAsync(ConvertShortPathToFullPath(shortPath), bytes).ConfigureAwait(false);

    public static byte[]? LoadFileOnDisk(string shortPath) =>
        Existing(shortPath) is { } path ? File.ReadAllBytes(path) : null;

    /// <summary>
    /// For a missing file the task itself is null, so test it before awaiting.
    /// </summary>
    public static Task<byte[]>? LoadFileOnDiskAsync(string shortPath) =>
        Existing(shortPath) is { } path ? File.ReadAllBytesAsync(path) : null;

    private static string? Existing(string shortPath) =>
        ConvertShortPathToFullPath(shortPath) is var path && File.Exists(path) ? path : null;
}
