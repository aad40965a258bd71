namespace Skarnvel.Desktop.Hosting;

/// <summary>A reason not to start, worded for the player: it is shown as one line, without a stack trace.</summary>
public class LaunchException(string message) : Exception(message);
