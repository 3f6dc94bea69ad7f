using System.Text.Json;

namespace Quillmere.Platform;

/// <summary>Settings in one JSON file. Every change is written at once, atomically (a temporary file of its own,
/// flush, rename), so neither a crash nor a kill can lose a set value or leave half a file. A file that is not
/// valid settings is kept aside and the game starts with defaults; a file that cannot be read, or a damaged one
/// that cannot be moved aside, is left exactly as it is and the game plays on with its settings in memory.</summary>
public sealed class JsonFileSettingsStore : InMemorySettingsStore
{
    // Far more than real settings ever take; anything bigger is not ours, and we never read it whole.
    internal const int MaxBytes = 1 << 20;

    private readonly string _path;
    private readonly Func<string, byte[]> _read;
    private bool _writeFailing;

    /// <param name="path">The settings file.</param>
    /// <param name="read">How the file's bytes are read (tests stand in for what a root user cannot be refused).</param>
    public JsonFileSettingsStore(string path, Func<string, byte[]>? read = null)
    {
        _path = path;
        _read = read ?? ReadRegularFile;
        Load();
    }

    public string FilePath => _path;

    /// <summary>The file on disk could not be read, or was damaged and could not be moved aside: nothing is
    /// written, so a file we could not read is never overwritten.</summary>
    public bool InMemoryOnly { get; private set; }

    /// <summary>What was wrong with the file at start, in words for the player; null when nothing was.</summary>
    public string? Problem { get; private set; }

    private void Load()
    {
        if (!Path.Exists(_path))
        {
            RemoveLeftoverTemporaries();
            return;
        }
        byte[] bytes;
        try
        {
            bytes = _read(_path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            InMemoryOnly = true;
            Problem = $"The settings file {_path} cannot be read ({ex.Message}). It is left as it is; this game's " +
                      "settings are kept in memory only and will not be saved.";
            Log.Error(Problem);
            return;
        }
        try
        {
            foreach (var (k, v) in Parse(bytes))
                Values[k] = v;
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            Values.Clear();
            KeepAside(ex.Message);
            return;
        }
        RemoveLeftoverTemporaries();
    }

    /// <summary>Every int and string of a settings file; throws for anything that is not whole, valid settings
    /// (bad bytes, bad encoding, lone surrogates, the wrong shape).</summary>
    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        if (bytes.Length > MaxBytes)
            throw new JsonException($"it is larger than {MaxBytes / 1024} KB");
        var values = new Dictionary<string, object>();
        using var doc = JsonDocument.Parse(bytes);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("the top level is not an object");
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            // Reading the name and the text checks their encoding; a bad one throws here, not later.
            var name = p.Name;
            switch (p.Value.ValueKind)
            {
                case JsonValueKind.Number when p.Value.TryGetInt32(out var i):
                    values[name] = i;
                    break;
                case JsonValueKind.String:
                    values[name] = p.Value.GetString()!;
                    break;
                default:
                    Log.Warning($"Settings: ignored '{name}', its value is not an int or a string.");
                    break;
            }
        }
        return values;
    }

    private void KeepAside(string reason)
    {
        var stamp = $"{_path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
        try
        {
            // Never over an earlier copy: a second damaged file in the same second gets the next free name.
            for (var n = 1; ; n++)
            {
                var aside = n == 1 ? stamp : $"{stamp}-{n}";
                if (Path.Exists(aside))
                    continue;
                File.Move(_path, aside, overwrite: false);
                Problem = $"The settings file {_path} is damaged ({reason}); kept aside as {aside}; starting with defaults.";
                Log.Error(Problem);
                RemoveLeftoverTemporaries();
                return;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            InMemoryOnly = true;
            Problem = $"The settings file {_path} is damaged ({reason}) and cannot be moved aside ({ex.Message}). It is " +
                      "left as it is; the game starts with defaults kept in memory only, and will not save them.";
            Log.Error(Problem);
        }
    }

    /// <summary>Temporary files of writers that were killed before their rename. Only the one copy of the game that
    /// holds the data folder opens its settings, so none of these belongs to a live writer.</summary>
    private void RemoveLeftoverTemporaries() => DataFile.RemoveLeftovers(_path);

    public override void SetInt(string key, int value)
    {
        if (Values.TryGetValue(key, out var old) && old is int o && o == value)
            return;
        base.SetInt(key, value);
        Write();
    }

    public override void SetString(string key, string value)
    {
        if (Values.TryGetValue(key, out var old) && old is string o && o == value)
            return;
        base.SetString(key, value);
        Write();
    }

    public override void DeleteKey(string key)
    {
        base.DeleteKey(key);
        Write();
    }

    public override void Save()
    {
        base.Save();
        Write();
    }

    private void Write()
    {
        if (InMemoryOnly)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            // A temporary file of this write's own, made afresh: two writers never share one, and a link planted
            // under its name is never written through.
            DataFile.Write(_path, fs =>
            {
                using var w = new Utf8JsonWriter(fs, new JsonWriterOptions { Indented = true, NewLine = "\n" });
                w.WriteStartObject();
                foreach (var (k, v) in Values.OrderBy(static kv => kv.Key, StringComparer.Ordinal))
                {
                    if (v is int i)
                        w.WriteNumber(k, i);
                    else
                        w.WriteString(k, (string)v);
                }
                w.WriteEndObject();
            });
            if (_writeFailing)
                Log.Info($"Settings are written to {_path} again.");
            _writeFailing = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Said once, not at every change: the game plays on with its settings in memory.
            if (!_writeFailing)
                Log.Error($"Settings could not be written to {_path}: {DataFile.Why(ex)}. Playing on with them in memory.");
            _writeFailing = true;
        }
    }

    /// <summary>Reads a regular file of at most <see cref="MaxBytes"/> (plus one, so a bigger one shows). A folder,
    /// a pipe or a device in its place is refused without waiting on it.</summary>
    internal static byte[] ReadRegularFile(string path) => DataFile.Read(path, MaxBytes);
}
