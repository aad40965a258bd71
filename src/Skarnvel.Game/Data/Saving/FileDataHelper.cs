using System.Security.Cryptography;

namespace Verrow;

/// <summary>Reads and writes the save file. Nothing here throws: a failure is logged and the game goes on.</summary>
public static class FileDataHelper
{
    public const string Extension = ".gd";

    /// <summary>Some forty times a real profile: anything larger is no save, and could take long to decode.</summary>
    public const int LargestSave = 1 << 20;

    public const string UnreadableNotice =
        "Your saved progress can't be read right now. It is left as it is, and this game won't be saved.";

    public const string DamagedNotice = "Your saved progress was damaged. It is kept aside, and a new game begins.";

    public const string UnsavedNotice = "Your progress could not be saved. The game will keep trying.";

    /// <summary>A damaged file that could not be moved aside yet. No save may replace it until it is.</summary>
    private static string? damagedPath;

    /// <summary>
    /// A file that could not be read at all when loaded: no permission, a folder, a link, a pipe. It may be the
    /// player's progress, so nothing in this run writes over it or moves it; the next start reads it again.
    /// </summary>
    private static string? keptUnreadPath;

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
            if (path == keptUnreadPath)
            {
                throw new IOException($"{path} could not be read when the game started, so it is not written over.");
            }

            bool existed = File.Exists(path);
            SetDamagedFileAside();
            byte[] message = NrbfWriter.Encode(data);
            writing?.Invoke(Digest(message));
            AtomicFile.Write(path, message);
            FileNotices.Clear(UnsavedNotice);
            if (LogDebug)
            {
                Log.Info($"[FileData] Save Done: {fileName}{(existed ? $" {Time.LocalNow}" : "")}\n{path}");
            }
        }
        catch (Exception exception)
        {
            Report(exception);
            if (path != keptUnreadPath && AtomicFile.IsFileError(exception))
            {
                FileNotices.Tell(UnsavedNotice);
            }

            error?.Invoke(exception);
        }
    }

    /// <summary>
    /// Null when the file is missing, damaged or unreadable. A damaged one is kept under another name; one that
    /// cannot be read right now is left where it is, and no save of this run replaces it.
    /// </summary>
    public static T? Load<T>(string fileName)
        where T : class
    {
        string path = PathOf(fileName);
        keptUnreadPath = keptUnreadPath == path ? null : keptUnreadPath;
        var stored = StoredFile.Read(path, LargestSave);
        if (stored.Kind == StoredKind.Missing)
        {
            if (LogDebug)
            {
                Log.Warning($"[LoadData] Error {fileName} NOT found");
            }

            return null;
        }

        if (stored.Kind == StoredKind.Unreadable)
        {
            Log.FileFailure($"[LoadData] The save cannot be read, and is left as it is: {stored.Problem}.");
            keptUnreadPath = path;
            FileNotices.Tell(UnreadableNotice);
            return null;
        }

        try
        {
            var data = NrbfReader.Decode<T>(new MemoryStream(WithinLimits(stored)));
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
            damagedPath = path;
            FileNotices.Tell(DamagedNotice);
            Attempt(SetDamagedFileAside);
            return null;
        }
    }

    /// <summary>Null unless a file within a save's size can be read there.</summary>
    public static byte[]? ReadIfNotTooLarge(string path) =>
        StoredFile.Read(path, LargestSave) is { Kind: StoredKind.Read } stored ? stored.Bytes : null;

    public static void Delete(string fileName) => Attempt(() =>
    {
        if (File.Exists(PathOf(fileName)) && PathOf(fileName) != keptUnreadPath)
        {
            File.Delete(PathOf(fileName));
            Log.Info("ResetData DONE!");
        }
    });

    private static byte[] WithinLimits(StoredBytes stored)
    {
        byte[] message = stored.Kind == StoredKind.Read ? stored.Bytes
            : throw new InvalidDataException($"The save file is damaged: {stored.Problem}.");
        return NrbfNesting.IsShallow(message) ? message : throw new InvalidDataException(
            $"The save file is damaged: its records nest over {NrbfNesting.Deepest} deep.");
    }

    private static void SetDamagedFileAside()
    {
        if (File.Exists(damagedPath))
        {
            Log.FileFailure($"[LoadData] The damaged save is kept as {AtomicFile.SetAside(damagedPath)}");
        }

        damagedPath = null;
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
