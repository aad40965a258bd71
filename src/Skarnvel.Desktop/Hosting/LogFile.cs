using System.Text;

namespace Skarnvel.Desktop.Hosting;

/// <summary>
/// The log in the data folder. A full file replaces the previous one, so there are never more than two. A log that
/// cannot be opened stops nothing: its lines go to standard error, and the player is told once.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string UnwritableNotice = "The game's log cannot be written. The game plays on without it.";

    public static readonly FileNotice Unwritable = new("log.unwritable", UnwritableNotice);

    private readonly Lock gate = new();
    private readonly string path;
    private readonly int maxBytes;
    private FileStream? stream;

    /// <summary>False while the lines go to standard error. The player is told of it once the game shows notices.</summary>
    public bool IsOpen => stream is not null;

    public LogFile(string folder, int maxBytes = 512 * 1024)
    {
        path = Path.Combine(folder, "skarnvel.log");
        this.maxBytes = maxBytes;
        stream = Open();
    }

    /// <summary>Safe on any thread. A disk that fails loses the line, not the game.</summary>
    public void Write(string message)
    {
        byte[] line = Encoding.UTF8.GetBytes($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {message}\n");
        int length = Math.Min(line.Length, maxBytes);
        lock (gate)
        {
            try
            {
                if (stream is not null && (!stream.CanWrite || stream.Length + length > maxBytes))
                {
                    Rotate();
                }

                if (stream is null)
                {
                    Console.Error.WriteLine(message);
                    return;
                }

                stream.Write(line, 0, length);
            }
            catch (Exception error) when (AtomicFile.IsFileError(error))
            {
                Console.Error.WriteLine(message);
            }
        }
    }

    public void Dispose() => stream?.Dispose();

    /// <summary>
    /// Should the previous log not be replaced (a folder in its place, say), the current one starts again: the log
    /// stays bounded and goes on.
    /// </summary>
    private void Rotate()
    {
        stream!.Dispose();
        stream = null;
        bool moved;
        try
        {
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
            moved = true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Console.Error.WriteLine($"The previous log could not be replaced, so this one starts again: {error.Message}");
            moved = false;
        }

        stream = Open();
        if (stream is null)
        {
            FileNotices.Tell(Unwritable);
        }
        else if (!moved)
        {
            stream.SetLength(0);
        }
    }

    private FileStream? Open()
    {
        try
        {
            return StoredFile.OpenToAppend(path, bufferSize: 0);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Console.Error.WriteLine($"The log {path} cannot be written, so it goes here instead: {error.Message}");
            return null;
        }
    }
}
