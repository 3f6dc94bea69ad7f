using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmere.Platform;

/// <summary>How the game touches files in its data folder, where anything may stand in for a file (a pipe, a link,
/// a folder, a device) or the disk may be full: reads never wait on what they open and never take more than a cap,
/// and writes never go through a link, because each one is a fresh file of its own made under a new name and
/// moved over the old one.</summary>
public static class DataFile
{
    private static int _written;

    /// <summary>Reads a regular file of at most <paramref name="maxBytes"/> (plus one, so a bigger one shows). A
    /// folder, a pipe or a device in its place is refused, or read as empty, without waiting on it; with
    /// <paramref name="followLinks"/> false a link is refused too.</summary>
    public static byte[] Read(string path, int maxBytes, bool followLinks = true)
    {
        if (Directory.Exists(path) && (followLinks || new FileInfo(path).LinkTarget == null))
            throw new IOException("it is a folder, not a file");
        using var fs = OpenToRead(path, followLinks);
        if (!fs.CanSeek)
            throw new IOException("it is not a regular file");
        // A device reports no length, so it reads as empty instead of without end.
        var buffer = new byte[(int)Math.Min(fs.Length, maxBytes + 1L)];
        var read = 0;
        int n;
        while (read < buffer.Length && (n = fs.Read(buffer, read, buffer.Length - read)) > 0)
            read += n;
        return read == buffer.Length ? buffer : buffer[..read];
    }

    /// <summary>Replaces the file whole or not at all: the bytes go to a new file of this write's own (created
    /// exclusively, so never through a link planted under its name), then it is moved over the old one, which
    /// replaces whatever stood there (a link included) rather than writing into it. Throws
    /// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> with the old file left as it was.</summary>
    /// <param name="durable">Flush to the disk before the move: for what must survive a power cut, not for caches.</param>
    public static void Write(string path, Action<Stream> write, bool durable = true)
    {
        var (temporary, fs) = CreateTemporary(path);
        try
        {
            using (fs)
            {
                write(fs);
                fs.Flush(flushToDisk: durable);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>A new, empty file at the path, open for writing: made under a fresh name and moved over whatever
    /// stood there, so an old link, pipe or second name of another file is replaced, never written into.</summary>
    public static FileStream CreateFresh(string path)
    {
        var (temporary, fs) = CreateTemporary(path);
        try
        {
            File.Move(temporary, path, overwrite: true);
            return fs;
        }
        catch
        {
            fs.Dispose();
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>The temporary files (<c>NAME.*.tmp</c>, and the older fixed <c>NAME.tmp</c>) of writes that were
    /// killed before their move. Only the one copy of the game that holds the data folder writes there, so none
    /// belongs to a live writer. Deleting a link removes the link, not what it points at.</summary>
    public static void RemoveLeftovers(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        try
        {
            if (!Directory.Exists(dir))
                return;
            foreach (var tmp in Directory.EnumerateFileSystemEntries(dir, name + ".*.tmp").Append(Path.Combine(dir, name + ".tmp")))
                if (!Directory.Exists(tmp) || new FileInfo(tmp).LinkTarget != null)
                    TryDelete(tmp);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A read-only folder keeps its leftovers; they are harmless.
        }
    }

    /// <summary>Makes sure that what stands at the path, if anything, is a plain file of this folder's own of at
    /// most <paramref name="maxBytes"/>, for a program that opens it by name and follows whatever it finds there
    /// (the .NET runtime's start-up profile). A link, a pipe or a file that is too big is removed; a sound file is
    /// copied to a fresh one of its own, so a second name of another file is cut loose. False when something
    /// still stands there that is not such a file (a folder): leave the path alone.</summary>
    public static bool MakePlain(string path, int maxBytes)
    {
        try
        {
            var bytes = Read(path, maxBytes, followLinks: false);
            if (bytes.Length <= maxBytes)
            {
                Write(path, fs => fs.Write(bytes), durable: false);
                return true;
            }
        }
        catch (FileNotFoundException)
        {
            return !IsThere(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Not a file that can be kept: removed below.
        }
        TryDelete(path);
        return !IsThere(path);
    }

    /// <summary>What went wrong, in words, without the name of the temporary file .NET adds (the player never
    /// sees that file: it is gone by the time the message is read) and without a closing full stop, as it goes
    /// inside a sentence.</summary>
    public static string Why(Exception ex)
    {
        var message = ex.Message;
        var cut = message.IndexOf(" : '", StringComparison.Ordinal);
        return SaveTexts.Clause(cut > 0 && message.EndsWith('\'') ? message[..cut] : message);
    }

    // A dangling link is there too, though Path.Exists says it is not.
    private static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    private static (string Path, FileStream Stream) CreateTemporary(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            var temporary = string.Create(CultureInfo.InvariantCulture,
                $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref _written)}.tmp");
            try
            {
                // CreateNew fails on anything already there, a link included, so it is never followed. Sharing
                // delete lets Windows move the file to its name while it is open (the log is written after its move).
                return (temporary, new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete));
            }
            catch (IOException ex) when (attempt < 16 && IsAlreadyThere(ex))
            {
                // Someone left something under that name: take the next one.
            }
        }
    }

    // EEXIST on Linux and macOS; ERROR_FILE_EXISTS and ERROR_ALREADY_EXISTS on Windows.
    private static bool IsAlreadyThere(IOException ex) =>
        ex.HResult is 17 or unchecked((int)0x80070050) or unchecked((int)0x800700B7);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do; the next start removes it.
        }
    }

    private static FileStream OpenToRead(string path, bool followLinks)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // Opening a named pipe for reading blocks until someone writes to it; a non-blocking open does not, and it
        // changes nothing for a regular file.
        var fd = Open(path, Flags.ReadOnly | (followLinks ? 0 : Flags.NoFollow));
        return new FileStream(fd, FileAccess.Read);
    }

    /// <summary>Opens an existing file without waiting on it (a pipe), and without following a link
    /// when <see cref="Flags.NoFollow"/> is given. Unix only.</summary>
    internal static SafeFileHandle Open(string path, int flags)
    {
        var fd = open(path, flags | Flags.NonBlocking | Flags.CloseOnExec);
        if (fd >= 0)
            return new SafeFileHandle(fd, ownsHandle: true);
        var errno = Marshal.GetLastPInvokeError();
        var message = errno == Flags.TooManyLinks ? "it is a link, not a file" : Marshal.GetPInvokeErrorMessage(errno);
        throw errno switch
        {
            1 or 13 => new UnauthorizedAccessException(message),
            2 => new FileNotFoundException(message, path),
            _ => new IOException(message, errno),
        };
    }

    /// <summary>The open(2) flags this needs, which differ between systems (and, for O_NOFOLLOW, between
    /// Linux on Intel and on Arm).</summary>
    internal static class Flags
    {
        public const int ReadOnly = 0;
        public const int ReadWrite = 2;

        public static readonly int NonBlocking = OperatingSystem.IsLinux() ? 0x800 : 0x4;
        public static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

        public static readonly int NoFollow = !OperatingSystem.IsLinux() ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

        // ELOOP: what an open without following gives for a link.
        public static readonly int TooManyLinks = OperatingSystem.IsLinux() ? 40 : 62;
    }

    // Two arguments only: open(2) is variadic, and the mode a third would carry lands in the wrong place on Arm Macs.
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
