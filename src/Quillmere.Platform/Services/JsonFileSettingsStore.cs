using System.Text.Json;

namespace Quillmere.Platform;

/// <summary>Settings in one JSON file, with a second copy of the last good settings beside it
/// (<see cref="LastGoodSuffix"/>). Every change is written at once, atomically (a fresh file of its own, flush,
/// move), to both. A damaged file gives up only what cannot be read: the rest is read member by member, the last
/// good copy fills what is missing, and the damaged file is kept aside. A file that cannot be read, or a damaged
/// one that cannot be moved aside, is left exactly as it is and the game plays on with its settings in memory.
/// The store never writes over a file it did not read: one that changed under it (another copy of the game on a
/// data folder that was removed and made again) is left alone. What the player must know is in
/// <see cref="TryTakeNotice"/>, each said once.</summary>
public sealed class JsonFileSettingsStore : InMemorySettingsStore, ISaveNotices
{
    // Far more than real settings ever take; anything bigger is not ours, and we never read it whole.
    internal const int MaxBytes = 1 << 20;

    public const string LastGoodSuffix = ".last-good";

    private readonly string _path;
    private readonly Func<string, byte[]> _read;
    private readonly Func<string?>? _folderGuard;
    private readonly Queue<string> _notices = new();
    private bool _writeFailing;
    private bool _toldCannotSave;
    private bool _lastGoodFailing;
    // The file's bytes as this store last read or wrote them; null while it expects no file there.
    private byte[]? _onDisk;

    /// <param name="path">The settings file.</param>
    /// <param name="read">How the file's bytes are read (tests stand in for what a root user cannot be refused).</param>
    /// <param name="folderGuard">Asked before each write: null while this copy of the game still holds the data
    /// folder, else why not, in words (then nothing is written).</param>
    public JsonFileSettingsStore(string path, Func<string, byte[]>? read = null, Func<string?>? folderGuard = null)
    {
        _path = path;
        _read = read ?? ReadRegularFile;
        _folderGuard = folderGuard;
        Load();
    }

    public string FilePath => _path;

    public string LastGoodPath => _path + LastGoodSuffix;

    /// <summary>The file on disk could not be read, or was damaged and could not be moved aside: nothing is
    /// written, so a file we could not read is never overwritten.</summary>
    public bool InMemoryOnly { get; private set; }

    /// <summary>Nothing more is written in this run: the file changed under the store, or the data folder went to
    /// another copy of the game.</summary>
    public bool Stopped { get; private set; }

    /// <summary>What was wrong with the file at start, for the log; null when nothing was.</summary>
    public string? Problem { get; private set; }

    /// <summary>The next thing the player must be told, once.</summary>
    public bool TryTakeNotice(out string sentence)
    {
        lock (_notices)
            return _notices.TryDequeue(out sentence!);
    }

    private void Tell(string sentence)
    {
        lock (_notices)
            if (!_notices.Contains(sentence))
                _notices.Enqueue(sentence);
    }

    private void Load()
    {
        var lastGood = ReadLastGood();
        if (!Path.Exists(_path))
        {
            RemoveLeftoverTemporaries();
            if (lastGood is { Count: > 0 })
            {
                Fill(lastGood);
                Problem = $"The settings file {_path} is missing; the settings are taken from {LastGoodPath}.";
                Log.Warning(Problem);
                Tell(SaveTexts.RestoredFromLastGood(_path, LastGoodPath));
                Write();
            }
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
            // Played with what the last good copy holds, but never saved over the file we could not read.
            if (lastGood != null)
                Fill(lastGood);
            Problem = $"The settings file {_path} cannot be read ({ex.Message}). It is left as it is; this game's " +
                      "settings are kept in memory only and will not be saved.";
            Log.Error(Problem);
            Tell(SaveTexts.Unreadable(_path, ex.Message));
            return;
        }
        var file = SettingsFile.Read(bytes, MaxBytes);
        var bad = new List<string>(file.Bad);
        foreach (var (k, v) in file.Values)
        {
            // A number where the last good copy has a text, or the other way round, is a value gone wrong.
            if (lastGood != null && lastGood.TryGetValue(k, out var good) && good.GetType() != v.GetType())
                bad.Add($"\"{k}\": {Kind(v)} where it was {Kind(good)}");
            else
                Values[k] = v;
        }
        if (bad.Count == 0)
        {
            _onDisk = bytes;
            RemoveLeftoverTemporaries();
            // A copy missing or behind (a write killed between the two files) is brought up to the file.
            if (lastGood == null || lastGood.Count != Values.Count || Values.Any(kv => !lastGood.TryGetValue(kv.Key, out var g) || !g.Equals(kv.Value)))
                WriteLastGood(bytes);
            return;
        }
        var filled = lastGood != null && Fill(lastGood) > 0;
        KeepAside(string.Join("; ", bad), filled);
    }

    private static string Kind(object v) => v is int ? "a number" : "a text";

    /// <summary>The last good copy's values; null when there is none or it cannot be read (then it is of no help).</summary>
    private Dictionary<string, object>? ReadLastGood()
    {
        try
        {
            if (!Path.Exists(LastGoodPath))
                return null;
            var file = SettingsFile.Read(DataFile.Read(LastGoodPath, MaxBytes, followLinks: false), MaxBytes);
            if (file.Damaged)
                Log.Warning($"The last good copy of the settings {LastGoodPath} is damaged too ({string.Join("; ", file.Bad)}); what it still holds is used.");
            return file.Values;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The last good copy of the settings {LastGoodPath} cannot be read ({ex.Message}).");
            return null;
        }
    }

    /// <summary>Puts in every value the store does not have yet; how many.</summary>
    private int Fill(Dictionary<string, object> from)
    {
        var n = 0;
        foreach (var (k, v) in from)
            if (Values.TryAdd(k, v))
                n++;
        return n;
    }

    private void KeepAside(string reason, bool filled)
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
                Problem = $"The settings file {_path} is damaged ({reason}); kept aside as {aside}; " +
                          (filled ? $"every value still readable is kept, the rest taken from {LastGoodPath}." : "every value still readable is kept.");
                Log.Error(Problem);
                Tell(SaveTexts.Recovered(aside, filled));
                RemoveLeftoverTemporaries();
                // What was saved from it is written back at once, so the next start finds it whole.
                Write();
                return;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            InMemoryOnly = true;
            Problem = $"The settings file {_path} is damaged ({reason}) and cannot be moved aside ({ex.Message}). It is " +
                      "left as it is; the game plays on with what it could read, kept in memory only, and will not save it.";
            Log.Error(Problem);
            Tell(SaveTexts.DamagedAndStuck(_path, ex.Message));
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
        if (InMemoryOnly || Stopped)
            return;
        var folder = Path.GetDirectoryName(Path.GetFullPath(_path))!;
        if (_folderGuard?.Invoke() is { } notOurs)
        {
            Stop($"Settings are not written to {_path}: {notOurs}.", SaveTexts.CannotSave(notOurs));
            return;
        }
        if (ChangedUnderUs())
        {
            Stop($"The settings file {_path} was changed by someone else since this game read or wrote it; it is " +
                 "left as it is and nothing more is written to it in this run.", SaveTexts.ChangedElsewhere(_path));
            return;
        }
        var bytes = Serialise();
        try
        {
            Directory.CreateDirectory(folder);
            // A fresh file of this write's own, made afresh: two writers never share one, and a link planted
            // under its name is never written through.
            DataFile.Write(_path, fs => fs.Write(bytes));
            _onDisk = bytes;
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
            if (!_toldCannotSave)
                Tell(SaveTexts.CannotSave(SaveTexts.WhyNotWritten(ex, folder)));
            _toldCannotSave = true;
            return;
        }
        WriteLastGood(bytes);
    }

    private void WriteLastGood(byte[] bytes)
    {
        try
        {
            DataFile.Write(LastGoodPath, fs => fs.Write(bytes));
            _lastGoodFailing = false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The settings themselves are saved; only the spare is behind. Said once, not at every save.
            if (!_lastGoodFailing)
                Log.Warning($"The last good copy of the settings could not be written to {LastGoodPath}: {DataFile.Why(ex)}.");
            _lastGoodFailing = true;
        }
    }

    private void Stop(string logLine, string sentence)
    {
        Stopped = true;
        Log.Error(logLine);
        Tell(sentence);
    }

    /// <summary>Whether the file at the path is not the one this store last read or wrote: one that appeared where
    /// there was none, or other bytes. A file that vanished (the folder removed) is not: what the store holds is
    /// then the only copy, and it is written back.</summary>
    private bool ChangedUnderUs()
    {
        byte[] now;
        try
        {
            now = DataFile.Read(_path, MaxBytes, followLinks: false);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (DirectoryNotFoundException)
        {
            return false;
        }
        catch (IOException)
        {
            // A link, a pipe or a folder stands there: no one's settings, and the move replaces it.
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        return _onDisk == null || !now.AsSpan().SequenceEqual(_onDisk);
    }

    private byte[] Serialise()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            w.WriteStartObject();
            foreach (var (k, v) in Values.OrderBy(static kv => kv.Key, StringComparer.Ordinal))
            {
                if (v is int i)
                    w.WriteNumber(k, i);
                else
                    w.WriteString(k, (string)v);
            }
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    /// <summary>Reads a regular file of at most <see cref="MaxBytes"/> (plus one, so a bigger one shows). A folder,
    /// a pipe or a device in its place is refused without waiting on it.</summary>
    internal static byte[] ReadRegularFile(string path) => DataFile.Read(path, MaxBytes);
}
