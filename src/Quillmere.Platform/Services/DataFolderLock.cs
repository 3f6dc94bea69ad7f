namespace Quillmere.Platform;

/// <summary>One running copy of the game per data folder. The lock is the operating system's lock on
/// "quillmere.lock", held open for the whole run, so it goes with the process however that ends (a crash, a
/// kill): a lock file left behind by a dead copy is taken over at once.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "quillmere.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file, string? warning)
    {
        _file = file;
        Warning = warning;
    }

    /// <summary>Set when the folder could not be locked at all (a read-only folder): the game runs, but says so.</summary>
    public string? Warning { get; }

    /// <summary>Takes the folder; null when another running copy holds it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new DataFolderLock(Open(path, FileAccess.ReadWrite), null);
        }
        catch (IOException ex) when (IsHeldElsewhere(ex))
        {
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
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                return new DataFolderLock(null, $"The data folder {folder} cannot be locked ({ex.Message}); " +
                                                "another copy of the game on it would not be noticed.");
            }
        }
    }

    // No sharing: on Linux and macOS .NET takes an exclusive flock() for this, on Windows a share lock.
    private static FileStream Open(string path, FileAccess access) =>
        new(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);

    // EWOULDBLOCK on Linux (11) and macOS (35); a sharing violation on Windows.
    private static bool IsHeldElsewhere(IOException ex) =>
        ex.HResult is 11 or 35 || (ex.HResult & 0xFFFF) == 32;

    public void Dispose() => _file?.Dispose();
}
