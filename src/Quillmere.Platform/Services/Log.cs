using System.Text;

namespace Quillmere.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Info, warning and error lines to the console, a log file and any listener (tests). Writing a line never
/// throws: a log file that cannot be written (a full disk) is let go with one line on stderr, and the game plays on.</summary>
public static class Log
{
    private static FileStream? _file;
    private static string? _filePath;
    private static readonly object Gate = new();

    public static event Action<LogLevel, string>? Line;

    public static bool ToConsole { get; set; } = true;

    /// <summary>Starts a new log file at the path: a fresh file put in place of whatever was there, so an old link
    /// or pipe under that name is replaced, never written through or waited on.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            CloseFileLocked();
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
                DataFile.RemoveLeftovers(path);
                _file = DataFile.CreateFresh(path);
                _filePath = path;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Say($"[warning] Log file {path} could not be opened: {DataFile.Why(ex)}.");
            }
        }
    }

    /// <summary>Starts logging to a stream the caller made (tests stand in for a full disk with one).</summary>
    internal static void OpenStream(FileStream stream, string path)
    {
        lock (Gate)
        {
            CloseFileLocked();
            (_file, _filePath) = (stream, path);
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
            CloseFileLocked();
    }

    private static void CloseFileLocked()
    {
        try
        {
            _file?.Dispose();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Every line was written as it came, so nothing is lost here.
        }
        (_file, _filePath) = (null, null);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        var tag = level switch { LogLevel.Info => "info", LogLevel.Warning => "warning", _ => "error" };
        var text = $"[{tag}] {message}";
        lock (Gate)
        {
            if (ToConsole)
                Say(text, level == LogLevel.Error ? Console.Error : Console.Out);
            if (_file != null)
            {
                try
                {
                    // Each line reaches the file at once, so a crash or a kill loses none of them.
                    _file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {text}\n"));
                    _file.Flush();
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
                {
                    var path = _filePath;
                    CloseFileLocked();
                    // Said once, on the console whatever ToConsole says: the file is the one place it cannot go.
                    Say($"[warning] The log file {path} could not be written ({DataFile.Why(ex)}); the log goes on only on the console.");
                }
            }
        }
        Line?.Invoke(level, message);
    }

    // A console that cannot be written to (closed, or a full pipe's broken end) is not a reason to stop the game.
    private static void Say(string text, TextWriter? to = null)
    {
        try
        {
            (to ?? Console.Error).WriteLine(text);
        }
        catch (Exception ex) when (ex is IOException or ObjectDisposedException)
        {
            // Nowhere left to say it.
        }
    }

    internal static void ClearListeners() => Line = null;
}
