using System.Text;

namespace Skarnvel.Desktop.Hosting;

/// <summary>
/// The log in the data folder. A full file replaces the previous one, so there are never more than two.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private readonly string path;
    private readonly int maxBytes;
    private FileStream stream;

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
                if (!stream.CanWrite || stream.Length + length > maxBytes)
                {
                    stream.Dispose();
                    File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
                    stream = Open();
                }

                stream.Write(line, 0, length);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(message);
            }
        }
    }

    public void Dispose() => stream.Dispose();

    private FileStream Open() => StoredFile.OpenToAppend(path, bufferSize: 0);
}
