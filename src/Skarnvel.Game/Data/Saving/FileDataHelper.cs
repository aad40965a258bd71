using System.Security.Cryptography;

namespace Verrow;

/// <summary>Reads and writes the save file. Nothing here throws: a failure is logged and the game goes on.</summary>
public static class FileDataHelper
{
    public const string Extension = ".gd";

    /// <summary>Some forty times a real profile: anything larger is no save, and could take long to decode.</summary>
    public const int LargestSave = 1 << 20;

    /// <summary>A file that could neither be read nor moved aside. No save may replace it.</summary>
    private static string? unreadablePath;

    /// <summary>Whether each save is logged. The flow controller sets it, as it holds the testers' switch.</summary>
    public static bool LogDebug { get; set; }

    /// <summary>Tells one save's bytes from another's.</summary>
    public static string Digest(ReadOnlySpan<byte> save) => Convert.ToHexString(SHA256.HashData(save));

    public static string PathOf(string fileName) => Path.Combine(World.Current.DataFolder, fileName + Extension);

    /// <summary>A failure at any step leaves the previous file whole.</summary>
    /// <param name="writing">Told the digest of the bytes before they are written; it refuses them by throwing.</param>
    public static void Save<T>(string fileName, T data, Action<Exception>? error, Action<string>? writing = null)
        where T : class
    {
        string path = PathOf(fileName);
        try
        {
            bool existed = File.Exists(path);
            SetUnreadableFileAside();
            byte[] message = NrbfWriter.Encode(data);
            writing?.Invoke(Digest(message));
            AtomicFile.Write(path, message);
            if (LogDebug)
            {
                Log.Info($"[FileData] Save Done: {fileName}{(existed ? $" {Time.LocalNow}" : "")}\n{path}");
            }
        }
        catch (Exception exception)
        {
            Report(exception);
            error?.Invoke(exception);
        }
    }

    /// <summary>Null when the file is missing or unreadable. An unreadable one is kept under another name.</summary>
    public static T? Load<T>(string fileName)
        where T : class
    {
        string path = PathOf(fileName);
        if (!File.Exists(path))
        {
            if (LogDebug)
            {
                Log.Warning($"[LoadData] Error {fileName} NOT found");
            }

            return null;
        }

        try
        {
            var data = NrbfReader.Decode<T>(new MemoryStream(ReadWithinLimits(path)));
            if (LogDebug)
            {
                Log.Info($"[LoadData] Done: {fileName}");
            }

            return data;
        }
        catch (Exception exception)
        {
            // Damaged bytes make the decoder throw all sorts, and none of it is a bug of ours.
            Log.FileFailure(exception.ToString());
            unreadablePath = path;
            Attempt(SetUnreadableFileAside);
            return null;
        }
    }

    /// <summary>Null when there is no file, or one too large to be a save.</summary>
    public static byte[]? ReadIfNotTooLarge(string path) =>
        File.Exists(path) && new FileInfo(path).Length <= LargestSave ? File.ReadAllBytes(path) : null;

    public static void Delete(string fileName) => Attempt(() =>
    {
        if (File.Exists(PathOf(fileName)))
        {
            File.Delete(PathOf(fileName));
            Log.Info("ResetData DONE!");
        }
    });

    private static byte[] ReadWithinLimits(string path)
    {
        byte[] message = ReadIfNotTooLarge(path)
            ?? throw new InvalidDataException($"The save file is damaged: it is over {LargestSave} bytes long.");
        return NrbfNesting.IsShallow(message) ? message : throw new InvalidDataException(
            $"The save file is damaged: its records nest over {NrbfNesting.Deepest} deep.");
    }

    private static void SetUnreadableFileAside()
    {
        if (File.Exists(unreadablePath))
        {
            Log.FileFailure($"[LoadData] The unreadable save is kept as {AtomicFile.SetAside(unreadablePath)}");
        }

        unreadablePath = null;
    }

    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    private static void Report(Exception exception)
    {
        if (AtomicFile.IsFileError(exception))
        {
            Log.FileFailure(exception.ToString());
        }
        else
        {
            Log.Exception(exception);
        }
    }
}
