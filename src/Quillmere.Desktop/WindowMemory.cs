using System.Text.Json;

namespace Quillmere.Desktop;

/// <summary>Where the window was and how big: its windowed place (kept even while fullscreen, so leaving
/// fullscreen next time goes back there) and whether it filled the screen.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen);

/// <summary>A connected screen in desktop pixels.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height);

/// <summary>The window's own small file in the data folder, apart from the game's settings: read at start,
/// written at quit. A missing or damaged file just means "as the command line says"; so does anything else in
/// its place (a pipe, a link, a device), which is neither waited on nor written through.</summary>
public sealed class WindowMemory(string path)
{
    // The smallest window in which the game's smallest text stays at or above the 12 px floor.
    public const int MinWidth = 720;
    public const int MinHeight = 450;

    // A few dozen bytes in practice.
    private const int MaxBytes = 64 << 10;

    public string FilePath { get; } = path;

    public WindowPlacement? Load()
    {
        try
        {
            if (!Path.Exists(FilePath) && new FileInfo(FilePath).LinkTarget == null)
                return null;
            // The game writes this file itself, so a link in its place is not it.
            var bytes = Platform.DataFile.Read(FilePath, MaxBytes, followLinks: false);
            if (bytes.Length > MaxBytes)
                throw new FormatException($"it is larger than {MaxBytes / 1024} KB");
            using var doc = JsonDocument.Parse(bytes);
            var r = doc.RootElement;
            var p = new WindowPlacement(r.GetProperty("x").GetInt32(), r.GetProperty("y").GetInt32(), r.GetProperty("width").GetInt32(),
                r.GetProperty("height").GetInt32(), r.TryGetProperty("fullscreen", out var f) && f.GetBoolean());
            if (p.Width < MinWidth || p.Height < MinHeight)
                throw new FormatException($"a window of {p.Width}x{p.Height}");
            return p;
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException
                                       or KeyNotFoundException or FormatException)
        {
            Platform.Log.Warning($"The remembered window in {FilePath} could not be read ({ex.Message}); it is left aside.");
            return null;
        }
    }

    /// <summary>Written whole or not at all: a fresh temporary file of its own, then moved over the old one, so a
    /// link at either name is replaced, never written through.</summary>
    public void Save(WindowPlacement p)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            Platform.DataFile.RemoveLeftovers(FilePath);
            Platform.DataFile.Write(FilePath, fs =>
            {
                using var w = new Utf8JsonWriter(fs, new JsonWriterOptions { Indented = true, NewLine = "\n" });
                w.WriteStartObject();
                w.WriteNumber("x", p.X);
                w.WriteNumber("y", p.Y);
                w.WriteNumber("width", p.Width);
                w.WriteNumber("height", p.Height);
                w.WriteBoolean("fullscreen", p.Fullscreen);
                w.WriteEndObject();
            });
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Warning($"The window's place could not be written to {FilePath}: {Platform.DataFile.Why(ex)}.");
        }
    }

    /// <summary>What the window opens as. A size or fullscreen on the command line wins over the memory;
    /// otherwise the remembered window comes back, fitted onto the screen it mostly lay on, or onto the first
    /// screen when none of it is on a connected one any more. Null position: let the desktop place it.</summary>
    public static (int? X, int? Y, int Width, int Height, bool Fullscreen) Decide(WindowPlacement? remembered,
        IReadOnlyList<ScreenArea> monitors, int width, int height, bool fullscreen, bool windowOptionsGiven)
    {
        if (windowOptionsGiven || remembered is not { } r || monitors.Count == 0)
            return (null, null, width, height, fullscreen);
        var (x, y, w, h) = Fit(r, monitors);
        return (x, y, w, h, r.Fullscreen);
    }

    /// <summary>The remembered window made to fit: no larger than its screen and wholly on it.</summary>
    public static (int X, int Y, int Width, int Height) Fit(WindowPlacement r, IReadOnlyList<ScreenArea> monitors)
    {
        var best = -1;
        long bestArea = 0;
        for (var i = 0; i < monitors.Count; i++)
        {
            var area = Overlap(r, monitors[i]);
            if (area > bestArea)
            {
                bestArea = area;
                best = i;
            }
        }
        var m = monitors[Math.Max(0, best)];
        var w = Math.Clamp(r.Width, Math.Min(MinWidth, m.Width), m.Width);
        var h = Math.Clamp(r.Height, Math.Min(MinHeight, m.Height), m.Height);
        if (best < 0)
            return (m.X + (m.Width - w) / 2, m.Y + (m.Height - h) / 2, w, h);
        return (Math.Clamp(r.X, m.X, m.X + m.Width - w), Math.Clamp(r.Y, m.Y, m.Y + m.Height - h), w, h);
    }

    /// <summary>Where a window with nothing remembered opens: at the size asked, centred in the screen's usable area
    /// (without the task bar and docks), its frame included (<paramref name="frame"/>: the title bar and edges). A
    /// size that does not fit, as a scaled size on a small screen, takes the whole area instead: the game shows its
    /// picture at any shape a screen has.</summary>
    public static (int X, int Y, int Width, int Height) FirstPlace(int width, int height, ScreenArea usable,
        (int Top, int Left, int Bottom, int Right) frame = default)
    {
        var roomW = Math.Max(MinWidth, usable.Width - frame.Left - frame.Right);
        var roomH = Math.Max(MinHeight, usable.Height - frame.Top - frame.Bottom);
        var (w, h) = width <= roomW && height <= roomH ? (width, height) : (roomW, roomH);
        return (usable.X + frame.Left + (roomW - w) / 2, usable.Y + frame.Top + (roomH - h) / 2, w, h);
    }

    private static long Overlap(WindowPlacement r, ScreenArea m)
    {
        long w = Math.Min(r.X + r.Width, m.X + m.Width) - Math.Max(r.X, m.X);
        long h = Math.Min(r.Y + r.Height, m.Y + m.Height) - Math.Max(r.Y, m.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }
}
