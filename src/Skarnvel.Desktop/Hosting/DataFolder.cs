namespace Skarnvel.Desktop.Hosting;

/// <summary>The one folder that holds all the player's files, owned by one game at a time.</summary>
internal static class DataFolder
{
    /// <summary>
    /// The file whose lock says that a game owns the folder. The lock is the system's, held as long as the file is
    /// open, so it goes when the game exits or dies: a file left by a killed game stops no start.
    /// </summary>
    public const string LockName = "skarnvel.lock";

    /// <summary>
    /// Makes the folder, takes it for this game, proves that it takes files and opens the log in it, if the log can
    /// be opened. A second copy on a folder in use writes nothing there: two games would each write their progress
    /// and purchases over the other's.
    /// </summary>
    /// <param name="chosen">Null for the game's own folder under the user's application data.</param>
    /// <returns>The folder's full path, its lock, held until disposed of, and the log.</returns>
    /// <exception cref="DataFolderInUseException">Another game owns it.</exception>
    /// <exception cref="LaunchException">It cannot be written to.</exception>
    public static (string Path, IDisposable Lock, LogFile Log) Open(string? chosen)
    {
        string folder = chosen ?? Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Verrow.Platform.ApplicationId);
        FileStream? owner = null;
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            owner = Take(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return (folder, owner, new LogFile(folder));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            owner?.Dispose();
            throw new LaunchException($"the data folder {folder} cannot be written to: {error.Message}");
        }
    }

    /// <summary>
    /// Opened with no sharing, which on Windows is a lock of its own and elsewhere an advisory lock of the whole
    /// file. Opening it writes nothing once it is there; a link in its place is removed rather than followed.
    /// </summary>
    private static FileStream Take(string folder)
    {
        string path = Path.Combine(folder, LockName);
        try
        {
            if (new FileInfo(path).LinkTarget is not null)
            {
                File.Delete(path);
            }
            else if (Directory.Exists(path))
            {
                // Not the game's to move: it may be the player's own.
                throw new LaunchException(
                    $"a folder stands at {path}, where the game keeps the lock that says which copy owns the data "
                    + "folder; move it away and start again");
            }

            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new DataFolderInUseException(folder);
        }
    }

    /// <summary>The file is locked by another process: a sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    private static bool IsHeldElsewhere(IOException error) => error.HResult switch
    {
        unchecked((int)0x80070020) or unchecked((int)0x80070021) => OperatingSystem.IsWindows(),
        11 => OperatingSystem.IsLinux(),
        35 => OperatingSystem.IsMacOS(),
        _ => false,
    };
}
