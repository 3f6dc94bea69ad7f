namespace Quillmere.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Info, warning and error lines to the console, a log file and any listener (tests).</summary>
public static class Log
{
    private static StreamWriter? _file;
    private static readonly object Gate = new();

    public static event Action<LogLevel, string>? Line;

    public static bool ToConsole { get; set; } = true;

    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            _file?.Dispose();
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
                _file = new StreamWriter(path, append: false) { AutoFlush = true, NewLine = "\n" };
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                _file = null;
                Console.Error.WriteLine($"[warning] Log file {path} could not be opened: {ex.Message}");
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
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
                (level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(text);
            _file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {text}");
        }
        Line?.Invoke(level, message);
    }

    internal static void ClearListeners() => Line = null;
}
