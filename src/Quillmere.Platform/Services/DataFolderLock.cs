using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmere.Platform;

/// <summary>One running copy of the game per data folder. The lock is the operating system's lock on
/// "quillmere.lock", held open for the whole run, so it goes with the process however that ends (a crash, a
/// kill): a lock file left behind by a dead copy is taken over at once. A lock file removed while the game runs
/// (the whole data folder deleted) would let a second copy start beside this one, so the lock looks every few
/// seconds, on a timer of its own, and at every save (<see cref="WhyNotHeld"/>), and takes its file again.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quillmere.lock";

    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(2);

    private readonly object _gate = new();
    private readonly string _folder;
    private IDisposable? _file;
    private Timer? _watch;
    private string? _lost;
    private bool _disposed;

    private DataFolderLock(string folder, IDisposable? file, string? warning)
    {
        _folder = folder;
        _file = file;
        Warning = warning;
        if (file != null)
            _watch = new Timer(_ => WhyNotHeld(), null, LookEvery, LookEvery);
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
            return new DataFolderLock(folder, Open(path, FileAccess.ReadWrite), null);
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
                return new DataFolderLock(folder, Open(path, FileAccess.Read), null);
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
                return new DataFolderLock(folder, null, $"The data folder {folder} cannot be locked ({ex.Message}); " +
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

    /// <summary>Null while this copy holds the data folder, else why not, in words. A lock file removed (or put
    /// back as another file) is taken again at once; when another copy has taken it meanwhile, the folder is
    /// that copy's from now on, and this one must write nothing more there. Cheap: one look at the file's identity.</summary>
    public string? WhyNotHeld()
    {
        lock (_gate)
        {
            if (_lost != null || _file is not FileStream held || _disposed)
                return _lost;
            var path = Path.Combine(_folder, FileName);
            var mine = FileIdentity.Of(held.SafeFileHandle);
            var there = FileIdentity.Of(path);
            // Without identities (a system without statx) a lock file still standing is taken to be ours.
            if (mine == null ? Path.Exists(path) || new FileInfo(path).LinkTarget != null : mine == there)
                return null;
            try
            {
                // The data folder is made again, but not the folders above it: with those gone too, something
                // larger happened (a disk taken away) and a save will say so.
                if (!Directory.Exists(_folder) && Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(_folder))))
                    Directory.CreateDirectory(_folder);
                var again = Open(path, FileAccess.ReadWrite);
                held.Dispose();
                _file = again;
                Log.Warning($"The lock file {path} was removed while the game ran; it is taken again.");
                return null;
            }
            catch (IOException ex) when (IsHeldElsewhere(ex))
            {
                return Lose(path, SaveTexts.FolderTaken(_folder));
            }
            catch (NotALockFileException ex)
            {
                return Lose(path, SaveTexts.FolderTaken(_folder, $"{path} {ex.Message}"));
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // Not there and cannot be made: neither can the settings, and their write says so.
                return null;
            }
        }
    }

    private string Lose(string path, string why)
    {
        _lost = why;
        Log.Error($"The lock file {path} was removed while the game ran and another copy of the game holds it now: " +
                  "this copy writes nothing more to the data folder.");
        _watch?.Dispose();
        _watch = null;
        return why;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _watch?.Dispose();
            _watch = null;
            _file?.Dispose();
        }
    }
}
