namespace Skarnvel.Desktop.Hosting;

/// <summary>The one folder that holds all the player's files.</summary>
internal static class DataFolder
{
    /// <summary>Makes the folder, proves that it takes files and opens the log in it, if the log can be opened.</summary>
    /// <param name="chosen">Null for the game's own folder under the user's application data.</param>
    /// <exception cref="LaunchException">It cannot be written to.</exception>
    public static (string Path, LogFile Log) Open(string? chosen)
    {
        string folder = chosen ?? Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Verrow.Platform.ApplicationId);
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return (folder, new LogFile(folder));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new LaunchException($"the data folder {folder} cannot be written to: {error.Message}");
        }
    }
}
