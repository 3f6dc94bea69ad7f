using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmere.Platform;

/// <summary>One running copy of the game per data folder. The lock is the operating system's lock on
/// "quillmere.lock", held open for the whole run, so it goes with the process however that ends (a crash, a
/// kill): a lock file left behind by a dead copy is taken over at once.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quillmere.lock";

    private readonly IDisposable? _file;

    private DataFolderLock(IDisposable? file, string? warning)
    {
        _file = file;
        Warning = warning;
    }

    /// <summary>Set when the folder could not be locked at all (a read-only folder): the game runs, but says so.</summary>
    public string? Warning { get; }

    /// <summary>Takes the folder; null when another running copy holds it.</summary>
    public static DataFolderLock? TryTake(string folder) => TryTake(folder, out _);

    /// <summary>Takes the folder; null when another running copy holds it, or when something that is not a lock
    /// file stands at its name (a folder, a link, a pipe): <paramref name="refused"/> then says what, and the game
    /// must not play on that folder, as it could not tell whether another copy does.</summary>
    public static DataFolderLock? TryTake(string folder, out string? refused)
    {
        refused = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(Open(path, FileAccess.ReadWrite), null);
        }
        catch (IOException ex) when (IsHeldElsewhere(ex))
        {
            return null;
        }
        catch (NotALockFileException ex)
        {
            refused = Refusal(path, ex);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A read-only folder: a lock file already there can still be locked for reading.
            try
            {
                return new DataFolderLock(Open(path, FileAccess.Read), null);
            }
            catch (IOException again) when (IsHeldElsewhere(again))
            {
                return null;
            }
            catch (NotALockFileException again)
            {
                refused = Refusal(path, again);
                return null;
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                return new DataFolderLock(null, $"The data folder {folder} cannot be locked ({ex.Message}); " +
                                                "another copy of the game on it would not be noticed.");
            }
        }
    }

    private sealed class NotALockFileException(string what) : Exception(what);

    private static string Refusal(string path, NotALockFileException what) =>
        $"{path} {what.Message}, not the game's lock file: remove it to play with this data folder.";

    private static IDisposable Open(string path, FileAccess access)
    {
        if (Directory.Exists(path))
            throw new NotALockFileException(new FileInfo(path).LinkTarget != null ? "is a link" : "is a folder");
        // No sharing: on Windows .NET takes a share lock for this.
        if (OperatingSystem.IsWindows())
            return new FileStream(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);
        // Made if missing without following a link of that name (an exclusive create fails on one), then opened
        // without following one and without waiting on a pipe.
        // Looked for first: an exception thrown at every start would cost the start its time.
        if (access != FileAccess.Read && !File.Exists(path))
        {
            try
            {
                new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
            }
            catch (IOException ex) when (ex.HResult == 17)
            {
                // Already there: a lock file left by an earlier run, or something else, which the open tells.
            }
        }
        SafeFileHandle handle;
        try
        {
            handle = DataFile.Open(path, (access == FileAccess.Read ? DataFile.Flags.ReadOnly : DataFile.Flags.ReadWrite) | DataFile.Flags.NoFollow);
        }
        catch (IOException ex) when (ex.HResult == DataFile.Flags.TooManyLinks)
        {
            throw new NotALockFileException("is a link");
        }
        var stream = new FileStream(handle, access);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new NotALockFileException("is a pipe");
        }
        // The same exclusive flock() .NET takes for an unshared file, which goes with the process.
        if (flock(handle, LockExclusive | LockNonBlocking) != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            stream.Dispose();
            throw new IOException(Marshal.GetPInvokeErrorMessage(errno), errno);
        }
        return stream;
    }

    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle fd, int operation);

    // EWOULDBLOCK on Linux (11) and macOS (35); a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException ex) =>
        ex.HResult is 11 or 35 || (ex.HResult & 0xFFFF) == 32;

    public void Dispose() => _file?.Dispose();
}
