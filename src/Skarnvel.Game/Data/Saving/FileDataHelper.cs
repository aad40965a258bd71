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

    private static readonly KeptFileKind Kind = new(
        "The save",
        LargestSave,
        new("save.damaged", DamagedNotice),
        new("save.unreadable", UnreadableNotice),
        new("save.unsaved", UnsavedNotice));

    /// <summary>The file as the last load found it. A file never loaded in this run is written as any other.</summary>
    private static KeptFile? loaded;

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
        var file = FileAt(PathOf(fileName));
        try
        {
            if (file.IsKeptUnread)
            {
                throw new IOException($"{file.Path} could not be read when the game started, so it is not written over.");
            }

            bool existed = File.Exists(file.Path);
            byte[] message = NrbfWriter.Encode(data);
            writing?.Invoke(Digest(message));
            file.Write(message);
            if (LogDebug)
            {
                Log.Info($"[FileData] Save Done: {fileName}{(existed ? $" {Time.LocalNow}" : "")}\n{file.Path}");
            }
        }
        catch (Exception exception)
        {
            Report(exception);
            if (!file.IsKeptUnread && AtomicFile.IsFileError(exception))
            {
                FileNotices.Tell(Kind.Unsaved!);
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
        var file = loaded = new KeptFile(path, Kind);
        var data = file.Read(bytes => NrbfReader.Decode<T>(new MemoryStream(Shallow(bytes))));
        if (LogDebug && file.State == KeptState.Missing)
        {
            Log.Warning($"[LoadData] Error {fileName} NOT found");
        }
        else if (LogDebug && data is not null)
        {
            Log.Info($"[LoadData] Done: {fileName}");
        }

        return data;
    }

    /// <summary>Null unless a file within a save's size can be read there.</summary>
    public static byte[]? ReadIfNotTooLarge(string path) =>
        StoredFile.Read(path, LargestSave) is { Kind: StoredKind.Read } stored ? stored.Bytes : null;

    public static void Delete(string fileName) => Attempt(() =>
    {
        if (File.Exists(PathOf(fileName)) && !FileAt(PathOf(fileName)).IsKeptUnread)
        {
            File.Delete(PathOf(fileName));
            Log.Info("ResetData DONE!");
        }
    });

    private static KeptFile FileAt(string path) => loaded?.Path == path ? loaded : new KeptFile(path, Kind);

    private static byte[] Shallow(byte[] message) => NrbfNesting.IsShallow(message) ? message
        : throw new InvalidDataException($"The save file is damaged: its records nest over {NrbfNesting.Deepest} deep.");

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
