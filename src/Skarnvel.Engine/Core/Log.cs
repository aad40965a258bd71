namespace Skarnvel.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The engine log. The host writes it to a file; tests listen for exceptions.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>The game's switch. Exceptions and file failures get through regardless.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>For a failure that was expected and handled.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>For a player's file that could not be read or written: no bug, but it must leave a trace.</summary>
    public static void FileFailure(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>
    /// For a value from outside that the game would not take, such as a setting that a player edited: whoever edited it
    /// must be able to learn why, in every build.
    /// </summary>
    public static void Refused(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>For a bug: it fails any test or playtest.</summary>
    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    public static void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
        {
            Written?.Invoke(level, message);
        }
    }
}
