using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Skarnvel.Engine.Storage;

public enum StoredKind
{
    /// <summary>Nothing stands at the path.</summary>
    Missing,

    /// <summary>A regular file within the bound; its bytes are given.</summary>
    Read,

    /// <summary>A regular file over the bound: no real one is that long, so its contents are damaged.</summary>
    TooLarge,

    /// <summary>Something that cannot be read right now. It may be the player's, so it is neither replaced nor moved.</summary>
    Unreadable,
}

/// <summary>Bytes is empty unless Kind is Read; Problem says in plain words why it is not Read (for the log).</summary>
public readonly record struct StoredBytes(StoredKind Kind, byte[] Bytes, string Problem);

/// <summary>Reads the player's files as the outside input they are: bounded, regular files only, never through a link.</summary>
public static class StoredFile
{
    /// <summary>
    /// Makes a path refuse to be read or written, as a file without permission would. Tests need it because file
    /// modes mean nothing to a process run as root.
    /// </summary>
    internal static Func<string, FileAccess, bool>? Refuses { get; set; }

    /// <summary>
    /// Reads a regular file of at most maxBytes. Never follows a link, never opens a directory, a device or a named
    /// pipe (and never blocks on one), never reads more than maxBytes+1 bytes whatever the file claims.
    /// Missing: nothing at the path. TooLarge: a regular file over the bound (its contents are damaged: set aside).
    /// Unreadable: it can't be read right now (no permission, a directory, a link, a device, a pipe, an I/O error):
    /// neither replace it nor set it aside.
    /// </summary>
    public static StoredBytes Read(string path, int maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        try
        {
            var entry = new FileInfo(path);
            if (entry.LinkTarget is { } target)
            {
                return Unreadable($"it is a link to {target}, which is not followed");
            }

            if (Directory.Exists(path))
            {
                return Unreadable("a folder stands in its place");
            }

            if (!entry.Exists)
            {
                return new(StoredKind.Missing, [], "there is no such file");
            }

            ThrowIfRefused(path, FileAccess.Read);
            bool? regular = EntryType.IsRegular(path);
            if (regular == false)
            {
                return Unreadable(NotRegular);
            }

            if (entry.Length > maxBytes)
            {
                return TooLarge(entry.Length, maxBytes);
            }

            return entry.Length == 0 && regular is null ? ReadEmpty(path) : ReadRegular(path, entry.Length, maxBytes);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(StoredKind.Missing, [], "there is no such file");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            return Unreadable(exception.Message);
        }
    }

    /// <summary>
    /// Opens a file of the game's own to add to its end, making it if need be. A link standing in its place is
    /// removed rather than followed, and a pipe is refused rather than waited on: opened for reading too, it opens
    /// at once, and cannot seek.
    /// </summary>
    public static FileStream OpenToAppend(string path, int bufferSize = 4096)
    {
        ThrowIfRefused(path, FileAccess.Write);
        if (new FileInfo(path).LinkTarget is not null)
        {
            File.Delete(path);
        }

        var stream = new FileStream(
            path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize);
        if (!stream.CanSeek || EntryType.IsRegular(stream.SafeFileHandle) == false)
        {
            stream.Dispose();
            throw new IOException($"{path} is not a regular file but a pipe or a device.");
        }

        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Throws what the system would for a path that a test has made refuse this access.</summary>
    internal static void ThrowIfRefused(string path, FileAccess access)
    {
        if (Refuses?.Invoke(Path.GetFullPath(path), access) == true)
        {
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }
    }

    /// <summary>
    /// Throws when something other than a regular file (a device, a pipe, a socket) stands at the path: a write
    /// would put a file in its place, and it is not the game's to replace.
    /// </summary>
    internal static void ThrowIfNotRegular(string path)
    {
        if (EntryType.IsRegular(path) == false && new FileInfo(path).LinkTarget is null)
        {
            throw new IOException($"{path} is not a regular file but a device, a pipe or a socket, and is left as it is.");
        }
    }

    /// <summary>
    /// A regular file's length is its own, so one that claims bytes is regular: pipes, sockets and most devices claim
    /// none. The file may still have grown since, hence the bound on what is read; and what was opened is asked
    /// again, in case something else took the name meanwhile.
    /// </summary>
    private static StoredBytes ReadRegular(string path, long claimed, int maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (EntryType.IsRegular(stream.SafeFileHandle) == false)
        {
            return Unreadable(NotRegular);
        }

        byte[] bytes = ReadUpTo(stream, maxBytes + 1L, claimed);
        return bytes.Length > maxBytes ? TooLarge(bytes.Length, maxBytes) : new(StoredKind.Read, bytes, "");
    }

    /// <summary>
    /// An entry that claims no bytes may be an empty file, a named pipe or a device. Opening a pipe only for reading
    /// waits for a writer, perhaps for ever; opened for reading and writing it never waits, and it cannot seek, which
    /// tells it from a file. A device that seeks gives bytes that an empty file has not.
    /// </summary>
    private static StoredBytes ReadEmpty(string path)
    {
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (UnauthorizedAccessException)
        {
            return Unreadable("it is empty, and without the right to write it cannot be told from a pipe");
        }

        using (stream)
        {
            return !stream.CanSeek || ReadUpTo(stream, 1).Length > 0
                ? Unreadable("it is not a regular file but a pipe or a device")
                : new(StoredKind.Read, [], "");
        }
    }

    /// <summary>Reads what the file claims in one piece, then whatever it has grown by, never past the limit.</summary>
    private static byte[] ReadUpTo(Stream stream, long limit, long claimed = 0)
    {
        byte[] start = new byte[Math.Min(claimed, limit)];
        int filled = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        if (filled < start.Length)
        {
            return start[..filled];
        }

        byte[] buffer = new byte[81920];
        int read = filled == limit ? 0 : stream.Read(buffer, 0, (int)Math.Min(buffer.Length, limit - filled));
        if (read == 0)
        {
            return start;
        }

        using var bytes = new MemoryStream();
        bytes.Write(start);
        bytes.Write(buffer, 0, read);
        while (bytes.Length < limit
            && (read = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, limit - bytes.Length))) > 0)
        {
            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }

    private const string NotRegular = "it is not a regular file but a device, a pipe or a socket";

    private static StoredBytes TooLarge(long length, int maxBytes) =>
        new(StoredKind.TooLarge, [], $"it is over {maxBytes} bytes long ({length}), larger than any real one");

    private static StoredBytes Unreadable(string problem) => new(StoredKind.Unreadable, [], problem);

    /// <summary>
    /// Tells a regular file from a device, a pipe or a socket, which the file classes do not: the null device reads
    /// as an empty file, seeks as one and takes writes without a word. Null where the system cannot say (on Windows,
    /// where no such thing stands among the player's files), and the caller falls back on what a read can tell.
    /// </summary>
    private static class EntryType
    {
        private const int TypeMask = 0xF000;
        private const int RegularType = 0x8000;

        private static bool unavailable = OperatingSystem.IsWindows();

        /// <summary>Of the entry itself, never of what a link points to.</summary>
        public static bool? IsRegular(string path) => Ask(() => LStat(path, out var status) == 0 ? status : null);

        public static bool? IsRegular(SafeFileHandle handle) =>
            Ask(() => FStat(handle, out var status) == 0 ? status : null);

        private static bool? Ask(Func<Status?> stat)
        {
            if (unavailable)
            {
                return null;
            }

            try
            {
                return stat() is { } status ? (status.Mode & TypeMask) == RegularType : null;
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                unavailable = true;
                return null;
            }
        }

        // The runtime's own portable status, the same on every Unix and processor: the file's type and mode are the
        // second field, with the type bits in the usual place. It is given room to spare should it ever grow.
        [StructLayout(LayoutKind.Explicit, Size = 512)]
        private struct Status
        {
            [FieldOffset(4)]
            public int Mode;
        }

#pragma warning disable SYSLIB1054 // Plain marshalling of a path and a blittable struct needs no generated stub.
        [DllImport(
            "libSystem.Native", EntryPoint = "SystemNative_LStat", CharSet = CharSet.Ansi, BestFitMapping = false)]
        private static extern int LStat(string path, out Status status);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
        private static extern int FStat(SafeFileHandle handle, out Status status);
#pragma warning restore SYSLIB1054
    }
}
