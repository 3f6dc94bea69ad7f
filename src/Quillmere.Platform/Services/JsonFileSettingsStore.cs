using System.Text;
using System.Text.Json;

namespace Quillmere.Platform;

/// <summary>Settings in one JSON file. Every change is written at once, atomically (temporary file, flush,
/// rename), so neither a crash nor a kill can lose a set value or leave half a file.</summary>
public sealed class JsonFileSettingsStore : InMemorySettingsStore
{
    private readonly string _path;

    public JsonFileSettingsStore(string path)
    {
        _path = path;
        Load();
    }

    public string FilePath => _path;

    private void Load()
    {
        if (!File.Exists(_path))
            return;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(_path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("the top level is not an object");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.Number when p.Value.TryGetInt32(out var i):
                        Values[p.Name] = i;
                        break;
                    case JsonValueKind.String:
                        Values[p.Name] = p.Value.GetString()!;
                        break;
                    default:
                        Log.Warning($"Settings: ignored '{p.Name}', its value is not an int or a string.");
                        break;
                }
            }
        }
        catch (Exception ex) when (ex is JsonException or IOException or DecoderFallbackException)
        {
            Values.Clear();
            var aside = $"{_path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmss}";
            try
            {
                File.Move(_path, aside, overwrite: true);
            }
            catch (IOException)
            {
                aside = "(could not be moved)";
            }
            Log.Error($"Settings file {_path} is damaged ({ex.Message}); kept aside as {aside}; starting with defaults.");
        }
    }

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
        var tmp = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var w = new Utf8JsonWriter(fs, new JsonWriterOptions { Indented = true }))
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
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, _path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings could not be written to {_path}: {ex.Message}");
        }
    }
}
