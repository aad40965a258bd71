namespace Skarnvel.Desktop.Hosting;

/// <summary>Another copy of the game owns the data folder, so this one plays nothing and writes nothing there.</summary>
public sealed class DataFolderInUseException(string folder) : LaunchException(
    $"the data folder {folder} is in use by another copy of the game; play on in that one, or close it first "
    + "(--data-dir runs a copy on another folder)")
{
    public string Folder { get; } = folder;
}
