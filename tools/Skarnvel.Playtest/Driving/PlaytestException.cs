namespace Skarnvel.Playtest.Driving;

/// <summary>A step that could not be done, or an exception that the game logged.</summary>
public sealed class PlaytestException(string message) : Exception(message);
